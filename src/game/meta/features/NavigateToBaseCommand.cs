/*
 * Reacts to two screens, whose names are compared with each one that is shown. The first gets the
 * ordinary announcement; the second, the shop, gets a pop-up without a lock, with the base button
 * lifted above it. A click on that button undoes the lifting, hides the marker and closes the
 * pop-up.
 */
using Engine.Ui;
using Game.Feature.Descriptor;
using Game.Feature.Ui.Presenter;
using R3;
using Rovan.Utils;

namespace Game.Feature.Command;

/// <summary>Announces the base on one tab, and on another dims everything but the button that leads to it. It never finishes.</summary>
public sealed class NavigateToBaseCommand : HighlightCommand
{
    private const int MAX_SORT_ORDER = 999;

    private string _shopPresenterName = "", _baseButtonName = "";

    public override void Init(FeatureDescriptor descriptor)
    {
        // Both names are in place before base.Init runs, so whatever it starts already finds them.
        _shopPresenterName = descriptor.RequireParam("shopPresenter");
        _baseButtonName = descriptor.RequireParam("baseButtonName");
        base.Init(descriptor);
    }

    protected override void OnPresenterShowed(string presenterType)
    {
        if (presenterType == _presenterName)
            ShowHighlight();
        else if (presenterType == _shopPresenterName)
            HighlightBaseButton();
    }

    private void HighlightBaseButton()
    {
        // Without the button nothing is dimmed, so the player isn't left facing a pop-up with no
        // way on.
        if (FindButton(_baseButtonName) is not var (button, marker))
            return;

        // A canvas of its own with overridden sorting draws the button above its surroundings, the
        // dimming pop-up included.
        var canvas = button.GetOrCreateComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, MAX_SORT_ORDER);
        marker.SceneObject.SetActive(true);
        ShowPopUp(withLock: false);
        button.Require<Button>().Clicked.Take(1).Subscribe(_ =>
        {
            marker.SceneObject.SetActive(false);
            canvas.Destroy();
            _uiPresenterService.HidePresenter<HighlightPresenter>();
        }).AddTo(_subscriptions);
    }
}
