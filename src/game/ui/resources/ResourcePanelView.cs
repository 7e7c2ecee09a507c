using Engine.Sound;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.ResourcePanel;

/// <summary>The counters of coins and gears at the top of the menus.</summary>
public sealed class ResourcePanelView : UiView
{
    [Authored] internal ResourceRewardCollection _resourceRewardCollection = null!;
    [Authored] internal ResourcePanelItem _gearPanel = null!;
    [Authored] internal ResourcePanelItem _softPanelResource = null!;
    [Authored] internal AudioSource _moneySound = null!;

    public void PlayBounceMoneySound() => SoundManager.Current.PlayOneShot(_moneySound);
}
