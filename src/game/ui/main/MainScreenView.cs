/*
 * Gives MainScreenPresenter the parts of the menu: four tab views, three navigation buttons, the
 * settings click and the lock sound. It decides nothing itself, as choosing, locking and marking
 * tabs is the presenter's work.
 */
using Engine.Sound;
using Engine.Ui;
using Game.PlayerBase.Ui.View;
using Game.UI.Screen.View.MainScreen.CharacterUpgrade;
using Game.UI.Screen.View.MainScreen.Mission;
using Game.UI.Screen.View.MainScreen.Navigation;
using Game.UI.Screen.View.MainScreen.Shop;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen;

/// <summary>The menu between levels: its tabs, the bar that chooses among them, and the settings button.</summary>
public sealed class MainScreenView : UiView
{
    /// <summary>
    /// There are three buttons for four views: the base has none, and GoToPlayerBase marks the
    /// shop's button for it.
    /// </summary>
    [Authored] internal NavigationTabView _shopNavigationTab = null!, _missionNavigationTab = null!, _characterUpgradeNavigationTab = null!;
    [Authored] internal MissionView _missionView = null!;
    [Authored] internal ShopView _shopView = null!;
    [Authored] internal CharacterUpgradeView _characterUpgrade = null!;
    [Authored] internal BaseProgressView _baseProgressView = null!;
    [Authored] internal Button _settingsButton = null!;
    [Authored] internal AudioSource _lockButtonSound = null!;

    /// <summary>
    /// The presenter reads the tab views in its constructor, so the authored fields must be filled
    /// before it is created.
    /// </summary>
    public MissionView MissionView => _missionView;
    public ShopView ShopView => _shopView;
    public CharacterUpgradeView CharacterUpgradeView => _characterUpgrade;
    public BaseProgressView BaseProgressView => _baseProgressView;
    public NavigationTabView ShopNavigationTab => _shopNavigationTab;
    public NavigationTabView MissionNavigationTab => _missionNavigationTab;
    public NavigationTabView CharacterUpgradeNavigationTab => _characterUpgradeNavigationTab;
    public Observable<Unit> OnSettingsButtonClick => _settingsButton.Clicked;

    /// <summary>
    /// Called when a click on a locked tab is refused, in place of the usual click sound.
    /// </summary>
    public void PlayLockButtonSound() => SoundManager.Current.PlayOneShot(_lockButtonSound);
}
