/*
 * Plays test ads with a dialog and a banner object copied from resources. Init creates both hidden
 * and must run before the other calls use them. ShowAd then waits out the configured time, while
 * the dialog's close button cuts that wait short through the token source in _currentShow.
 */
using Ad.Descriptor;
using Ad.Model;
using Ad.UI;
using R3;

namespace Ad.Provider;

/// <summary>Test ads: a local dialog that counts down and then gives the configured result.</summary>
public sealed class FakeAdProvider(FakeAdDescriptor descriptor) : IAdProvider
{
    private FakeDialogController _dialog = null!;
    private SceneObject _banner = null!;
    private CancellationTokenSource? _currentShow;

    public Task Init()
    {
        _dialog = Resources.Require<FakeDialogController>(descriptor.PathToDialog).Copy();
        _dialog.Hide();
        // The handler reads the field at the moment of the click, so the button cancels the show
        // that is current then.
        _dialog.OnADResult.Subscribe(_ => _currentShow?.Cancel()).AddTo(_dialog);
        _banner = Resources.Require<SceneObject>(descriptor.PathToBanner).Copy();
        _banner.SetActive(false);
        return Task.CompletedTask;
    }

    public async Task<AdResult> ShowAd(AdType adType, string placement)
    {
        if (adType is AdType.BannerBottom or AdType.BannerTop)
        {
            // Both banner types share this object, which stays visible until DestroyBanner.
            _banner.SetActive(true);
            return AdResult.Successfully;
        }

        var (time, result) = adType == AdType.Reward
            ? (descriptor.TimeShowingReward, descriptor.ResultShowingReward)
            : (descriptor.TimeShowingInterstitial, descriptor.InterstitialInterstitial);
        _dialog.Show(time, adType);
        _currentShow?.Cancel();
        _currentShow?.Dispose();
        // The local copy lets this call see, after its wait, whether a newer show has taken the
        // field.
        var show = _currentShow = new CancellationTokenSource();
        try
        {
            // With a time of 5 and a result of Successfully, waiting 5 seconds gives Successfully,
            // while a click after 2 throws here and gives AdClosed.
            await Wait.UnscaledSeconds(time, show.Token);
        }
        catch (OperationCanceledException cancellation)
        {
            Log.Info(cancellation.Message);
            result = AdResult.AdClosed;
        }

        // The dialog of a show that was replaced belongs to the newer one.
        if (show == _currentShow)
            _dialog.Hide();
        return result;
    }

    public void DestroyBanner()
    {
        Log.Warning("Destroy banner");
        _banner.SetActive(false);
    }

    public void Dispose()
    {
        _currentShow?.Dispose();
        _currentShow = null;
    }
}
