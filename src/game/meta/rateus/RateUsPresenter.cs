/*
 * Runs the rating dialog. Choosing a star stores its number and enables the send button; sending
 * marks the player as rated, opens a link picked by that number and closes the dialog.
 * RateUsService waits for the dialog to be hidden, so each way out ends in Close.
 */
using Config.Descriptor;
using Engine.Injection;
using Engine.Platform;
using Game.RateUs.Service;
using Game.RateUs.Ui.View;
using R3;
using Rovan.Descriptor.Service;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.RateUs.Ui.Presenter;

/// <summary>Takes a rating. A good one leads to the store page, a poor one to a feedback mail.</summary>
public sealed class RateUsPresenter : UiPresenter<RateUsView>
{
    private const int LIMIT_STARS_TO_RATE_US = 4;
    private const string MailSubject = "review", MailBody = "Tell us what you didn't like";

    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly RateUsService _rateUsService = null!;

    private readonly ProductSettings _product;
    /// <summary>
    /// 0 means that nothing is chosen yet, as stars count from 1.
    /// </summary>
    private int _starCount;

    public RateUsPresenter(RateUsView view, DescriptorHolder descriptorHolder) : base(view)
    {
        _product = descriptorHolder.RequireDescriptor<ProductSettings>();
        // The stars have to be created before the loop can subscribe to them.
        view.RateUsStarCollection.InitPreloadItems();
        foreach (var star in view.RateUsStarCollection.GetItems())
            star.OnStarButtonClick.Subscribe(_ => Choose(star.StarIndex)).AddTo(Disposables);
        view.OnCloseButton.Subscribe(_ => Close()).AddTo(Disposables);
        // The button is only dimmed while locked and still sends clicks, so they are dropped here
        // until a star is chosen.
        view.OnRateUsButton.Where(_ => _starCount != 0).Subscribe(_ => Rate()).AddTo(Disposables);
    }

    private string MailLink =>
        $"mailto:{_product.FeedbackAddress}?subject={Uri.EscapeDataString(MailSubject)}&body={Uri.EscapeDataString(MailBody)}";

    public override void Show()
    {
        base.Show();
        _starCount = 0;
        UiView.ActiveRateUsButton(false);
    }

    private void Choose(int starCount)
    {
        _starCount = starCount;
        UiView.ActiveRateUsButton(true);
        UiView.RateUsStarCollection.LightUpTo(starCount);
    }

    private void Rate()
    {
        // A poor rating counts as well, so the player is not asked again either way.
        _rateUsService.SetRated();
        // 4 and 5 stars open the store page, 3 and fewer the mail.
        Application.OpenLink(_starCount >= LIMIT_STARS_TO_RATE_US ? _product.StoreLink : MailLink);
        Close();
    }

    private void Close() => _uiPresenterService.HidePresenter<RateUsPresenter>();
}
