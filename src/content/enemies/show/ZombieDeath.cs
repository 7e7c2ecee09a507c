using Content.Figures;
using Core.Console;
using Engine.Dynamics;
using Engine.Rendering;
using Game.Enemy.Controller;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Model;
using Korvan;
using R3;

namespace Content.Enemies;

/// <summary>Dresses up a kill: a head shot takes the head off, the body is knocked over or thrown high, and the ground is stained.</summary>
internal sealed class ZombieDeath : Component
{
    private const float LandingSeconds = 0.6f;
    private const float BomberLaunchSpeed = 12;
    private const float ToppleSpeed = 3.4f;

    [Authored] internal SkinnedMeshRenderer _renderer = null!;
    [Authored] internal SceneObject _head = null!;
    [Authored] internal SceneObject _jaw = null!;

    /// <summary>So small that whatever is skinned to it disappears.</summary>
    [Authored] internal SceneObject _stump = null!;

    /// <summary>The hips come first.</summary>
    [Authored] internal Body[] _core = [];
    [Authored] internal bool _isBomber;

    private BodyPart _lastStruck;

    protected override void OnCreate()
    {
        foreach (var hitBox in GetAllInChildren<EnemyHumanHitBoxController>())
            hitBox.OnDamaged.Subscribe(hit => _lastStruck = hit.BodyPart).AddTo(this);
        Require<IEnemy>().OnEnemyDead.Subscribe(OnKilled).AddTo(this);
    }

    protected override void OnDisable() => SkinHeadTo(_head, _jaw);

    private void OnKilled(DamageInfo hit)
    {
        if (_lastStruck == BodyPart.Head && hit.DamageType == DamageType.Bullet)
            BurstHead(hit.HitDirection);

        StartRoutine(_isBomber ? BlowUp() : Fall(hit.HitDirection));
    }

    private void BurstHead(Vector3 shot)
    {
        Require<EnemySoundController>().StartHeadShootSound();
        if (!ConsoleParameters.BloodActive)
            return;

        SkinHeadTo(_stump, _stump);
        EnemyEffects.Spawn(EnemyEffects.HeadShot, _head.Require<Collider>().Bounds.Center, Quaternion.Look(-shot));
    }

    private void SkinHeadTo(SceneObject head, SceneObject jaw) =>
        (_renderer.Bones[(int)Bone.Head], _renderer.Bones[(int)Bone.Jaw]) = (head, jaw);

    private IEnumerable<Resume> Fall(Vector3 shot)
    {
        // The shot's own impulse would let a heavy body sag where it stands.
        yield return Resume.NextFrame;
        foreach (var body in _core.Skip(1))
            body.Velocity += (shot.Flat + Vector3.Up * 0.3f + Chance.InSphere() * 0.4f) * ToppleSpeed;

        yield return Resume.After(LandingSeconds);
        Require<EnemySoundController>().StartDamageBodyPartSound();
        if (ConsoleParameters.BloodActive)
            EnemyEffects.SpawnMark(EnemyEffects.BloodPool, _core[0].SceneObject.Position with { Y = SceneObject.Position.Y });
    }

    private IEnumerable<Resume> BlowUp()
    {
        EnemyEffects.SpawnMark(EnemyEffects.Scorch, SceneObject.Position);

        // The ragdoll takes over later in this frame.
        yield return Resume.NextFrame;
        foreach (var body in _core)
            body.Velocity = (Vector3.Up - SceneObject.Forward * 0.5f + Chance.InSphere() * 0.3f) * BomberLaunchSpeed;
    }
}
