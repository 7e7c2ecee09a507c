/*
 * Turns an ally from an animated figure into falling bodies when the ITarget on the same object
 * reports its death through OnDead.
 */
using Content.Sound;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Rendering;
using Engine.Sound;
using Game.Player.Controller;
using R3;

namespace Content.Actors;

/// <summary>Lets an ally who has been killed cry out and fall backwards.</summary>
internal sealed class AllyFall : Component
{
    private const float FallSpeed = 2;

    [Authored] internal Animator _animator = null!;
    [Authored] internal Renderer _ring = null!;

    protected override void OnCreate() => Require<ITarget>().OnDead.Subscribe(_ => Fall()).AddTo(this);

    private void Fall()
    {
        _animator.Enabled = _ring.Enabled = false;
        AudioSource.PlayAt(CreatureSounds.PlayerDeath, SceneObject.Position);
        foreach (var limb in _animator.GetAllInChildren<Body>())
        {
            limb.Require<Collider>().IsTrigger = false;
            (limb.IsKinematic, limb.UseGravity) = (false, true);
            // Speed grows with height above the ally's origin, so the figure tips over its feet: 3
            // backwards at a height of 1.5, and 0 at the ground.
            limb.Velocity = -SceneObject.Forward * FallSpeed * (limb.SceneObject.Position.Y - SceneObject.Position.Y);
        }
    }
}
