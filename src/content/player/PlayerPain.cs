using Content.Sound;
using Engine.Rendering;
using Engine.Sound;
using Game.Player.Controller.Health;
using Korvan;

namespace Content.Players;

/// <summary>Makes a hit felt: a grunt and a jolt of the view, and at the end a cry and empty hands.</summary>
public sealed class PlayerPain : Component
{
    /// <summary>A crowd's blows come faster than anyone can grunt.</summary>
    private const float LeastGruntGap = 0.45f;

    private const float JoltPitch = 0.35f, JoltRoll = 0.9f;
    private const int JoltSteps = 3;

    [Authored] internal PlayerHealthController _health = null!;
    [Authored] internal CameraPhysicsHandler _springs = null!;
    [Authored] internal Camera _handsCamera = null!;
    [Authored] internal AudioSource _voice = null!;

    private float _nextGruntTime;

    protected override void OnCreate()
    {
        _health.OnPlayerDamaged += Wince;
        _health.OnPlayerDead += Collapse;
    }

    private void Wince(DamageInfo hit)
    {
        if (hit.Delta >= 0 || _health.Health <= 0 || Clock.Time < _nextGruntTime)
            return;

        _nextGruntTime = Clock.Time + LeastGruntGap;
        SoundManager.Current.PlayOneShot(_voice, Chance.Pick(CreatureSounds.PlayerHurt));
        if (_springs.IsActiveAndEnabled)
            _springs.AddRotationForce(new Vector3(-JoltPitch, 0, Chance.Value() < 0.5f ? -JoltRoll : JoltRoll), JoltSteps);
    }

    private void Collapse()
    {
        SoundManager.Current.PlayOneShot(_voice, CreatureSounds.PlayerDeath);
        _handsCamera.Enabled = false;
    }
}
