using Engine.Dynamics;
using Game.Enemy.Controller.Grenade;
using Game.Enemy.Controller.HitBox;
using R3;

namespace Content.Enemies;

/// <summary>Throws sparks and sets a piece of armour spinning as it comes off.</summary>
internal sealed class ArmourBreak : Component
{
    private const float Spin = 12;

    [Authored] internal Body _body = null!;

    protected override void OnLateFrame()
    {
        if (_body.IsKinematic)
            return;

        Enabled = false;
        _body.AngularVelocity = Chance.OnSphere() * Spin;
        EnemyEffects.Spawn(EnemyEffects.ArmourBreak, SceneObject.Position, Quaternion.Look(-_body.Velocity.Flat));
    }
}

/// <summary>A shield's hit box lies outside the body, so it must go with the shield.</summary>
internal sealed class ShieldCover : Component
{
    [Authored] internal EnemyDedezuArmorHitBox _hitBox = null!;
    [Authored] internal Collider _collider = null!;

    protected override void OnLateFrame()
    {
        if (_collider.Enabled == _hitBox.ArmorDropped)
            _collider.Enabled = !_hitBox.ArmorDropped;
    }
}

/// <summary>A grenade's fire and smoke, which outlast its return to the pool.</summary>
internal sealed class GrenadeBlast : Component
{
    protected override void OnCreate() => Require<EnemyGrenade>().OnExploded
        .Subscribe(_ => EnemyEffects.Spawn(EnemyEffects.GrenadeBlast, SceneObject.Position, Quaternion.Identity)).AddTo(this);
}
