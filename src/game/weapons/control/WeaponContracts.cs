namespace Game.Player.Controller.Weapon;

/// <summary>A weapon that is raised for one shot at a time.</summary>
public interface IAdditionalWeapon
{
    Task GetReady();

    Task Reload();
}

/// <summary>A part of a gun that takes its settings from the gun's upgrades, by name.</summary>
public interface IUpgradeComponent
{
    void InitComponent(Dictionary<string, object> initParams);
}
