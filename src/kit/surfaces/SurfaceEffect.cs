/*
 * Builds a surface effect once from a sound and a visual template, then replays both on demand.
 * Init must come before Play: it adds the audio source and copies the visual below this object,
 * and Play uses what it stored.
 */
using Engine.Effects;
using Engine.Sound;

namespace Korvan.Surfaces;

/// <summary>The sound and particles of one pooled surface effect.</summary>
public sealed class SurfaceEffect : Component
{
    private const float SoundSpread = 10;
    private const float SoundReach = 80;

    [Authored] private SoundPlayer? m_Audio;
    [Authored] private ParticleEmitter[] m_Particles = [];
    [Authored] private AudioSource? m_AudioSource;
    [Authored] private bool m_Initialized;

    public void Init(SoundPlayer? audioEffect, SceneObject? visualEffect, bool spatializeAudio)
    {
        // A second call changes nothing, which prevents a second audio source and visual copy.
        if (m_Initialized)
            return;

        (m_Audio, m_Initialized) = (audioEffect, true);
        m_AudioSource = SceneObject.Add(new AudioSource
        {
            SpatialBlend = 1,
            Spread = SoundSpread,
            Rolloff = Rolloff.Linear,
            MaxDistance = SoundReach,
            Spatialize = spatializeAudio,
        });
        // An effect with sound alone is complete here; its particle list stays empty.
        if (visualEffect is null)
            return;

        visualEffect.Copy(SceneObject).SetLocalPose(Vector3.Zero, Quaternion.Identity);
        m_Particles = GetAllInChildren<ParticleEmitter>(includeInactive: true);

        // The pool activates the object before it is moved; playing then would show the effect twice.
        foreach (var emitter in m_Particles)
            emitter.PlaysOnEnable = false;
    }

    public void Play(float audioVolume)
    {
        if (!m_Initialized)
        {
            Log.Error("Trying to play a surface effect, but it's not initialized!");
            return;
        }

        // Either half may be absent. The emitters were gathered from the whole hierarchy, so each
        // plays without its children, or nested ones would start repeatedly.
        m_Audio?.Play(m_AudioSource, audioVolume);
        foreach (var emitter in m_Particles)
            emitter.Play(withChildren: false);
    }
}
