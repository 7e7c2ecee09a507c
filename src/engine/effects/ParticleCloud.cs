/*
 * Ages, moves and drops particles in one list. Advance closes the gaps the dead leave without
 * changing the order, and the emitter's drawing counts on that order to go from newest to oldest.
 */
using System.Runtime.InteropServices;

namespace Engine.Effects;

internal struct Particle
{
    /// <summary>
    /// In the emitter's own space if the style is local, otherwise in the world's.
    /// </summary>
    public Vector3 Position, Velocity;
    public float Age, Life, Size, Roll, Spin, SwirlPhase;
    public Color Color;
    public int Variant;

    public readonly Color ColorIn(ParticleStyle style) => style.ColorOverLife is { } ramp ? Color * ramp.Evaluate(Age / Life) : Color;
}

/// <summary>The living particles of one emitter, oldest first.</summary>
internal sealed class ParticleCloud
{
    private readonly List<Particle> _particles = [];

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Clear() => _particles.Clear();

    /// <summary>
    /// At the style's limit a new particle is dropped and the old ones stay.
    /// </summary>
    public void Add(ParticleStyle style, in Particle particle)
    {
        if (_particles.Count < style.MostParticles)
            _particles.Add(particle);
    }

    public void Advance(ParticleStyle style, Vector3 acceleration, float deltaTime)
    {
        // The exact way gone under drag, so that a burst reaches as far at any frame rate.
        var speedKept = MathF.Exp(-style.Drag * deltaTime);
        // With drag 2 over 0.5 s, the speed kept is 0.37 and the glide 0.32 s instead of 0.5.
        // Without drag, the division would be by zero.
        var glide = style.Drag > 0 ? (1 - speedKept) / style.Drag : deltaTime;
        var particles = Particles;
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += deltaTime;
            if (particle.Age >= particle.Life)
                continue;

            particle.Velocity += (style.Wander > 0 ? acceleration + SwirlOf(particle) * style.Wander : acceleration) * deltaTime;
            particle.Position += particle.Velocity * glide;
            particle.Velocity *= speedKept;
            particle.Roll += particle.Spin * deltaTime;
            // The write index never passes the one being read, so no unread particle is
            // overwritten.
            particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    // Paces without a common beat, so that no path repeats.
    private static Vector3 SwirlOf(in Particle particle) =>
        Vector3.Sin(new Vector3(2.3f, 1.7f, 2.9f) * particle.Age + new Vector3(1, 3, 7) * particle.SwirlPhase);
}
