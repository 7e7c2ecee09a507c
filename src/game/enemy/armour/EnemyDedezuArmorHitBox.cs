/*
 * Lets a piece of armour take the damage in place of its wearer. CreateArmor puts the piece on and
 * gives it points; TakeDamage spends them until none are left, then tells the listeners and throws
 * the piece off, and later hits go to the base class. TryClearArmor ends the piece and its stream,
 * and CreateArmor calls it first, so at most one piece is held.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Injection;
using Game.Enemy.Descriptor;
using Game.Enemy.Model;
using Game.Level.Service;
using Korvan;
using Korvan.Surfaces;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller.HitBox;

/// <summary>A hit box that wears a piece of armour. The piece swallows every hit, the one that knocks it off included.</summary>
public sealed class EnemyDedezuArmorHitBox : EnemyHumanHitBoxController, IDisposable
{
    [Authored] internal SurfaceIdentity _helmetSurface = null!;
    [Authored] internal SceneObject _spawnPoint = null!;
    [Authored] internal string _bodyPartId = "";
    [Authored] internal float _hitImpulse;

    [Inject] private readonly LevelLoadService _levelLoadService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private Subject<Unit>? _onArmorDropped;
    private SceneObject? _currentArmor;
    private float _currentArmorPoints;

    public string BodyPartId => _bodyPartId;

    /// <summary>Also true when it never wore any.</summary>
    public bool ArmorDropped { get; private set; } = true;

    /// <summary>Tells of the piece that is worn now.</summary>
    public Observable<Unit> OnArmorDropped => _onArmorDropped ?? Observable.Empty<Unit>();

    public void CreateArmor(SceneObject armorObject, EnemyArmorDescriptor enemyArmorDescriptor, float maxHealth)
    {
        TryClearArmor();
        _onArmorDropped = new Subject<Unit>();
        _currentArmor = _spawnPoint.AdoptInPlace(armorObject);
        // A share of the wearer's health: 0.5 of 200 gives 100 points.
        _currentArmorPoints = enemyArmorDescriptor.HealthProportion * maxHealth;
        ArmorDropped = false;
    }

    public override void TakeDamage(DamageInfo damageInfo)
    {
        if (ArmorDropped)
        {
            base.TakeDamage(damageInfo);
            return;
        }

        _helmetSurface.Surface.SpawnBulletHit(damageInfo, SceneObject);
        // Delta is negative for harm: 20 points and a hit of -50 leave -30. The piece drops, and
        // the extra 30 is not passed on to the wearer.
        _currentArmorPoints += damageInfo.Delta;
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Medium));
        if (_currentArmorPoints > 0)
            return;

        // Set before the notice, because EnemyArmorController reads it in its handler to see
        // whether all the pieces are gone.
        ArmorDropped = true;
        _onArmorDropped?.OnNext(Unit.Default);
        _currentArmor?.Require<FlyAwayArmorModel>().FlyAway(_levelLoadService.CurrentLevel, damageInfo.HitDirection, _hitImpulse);
    }

    /// <summary>Destroys the piece, even one that has flown off.</summary>
    public void TryClearArmor()
    {
        // Completes the stream without a notice, so listeners do not take clearing for a drop. A
        // second call finds nulls and changes nothing.
        ArmorDropped = true;
        _onArmorDropped?.OnCompleted();
        _currentArmor?.Destroy();
        (_onArmorDropped, _currentArmor) = (null, null);
    }

    public void Dispose() => TryClearArmor();
}
