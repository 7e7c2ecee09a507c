using Engine.Animation;
using Engine.Rendering;

namespace Content.Figures;

/// <summary>
/// A newly built figure in no scene yet, with its ragdoll off, and the handles that a template needs to add its components.
/// Put <see cref="Root"/> under the object that moves: it stands on its origin and faces +Z.
/// </summary>
public sealed class Figure
{
    private readonly SceneObject[] _bones;

    public Figure(Look look, int layer = 0)
    {
        var skeleton = look.Skeleton;
        (Look, Root, _bones) = (look, new SceneObject(look.Name), new SceneObject[skeleton.Bones.Length]);
        foreach (var bone in skeleton.Bones)
        {
            var parent = Skeleton.ParentOf(bone) is { } above ? this[above] : Root;
            _bones[(int)bone] = parent.AddChild(bone.ToString(), skeleton.OffsetOf(bone) * skeleton.Size);
        }

        Holder = this[Bone.RightHand].AddChild("Holder", PosedSkeleton.Grip * skeleton.Size, PosedSkeleton.GunHand.Inverted.Euler);
        Renderer = Root.Add(new SkinnedMeshRenderer { Mesh = look.Mesh, Bones = _bones });
        Animator = Root.Add(new Animator { Graph = look.Graph });
        Parts = Ragdoll.AddTo(this);
        if (look.Wardrobe is { } wardrobe)
            Root.Add(new OwnColours { _renderer = Renderer, _wardrobe = wardrobe });
        foreach (var part in Root.SelfAndDescendants())
            part.Layer = layer;
    }

    public Look Look { get; }

    /// <summary>Carries the animator and the renderer, and so hears the clips' events.</summary>
    public SceneObject Root { get; }

    public Animator Animator { get; }

    public SkinnedMeshRenderer Renderer { get; }

    /// <summary>The ragdoll's bodies, the hips first. Their colliders are the hit boxes.</summary>
    public IReadOnlyList<RagdollPart> Parts { get; }

    /// <summary>In the right fist, for a gun (its grip here, its barrel along +Z) or a grenade.</summary>
    public SceneObject Holder { get; }

    public SceneObject this[Bone bone] => _bones[(int)bone];

    /// <summary>Adds an empty object at the place where a piece is worn. The piece goes under it, unmoved and unturned.</summary>
    public SceneObject AddMount(Gear gear)
    {
        var mount = (gear.Bone is { } bone ? this[bone] : Holder).AddChild($"{gear.Name}Mount", gear.Position, gear.Euler);
        mount.Layer = Root.Layer;
        return mount;
    }

    /// <summary>Puts on all the gear of its look, as plain models.</summary>
    public Figure Equipped()
    {
        foreach (var gear in Look.Gear)
            AddMount(gear).AddChild(gear.Create()).Layer = Root.Layer;
        return this;
    }
}
