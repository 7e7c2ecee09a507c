/*
 * Plays a zombie's voice through one throat source: calls on a random timer until it dies, and
 * attack sounds whenever the animator starts a matching clip. The two are independent, so a snarl
 * does not put off the next call.
 */
using Engine.Animation;
using Engine.Sound;
using Game.Enemy.Controller;

namespace Content.Enemies;

/// <summary>Groans now and then, and snarls at each blow or throw.</summary>
internal sealed class ZombieVoice : Component
{
    private const float ShortestSilence = 6;
    private const float LongestSilence = 16;
    private const float CallVolume = 0.7f;

    [Authored] internal AudioSource _throat = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal AudioClip[] _calls = [];
    [Authored] internal AudioClip[] _attacks = [];

    /// <summary>Whether its first call comes as soon as it appears.</summary>
    [Authored] internal bool _announcesItself;

    private IEnemy _enemy = null!;
    private float _nextCall;

    protected override void OnCreate()
    {
        _enemy = Require<IEnemy>();
        _animator.ClipStarted += clip =>
        {
            if (clip.Name is "attack" or "throw" or "suicide")
                _throat.PlayOneShot(Chance.Pick(_attacks));
        };
    }

    /// <summary>
    /// Runs at each enabling, so a reused zombie gets a new delay: none if it announces itself,
    /// otherwise up to 6 seconds.
    /// </summary>
    protected override void OnEnable() => _nextCall = Clock.Time + (_announcesItself ? 0 : Chance.Range(0, ShortestSilence));

    protected override void OnFrame()
    {
        if (_enemy.IsDead || Clock.Time < _nextCall)
            return;

        // Counted from the start of this call, not from its end, so calls begin 6 to 16 seconds
        // apart.
        _nextCall = Clock.Time + Chance.Range(ShortestSilence, LongestSilence);
        _throat.PlayOneShot(Chance.Pick(_calls), CallVolume);
    }
}
