using Engine.Dynamics;
using Game.Enemy.Model;

namespace Content.Figures;

/// <summary>One body of a ragdoll, on the object of its bone.</summary>
public sealed record RagdollPart(Bone Bone, Body Body, Collider Collider)
{
    public bool IsHead => Bone == Bone.Head;

    public BodyPart BodyPart => IsHead ? BodyPart.Head : BodyPart.Body;

    /// <summary>The trunk and head. Pushing these carries the whole figure away, with the limbs trailing.</summary>
    public bool IsCore => Bone is Bone.Hips or Bone.Chest or Bone.Head;
}

/// <summary>Gives a figure its bodies, colliders and joints, switched off: kinematic, weightless and triggers.</summary>
internal static class Ragdoll
{
    public static RagdollPart[] AddTo(Figure figure)
    {
        var skeleton = figure.Look.Skeleton;
        return Array.ConvertAll(figure.Look.Segments, segment =>
        {
            var (bone, span) = (figure[segment.Bone], segment.To - segment.From);
            var lying = MathF.Abs(span.Z) > MathF.Abs(span.Y);
            var collider = bone.Add(new CapsuleCollider
            {
                IsTrigger = true,
                Center = ((segment.From + segment.To) / 2 - skeleton[segment.Bone]) * skeleton.Size,
                Radius = segment.Radius * skeleton.Size,
                Height = (span.Length() + 2 * segment.Radius) * skeleton.Size,
                Axis = lying ? Axis.Z : Axis.Y,
            });
            var body = bone.Add(new Body { Mass = segment.Mass * skeleton.Size, IsKinematic = true, UseGravity = false });
            if (bone.Parent!.GetInParents<Body>(includeInactive: true) is { } parent)
            {
                bone.Add(new RagdollJoint
                {
                    ConnectedBody = parent,
                    Axis = lying ? Vector3.Forward : Vector3.Up,
                    BendAxis = Vector3.Right,
                    MinBend = segment.Limits.MinBend,
                    MaxBend = segment.Limits.MaxBend,
                    Swing = segment.Limits.Swing,
                    Twist = segment.Limits.Twist,
                });
            }

            return new RagdollPart(segment.Bone, body, collider);
        });
    }
}
