using Engine.Sound;
using Rovan.Utils;

namespace Game.Utils;

/// <summary>Lets an animation's event play a sound: that of the source on its own object, unless another is set.</summary>
public sealed class AudioUtils : Component
{
    [Authored]
    internal AudioSource? _audioSource;

    [AnimatorCall]
    public void PlaySound() => SoundManager.Current.PlayOneShot(_audioSource ??= Require<AudioSource>());
}
