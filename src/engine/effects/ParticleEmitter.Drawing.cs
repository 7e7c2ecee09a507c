/*
 * Turns living particles into quads for one camera. It walks from the newest to the oldest, so
 * that the newest get the limited room on screen, then reverses the corners it added so that the
 * oldest come first. Only camera-facing particles fade by size and use up room.
 */
using Engine.Rendering;

namespace Engine.Effects;

public sealed partial class ParticleEmitter
{
    // Sizes over the distance from the camera. A particle that fills the view hides the game and is slow to draw, so it fades away.
    private const float FadesFromSize = 0.9f, GoneAtSize = 1.5f;

    // The same measure, squared and summed: about half a picture. Beyond it an emitter's oldest particles fade too.
    private const float MostCoverage = 1;

    public override void WriteQuads(List<EffectVertex> corners, Camera camera)
    {
        if (_cloud.Particles.IsEmpty)
            return;

        var (style, eye) = (Style, camera.SceneObject.Position);
        var plane = style.Facing == ParticleFacing.Axis ? SceneObject.Rotation * Quaternion.Look(style.Axis) : camera.SceneObject.Rotation;
        var (right, up) = (plane * Vector3.Right, plane * Vector3.Up);
        var (first, room) = (corners.Count, MostCoverage);
        for (var i = _cloud.Particles.Length - 1; i >= 0 && room > 0; i--)
        {
            ref readonly var particle = ref _cloud.Particles[i];
            var position = style.IsLocal ? SceneObject.TransformPoint(particle.Position) : particle.Position;
            var size = particle.Size * (style.SizeOverLife?.Evaluate(particle.Age / particle.Life) ?? 1);
            var distance = MathF.Max(Vector3.Distance(eye, position), Scalar.Tiny);
            var color = particle.ColorIn(style);
            if (style.Facing == ParticleFacing.Camera)
                color = color.WithAlpha(color.A * Visibility(size / distance, ref room));
            if (color.A <= 0)
                continue;

            // Lift brings a particle towards the eye, half way at most, and shrinks it by the same
            // share so that it looks no larger. With size 1, distance 10 and lift 2 it ends at
            // distance 8 with size 0.8.
            var nearer = MathF.Min(style.Lift * size / distance, 0.5f);
            (position, size) = (position.LerpTo(eye, nearer), size * (1 - nearer));
            if (style.Facing == ParticleFacing.Velocity)
            {
                var velocity = style.IsLocal ? SceneObject.TransformDirection(particle.Velocity) : particle.Velocity;
                var along = (velocity.Normalized * size * style.Length + velocity * style.Stretch) / 2;
                // At right angles to both flight and line of sight, so the quad turns its face to
                // the eye.
                var across = Vector3.Cross(velocity, position - eye).Normalized * size / 2;
                corners.AddQuad(position + along, across, along, color, particle.Variant, Variants);
            }
            else
            {
                corners.AddSquare(position, right * size / 2, up * size / 2, particle.Roll, color, particle.Variant, Variants);
            }
        }

        // The newest were chosen first, and belong on top.
        corners.Reverse(first, corners.Count - first);
    }

    /// <summary>
    /// At size 1.2 with room 1, the first factor is 0.5 and the second 1 / 1.44, so visibility is
    /// 0.35 and room falls to -0.44, which ends the caller's loop. A particle too large to show
    /// takes no room.
    /// </summary>
    private static float Visibility(float apparentSize, ref float room)
    {
        var coverage = apparentSize * apparentSize;
        var visibility = Scalar.InverseLerp(GoneAtSize, FadesFromSize, apparentSize) * Scalar.InverseLerp(0, coverage, room);
        room -= visibility > 0 ? coverage : 0;
        return visibility;
    }
}
