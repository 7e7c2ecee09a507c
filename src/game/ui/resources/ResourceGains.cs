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

    /// <summary>Raises the resource panel without what has been paid ahead of a later <see cref="ShowGain"/>.</summary>
    public static void ShowBeforeGain(this UIPresenterService presenters, int soft, int gears)
    {
        var panel = (ResourcePanelPresenter)presenters.ShowPresenter<ResourcePanelPresenter>();
        panel.LeaveOut(soft, gears);
    }
}
