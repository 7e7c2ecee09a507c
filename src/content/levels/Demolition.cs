/*
 * Adds timed explosions to a finished cutscene and returns the same object, so that the call can
 * wrap a builder. For each charge AddTo makes a blast, delayed through its particle emitters, and
 * a separate sound, delayed through an animation event. Both read the same seconds, which keeps
 * sight and sound together.
 */
using Content.Effects;
using Content.Sound;
using Engine.Animation;
using Engine.Effects;
using Engine.Sound;

namespace Content.Levels;

/// <summary>Charges that go off one after another in a building whose front is 24 m behind a cutscene's marker.</summary>
internal static class Demolition
{
    private const float Front = -24;

    /// <summary>
    /// The last charge goes off at 7.1 s, within the 8 s of the Finale camera move.
    /// </summary>
    private static readonly (float Seconds, float X, float Y, float Size)[] Charges =
    [
        (0.6f, 0, 0, 2.6f), (1.3f, -8, 4, 2.6f), (1.7f, 8, 5, 2.6f), (2.3f, -16, 6, 3), (2.6f, 16, 3, 3),
        (3.2f, -24, 7, 3.6f), (3.5f, 24, 7, 3.6f), (4.1f, -10, 11, 3.6f), (4.4f, 11, 10, 3.6f),
        (5.1f, -15, 1, 4.5f), (5.3f, 15, 1, 4.5f), (6.1f, 0, 0, 7), (6.9f, -18, 6, 5), (7.1f, 18, 6, 5),
    ];

    public static SceneObject AddTo(SceneObject cutscene)
    {
        foreach (var (seconds, x, y, size) in Charges)
        {
            // Moved forward from the front by its own size, so that a larger blast stands further
            // out: size 2.6 lies at z -21.4, size 7 at -17.
            var blast = cutscene.AddChild(FireEffects.LargeExplosion());
            (blast.LocalPosition, blast.LocalScale) = (new Vector3(x, y, Front + size), new Vector3(size));
            // The delay is added to the emitter's own, which keeps the order of stages within a
            // blast.
            foreach (var emitter in blast.GetAllInChildren<ParticleEmitter>())
                emitter.StartDelay += seconds;

            var bang = cutscene.AddChild("Bang");
            // The event calls Play by name, so the AudioSource must sit on the same object as the
            // Animator.
            var fuse = AnimationClip.Still("fuse", seconds + FireEffects.ExplosionSeconds).WithEvent(seconds, nameof(AudioSource.Play));
            // Louder with size: 2.6 gives about 0.46, and 7 gives 0.72.
            bang.Add(new AudioSource { Clip = ImpactSounds.Explosion[0], Volume = 0.3f + size * 0.06f });
            bang.Add(new Animator { Graph = AnimationGraph.Of(fuse) });
        }
        return cutscene;
    }
}
