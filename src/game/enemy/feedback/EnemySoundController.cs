/*
 * Plays an enemy's gunshot, head shot and body hit sounds through the shared SoundManager, each on
 * an audio source of its own. Callers decide when; nothing is remembered between calls.
 */
using Engine.Sound;

namespace Game.Enemy.Controller;

/// <summary>The sounds of an enemy shooting and being shot.</summary>
public sealed class EnemySoundController : Component
{
    private const float ShotVolume = 0.1f;

    [Authored] internal AudioSource _enemyAudioSource = null!;
    [Authored] internal AudioSource _shootSound = null!;
    [Authored] internal AudioClip? _headShootClip;
    [Authored] internal AudioClip[] _bodyPartDamagedClips = [];
    [Authored] internal AudioSource _bodyPartDamaged = null!;

    public void StartShootSound() => SoundManager.Current.PlayOneShot(_shootSound, ShotVolume);

    public void StartHeadShootSound() => SoundManager.Current.PlayOneShot(_enemyAudioSource, _headShootClip);

    public void StartDamageBodyPartSound()
    {
        // An enemy may have no clips for body hits. It then stays silent, as there is nothing to
        // pick from.
        if (_bodyPartDamagedClips.Length > 0)
            SoundManager.Current.PlayOneShot(_bodyPartDamaged, Chance.Pick(_bodyPartDamagedClips));
    }
}
