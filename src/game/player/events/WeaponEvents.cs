/*
 * Reports shots, ammunition and changes of weapon to listeners, which subscribe by event name.
 * PlayerChangeWeapon covers both the start and the end of a change, told apart by name. Its weapon
 * ids may be null, so check them before use.
 */
using Game.Player.Controller;
using Rovan.Dispatcher.Event;

namespace Game.Player.Event;

/// <summary>One shot of either weapon.</summary>
public sealed class PlayerUseItemEvent(IPlayerFacade playerFacade, bool silenceShoot) : GameEvent(PLAYER_USED_ITEM)
{
    public const string PLAYER_USED_ITEM = "playerUseditem";

    public IPlayerFacade PlayerFacade { get; } = playerFacade;

    public bool SilenceShoot { get; } = silenceShoot;
}

public sealed class PlayerAmmoChanged(int ammoCount) : GameEvent(AMMO_CHANGED)
{
    public const string AMMO_CHANGED = "ammoChanged";

    public int AmmoCount { get; } = ammoCount;
}

/// <summary>
/// SniperAutoShotStrategy gives up its pending shot on START_CHANGE_WEAPON, so that event has to go
/// out when a change begins.
/// </summary>
public sealed class PlayerChangeWeapon(string eventName, string? weaponId, string? previousWeaponId) : GameEvent(eventName)
{
    public const string START_CHANGE_WEAPON = "startChangeWeapon";
    public const string FINISH_CHANGE_WEAPON = "finishChangeWeapon";

    public PlayerChangeWeapon(string eventName) : this(eventName, null, null) { }

    public string? WeaponId { get; } = weaponId;

    public string? PreviousWeaponId { get; } = previousWeaponId;
}

public sealed class PlayerItemEquipped(string eventName, string weaponId) : GameEvent(eventName)
{
    public const string WEAPON_EQUIPPED = "weaponEquiped";

    public string WeaponId { get; } = weaponId;
}
