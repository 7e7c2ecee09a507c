using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen.ResourcePanel;

public static class ResourceGains
{
    /// <summary>Raises the resource panel and lets what has just been paid fly into it.</summary>
    public static void ShowGain(this UIPresenterService presenters, int soft, int gears = 0)
    {
        var panel = (ResourcePanelPresenter)presenters.ShowPresenter<ResourcePanelPresenter>();
        panel.Show(soft);
        panel.StartGearAnimation(gears);
    }
}
