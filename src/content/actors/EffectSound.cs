using Engine.Effects;
using Engine.Sound;

namespace Content.Actors;

/// <summary>Gives a voice to the emitter on its object: a clip for each time that it is played.</summary>
internal sealed class EffectSound : Component
{
    [Authored] internal ParticleEmitter _emitter = null!;
    [Authored] internal AudioSource _source = null!;
    [Authored] internal AudioClip[] _clips = [];

    private bool _wasPlaying;

    public static ParticleEmitter AddTo(SceneObject effect, float volume, params AudioClip[] clips) => effect.Add(new EffectSound
    {
        _emitter = effect.Require<ParticleEmitter>(),
        _source = effect.Add(new AudioSource { Volume = volume, SpatialBlend = 1, MinDistance = 14 }),
        _clips = clips,
    })._emitter;

    protected override void OnLateFrame()
    {
        if (_emitter.IsPlaying && !_wasPlaying)
            SoundManager.Current.PlayOneShot(_source, Chance.Pick(_clips));
        _wasPlaying = _emitter.IsPlaying;
    }
}
