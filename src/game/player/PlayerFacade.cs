/*
 * Sets the player up, takes it down, and turns hits, death and the scenario's end into state and
 * events. PlayerLevelService copies the prefab, injects its services and then calls Init, which
 * needs them at once. Damage goes from TakeDamage to the health controller and comes back through
 * OnChangeHealth or OnDeath. PlayerActive is shared with the view changes: a cutscene turns it
 * off, and taking up a position in first person turns it on.
 */
using Brannik.Effects.SimpleController;
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Injection;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Sound;
using Game.Character.Descriptor;
using Game.Character.Model;
using Game.Character.Service;
using Game.Inventory.Model;
using Game.Inventory.Service;
using Game.Player.Controller.Animation;
using Game.Player.Controller.Health;
using Game.Player.Controller.HitMark;
using Game.Player.Controller.Weapon;
using Game.Player.Event;
using Game.Scenario.Event;
using Game.TechSettings.Event;
using Game.TechSettings.Service;
using Game.Waypoint.Model;
using Game.WeaponPoint.Event;
using Korvan;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;

namespace Game.Player.Controller;

/// <summary>The player in a level. It wires skin, health, weapons and cameras together, and reports damage and death.</summary>
public sealed partial class PlayerFacade : Component, IPlayerFacade
{
    private const float DefaultHealth = 100;

    [Authored] internal CameraSwitchController _switchController = null!;
    [Authored] internal PlayerWeaponController _playerWeaponController = null!;
    [Authored] internal PlayerThirdPersonMoveController _playerThirdPersonMove = null!;
    [Authored] internal PlayerHealthBarController _playerHealthBarController = null!;
    [Authored] internal PlayerCameraShakeMediator _playerCameraShakeMediator = null!;
    [Authored] internal PlayerHealthController _playerHealthController = null!;
    [Authored] internal PlayerController _playerController = null!;
    [Authored] internal PlayerDeathCamera _playerDeathCamera = null!;
    [Authored] internal AudioListener _audioListener = null!;
    [Authored] internal NavAgent _navMeshAgent = null!;
    [Authored] internal Camera _worldCamera = null!;
    [Authored] internal SceneObject _rootFPS = null!;
    [Authored] internal SceneObject _rootThirdPerson = null!;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly InventoryService _inventoryService = null!;
    [Inject] private readonly TechSettingsService _settingsService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly CharacterUpgradeService _characterUpgradeService = null!;

    private readonly Subject<Unit> _onDeath = new();
    /// <summary>
    /// Null until Init has run, which OnDestroy uses to tell whether there is anything to undo.
    /// </summary>
    private PlayerAnimationController _playerAnimationController = null!;
    private PlayerHitMarkController _playerHitMarkController = null!;
    private CharacterDescriptor _characterDescriptor = null!;
    private int _health;

    public bool IsDead { get; private set; }

    /// <summary>Off during cutscenes and once the level is over.</summary>
    public bool PlayerActive { get; private set; }

    public Camera PlayerCamera => _worldCamera;

    public WaypointBodyPosition WaypointBodyPosition => WaypointBodyPosition.Stand;

    public Vector3 TargetPosition => SceneObject.Position;

    public Observable<Unit> OnDead => _onDeath;

    public SceneObject SelfObject => SceneObject;

    /// <summary>
    /// Call this once, after injection: a second call would subscribe the damage and death handlers
    /// again. The skin must carry a PlaceWeaponController and a PlayerHitMarkController.
    /// </summary>
    public void Init(SceneObject skinObject, CharacterDescriptor characterDescriptor)
    {
        _characterDescriptor = characterDescriptor;
        var main = _inventoryService.GetEquippedWeaponBySlot(SlotType.First);
        var additional = _inventoryService.GetEquippedWeaponBySlot(SlotType.Second);
        // The third-person body carries the weapon of the second slot, not the main one.
        Wear(skinObject, additional.ThirdPersonWeaponPath);

        var upgrade = _characterUpgradeService.GetUpgradeParam(_characterDescriptor.Id, CharacterUpgradeType.Health);
        // Without a health upgrade the default of 100 counts. An upgrade value is rounded to a
        // whole number, so 137.6 gives 138.
        _health = Scalar.RoundToInt(upgrade?.UpgradeValue ?? DefaultHealth);
        // Sent before the health controller is set up, so listeners should take the health from
        // the event.
        _eventDispatcher.Dispatch(new PlayerChangeHealth(PlayerChangeHealth.PLAYER_INITED, _health));

        _playerHealthController.Init(_health);
        _playerWeaponController.Init(main.WeaponId, additional.WeaponId, this);
        _playerAnimationController = new PlayerAnimationController(skinObject);
        _playerHitMarkController = skinObject.Require<PlayerHitMarkController>();
        // Needs the animation controller made just above, so the two must keep this order.
        _playerThirdPersonMove.Init(_playerAnimationController, _characterDescriptor.Speed);

        PlayerActive = true;
        _playerHealthBarController.HideHealth();
        _playerCameraShakeMediator.Init();
        _playerDeathCamera.Init();
        // Comes last, because the handlers use what was set up before: a hit, for one, needs the
        // hit mark controller.
        Listen();
    }

    /// <summary>
    /// A run between spots leaves PlayerActive as it is, so the player can be hit on the way.
    /// </summary>
    public bool CanGetDamage() => PlayerActive;

    public void TakeDamage(DamageInfo damageInfo) => _playerHealthController.TakeDamage(damageInfo);

    protected override void OnCreate()
    {
        _switchController.OnChangeView.Subscribe(ChangeView).AddTo(this);
        // Nobody awaits this task here. FinishedMoveToWaypoint itself completes the arrival that
        // DoMoveToPoint waits for.
        _playerThirdPersonMove.OnThirdPersonMoveFinished.Subscribe(direction => FinishedMoveToWaypoint(direction).Forget()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        // A player that was never set up has nothing to take back.
        if (_playerAnimationController is null)
            return;

        // OnDeath sends this event too, so listeners get it twice from a player who died before
        // being destroyed.
        _eventDispatcher.Dispatch(new PlayerSkinDeactivate());
        _playerWeaponController.Dispose();
        // These are plain events and must be taken off by hand; the dispatcher's listeners are
        // bound to the component by AddTo.
        _playerHealthController.OnPlayerDamaged -= OnChangeHealth;
        _playerHealthController.OnPlayerDead -= OnDeath;
    }

    private void Wear(SceneObject skin, string weaponPath)
    {
        // The skin's pose is reset so that it lines up exactly with the third-person root.
        _rootThirdPerson.AddChild(skin).SetLocalPose(Vector3.Zero, Quaternion.Identity);
        skin.Require<PlaceWeaponController>().Place(_cacheResourceService.Require<SceneObject>(weaponPath).Copy());
    }

    private void Listen()
    {
        _playerHealthController.OnPlayerDamaged += OnChangeHealth;
        _playerHealthController.OnPlayerDead += OnDeath;
        _eventDispatcher.Listen<ChangeAudioListener>(ChangeAudioListener.CHANGE_AUDIO_LISTENER, OnChangeAudioListener).AddTo(this);
        _eventDispatcher.Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_FINISHED, OnScenarioFinished).AddTo(this);
        _eventDispatcher.Listen<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_REACHED, OnWeaponPointReached).AddTo(this);
    }

    private void OnChangeHealth(DamageInfo hit)
    {
        Vibrate(HapticType.Height);
        _playerHitMarkController.CreateHitMark();
        // Read from the controller, because _health keeps the value that the player started with.
        var health = _playerHealthController.Health;
        _eventDispatcher.Dispatch(
            new PlayerChangeHealth(PlayerChangeHealth.PLAYER_DAMAGED, health, hit.Delta, health / _playerHealthController.MaxHealth, hit));
    }

    private void OnDeath()
    {
        _onDeath.OnNext(Unit.Default);
        _eventDispatcher.Dispatch(new PlayerSkinDeactivate());
        // Undoes a zoom that is still on before the death camera is pushed.
        EndAim();
        _playerDeathCamera.ApplyForceToCamera();
        IsDead = true;
    }

    private void OnChangeAudioListener(ChangeAudioListener change) => _audioListener.Enabled = change.IsGameAudioListener;

    /// <summary>
    /// From here CanGetDamage answers false, until the player next takes up a position in first
    /// person.
    /// </summary>
    private void OnScenarioFinished(ScenarioEvent finished) => PlayerActive = false;

    private void Vibrate(HapticType type) => _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, type));
}
