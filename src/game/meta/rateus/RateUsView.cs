/*
 * Shows the rating dialog and passes its clicks on to RateUsPresenter, which holds the chosen
 * number. The collection lights the stars up to a given one, each star knowing its own authored
 * number.
 */
using Core.UI;
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.RateUs.Ui.View;

/// <summary>A row of stars and the button that sends the rating.</summary>
public sealed class RateUsView : UiView
{
    private const float LockedAlpha = 0.5f;

    [Authored] internal RateUsStarCollection _rateUsStarCollection = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Button _rateUsButton = null!;
    [Authored] internal Label _lockText = null!;

    public RateUsStarCollection RateUsStarCollection => _rateUsStarCollection;

    public Observable<Unit> OnCloseButton => _closeButton.Clicked;

    public Observable<Unit> OnRateUsButton => _rateUsButton.Clicked;

    /// <summary>
    /// Changes only how the label looks. Clicks still come through OnRateUsButton, so the
    /// subscriber has to filter them.
    /// </summary>
    public void ActiveRateUsButton(bool isActive) => _lockText.Alpha = isActive ? 1 : LockedAlpha;
}

public sealed class RateUsStarCollection : PreloadCollection<RateUsStartView>
{
    public override void InitPreloadItems()
    {
        base.InitPreloadItems();
        // No star has the number 0, so the row starts unlit.
        LightUpTo(0);
    }

    /// <summary>
    /// Lights the chosen star and all before it, and puts out the rest: 3 lights stars 1, 2 and 3.
    /// </summary>
    public void LightUpTo(int starIndex) => GetItems().ForEach(star => star.SetStarActive(star.StarIndex <= starIndex));
}

/// <summary>One star. They are numbered from 1.</summary>
public sealed class RateUsStartView : UiView
{
    [Authored] internal int _starIndex;
    [Authored] internal SceneObject _starActive = null!;
    [Authored] internal Button _buttonStart = null!;

    public int StarIndex => _starIndex;

    public Observable<Unit> OnStarButtonClick => _buttonStart.Clicked;

    public void SetStarActive(bool isActive) => _starActive.SetActive(isActive);
}
