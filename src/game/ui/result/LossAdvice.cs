namespace Game.UI.Dialog.Presenter.ResultLevel;

/// <summary>What the loss screen advises: the upgrades that the player could buy now, or else how to fight.</summary>
public enum LossAdvice
{
    Fight,
    UpgradeWeapons,
    UpgradeSurvivor,
    UpgradeBoth,
}
