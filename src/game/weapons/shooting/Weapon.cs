/*
 * Turns calls to MakeShoot into shots paced by AutomaticFireRate, and leaves what a shot does to
 * the overridable Shot and EndFire. Init has to come first: it finds the animator that shots play
 * on and lets upgrades replace the authored damage and rate. A weapon without AutomaticFire ends
 * its shot within the same call, while one with it sets isShooted and leaves OnFrame to end the
 * shot when the next is due. Both take the due time from GetNextShootTime. Pickups raise the rate
 * from Init until Dispose.
 */
using Engine.Animation;
using Engine.Injection;
using Engine.Rendering;
using Engine.Sound;
using Game.Character.Model;
using Game.Character.Service;
using Game.InteractiveObject.Event;
using Game.Player.Model;
using Game.Weapon.Descriptor;
using Game.Weapon.Service;
using Rovan.Dispatcher.Service;

namespace Brannik.Effects.SimpleController;

/// <summary>A weapon in the first-person hands. It turns requests to fire into shots at its own rate.</summary>
public partial class Weapon : Component, IDisposable
{
    private const float SECONDS_IN_MINUTE = 60;
    private const float ShotVolume = 0.5f;

    [Authored] internal WeaponRecoilModel _weaponRecoilModel = new();
    [Authored] internal ParticleGroupEmitter[] shotEmitters = [];
    [Authored] internal ParticleGroupPlayer? afterFireSmoke;
    [Authored] internal float bulletSize = 1;
    [Authored] internal DamageTypes damageType;
    [Authored] internal Camera playerCamera = null!;
    [Authored] public LayerMask ShotMask;

    /// <summary>For each ray of a spread weapon. Bullets and rockets take theirs from the upgrade level.</summary>
    [Authored] public float Damage = 10;

    /// <summary>Ends a shot when the next one is due, instead of at once.</summary>
    [Authored] public bool AutomaticFire;

    /// <summary>Shots a second.</summary>
    [Authored] public float AutomaticFireRate = 10;

    [Authored] internal float _impulse = 35;
    [Authored] internal string _weaponId = "";
    [Authored] internal SceneObject? _startBulletPosition;
    [Authored] internal AudioSource[] _audioSources = [];
    [Authored] internal AudioClip? _audioClip;
    [Authored] internal SceneObject? _bulletPrefab;

    [Inject] private protected readonly WeaponService _weaponService = null!;
    [Inject] private protected readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly CharacterService _characterService = null!;
    [Inject] private readonly CharacterUpgradeService _characterUpgradeService = null!;

    internal bool isFreezed;
    private protected Animator handsAnimator = null!;
    private protected SceneObject _rootObject = null!;
    private protected float _damage;

    private WeaponDescriptor _weaponDescriptor = null!;
    private bool isShooted, isAiming;
    private IDisposable? _pickups;
    private float lastFireTime;

    /// <summary>Raised once for each request that fired.</summary>
    public event Action? OnShooted;

    public string WeaponId => _weaponId;

    public WeaponRecoilModel WeaponRecoilModel => _weaponRecoilModel;

    public float BulletSize { get => bulletSize; set => bulletSize = value; }

    public DamageTypes DamageType { get => damageType; set => damageType = value; }

    /// <summary>What the holder's upgrades say. Shots do not depend on it.</summary>
    public (float Damage, float CriticalChance) CharacterValues { get; private set; }

    /// <param name="root">The level's root: the parent of what is fired, and the source of every hit.</param>
    /// <param name="weaponDescriptor">This weapon's record.</param>
    public virtual void Init(SceneObject root, WeaponDescriptor weaponDescriptor)
    {
        (handsAnimator, _rootObject, _weaponDescriptor) = (Require<Animator>(), root, weaponDescriptor);
        CreateTracerPool();
        SetUpUpgrades();
        _pickups = _eventDispatcher.Listen<DropResourceEvent>(DropResourceEvent.DROPPED_RESOURCE_PICKED, OnResourcePicked);
    }

    /// <summary>
    /// Ends the subscription made in Init. The field is cleared as well, so a second call does
    /// nothing.
    /// </summary>
    public void Dispose()
    {
        _pickups?.Dispose();
        _pickups = null;
    }

    public virtual void MakeShoot()
    {
        // An automatic weapon waits for OnFrame to clear isShooted; the others compare the clock
        // here. With lastFireTime at 2 and a rate of 4, a request at exactly 2.25 is still
        // refused, whereas OnFrame already ends an automatic shot at 2.25.
        if (AutomaticFire ? isShooted : Clock.Time <= GetNextShootTime())
            return;

        Shot();
        OnShooted?.Invoke();
        if (AutomaticFire)
            isShooted = true;
        else
            EndFire();
        // Runs after the shot, while GetNextShootTime still gives the moment this one was due; the
        // next gap counts from what Clock.DoneAt makes of it.
        lastFireTime = Clock.DoneAt(GetNextShootTime());
    }

    public void Aim(bool aimActive) => isAiming = aimActive;

    /// <summary>
    /// Halts the work of OnFrame. An automatic shot in progress then stays open, and MakeShoot
    /// turns down requests until the weapon is unfrozen and OnFrame ends it.
    /// </summary>
    public void Freeze(bool value) => isFreezed = value;

    /// <summary>
    /// Worked out from the current rate at each call, so a pickup also brings forward a shot
    /// already being waited for.
    /// </summary>
    public float GetNextShootTime() => lastFireTime + 1 / AutomaticFireRate;

    public void DispatchOnShoot(bool mainWeapon) => OnShooted?.Invoke();

    /// <summary>
    /// Puts the first due time at 0 for the authored rate (-0.1 + 0.1 at 10 shots a second), so a
    /// new weapon has no gap to wait out. An override has to call this.
    /// </summary>
    protected override void OnCreate() => lastFireTime = -1 / AutomaticFireRate;

    protected sealed override void OnEnable() => OnEnableHook();

    protected sealed override void OnDisable() => OnDisableHook();

    /// <summary>
    /// Sealed so that no subclass can skip the freeze check or the end of an automatic shot; their
    /// own frame work goes in OnUpdate.
    /// </summary>
    protected sealed override void OnFrame()
    {
        if (isFreezed)
            return;

        if (AutomaticFire && isShooted && Clock.Time >= GetNextShootTime())
        {
            isShooted = false;
            EndFire();
        }

        OnUpdate();
    }

    protected virtual void OnEnableHook() { }

    protected virtual void OnDisableHook() { }

    protected virtual void OnUpdate() { }

    protected virtual void EndFire() => PlayAfterFireFX();

    protected virtual void Shot()
    {
        ShowShot();
        TryHit();
        StartBulletTrail();
    }

    /// <summary>The flash, the sound and the kick of the model.</summary>
    protected void ShowShot()
    {
        PlayFX();
        PlayFromStart("Shot");
    }

    protected void PlayFromStart(string state) => handsAnimator.Play(state, layer: 0, progress: 0);

    protected void PlayFX()
    {
        afterFireSmoke?.Stop();
        foreach (var emitter in shotEmitters)
            emitter.Emit(1);
        // Takes the first source that is not playing. When all are busy, or there are none, the
        // shot is silent.
        if (Array.Find(_audioSources, static source => !source.IsPlaying) is { } idle)
            SoundManager.Current.PlayOneShot(idle, _audioClip, ShotVolume);
    }

    protected void PlayAfterFireFX() => afterFireSmoke?.Play();

    /// <summary>A value of the weapon's current upgrade level, if that has one.</summary>
    protected float? UpgradeValue(WeaponUpgradeType type) =>
        _weaponService.IsUpgradeExists(_weaponId, type) ? _weaponService.RequireUpgradePartDescriptor(_weaponId, type).Value : null;

    private void SetUpUpgrades()
    {
        _damage = UpgradeValue(WeaponUpgradeType.Damage) ?? _damage;
        // A missing upgrade stays null through the division, so the authored rate is kept.
        // Upgrades count shots a minute: 600 becomes 10 a second.
        AutomaticFireRate = UpgradeValue(WeaponUpgradeType.FireRate) / SECONDS_IN_MINUTE ?? AutomaticFireRate;
        CharacterValues = (ValueOf(CharacterUpgradeType.Damage), ValueOf(CharacterUpgradeType.CriticalChance));

        float ValueOf(CharacterUpgradeType type) =>
            _characterUpgradeService.GetUpgradeParam(_characterService.CurrentCharacter, type)?.UpgradeValue ?? 0;
    }

    /// <summary>
    /// Compounds, as each pickup multiplies the rate left by the one before: two of 100 percent
    /// take 10 shots a second to 20 and then 40.
    /// </summary>
    private void OnResourcePicked(DropResourceEvent pickup) => AutomaticFireRate *= 1 + pickup.IncreaseFireRatePercent / 100;
}
