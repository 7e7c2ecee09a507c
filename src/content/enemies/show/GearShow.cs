using Engine.Dynamics;
using Engine.Rendering;
using Game.Enemy.Controller.Grenade;
using Game.Enemy.Controller.HitBox;
using R3;

namespace Content.Enemies;

/// <summary>Throws sparks and sets a piece of armour spinning as it comes off.</summary>
internal sealed class ArmourBreak : Component
{
    private const float Spin = 12;
    private const float SidewaysSpeed = 3;

    [Authored] internal Body _body = null!;

    protected override void OnLateFrame()
    {
        if (_body.IsKinematic)
            return;

        Enabled = false;

        // Straight back, it would fly hidden behind its wearer.
        var side = Vector3.Cross(_body.Velocity, Vector3.Up).Normalized * (Chance.Value() < 0.5f ? -1 : 1);
        _body.Velocity += side * SidewaysSpeed;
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
    private const float LeastDistanceFromEye = 2.5f;

    protected override void OnCreate() => Require<EnemyGrenade>().OnExploded.Subscribe(_ => Show()).AddTo(this);

    private void Show()
    {
        // From inside, a blast can hardly be seen.
        var position = SceneObject.Position;
        if (Camera.Main?.SceneObject is { } eye && Vector3.Distance(eye.Position, position) < LeastDistanceFromEye)
            position = eye.Position + eye.Forward.Flat.Normalized * LeastDistanceFromEye - Vector3.Up;
        EnemyEffects.Spawn(EnemyEffects.GrenadeBlast, position, Quaternion.Identity);
    }
}
