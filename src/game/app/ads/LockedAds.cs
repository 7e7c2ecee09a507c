using Ad.Model;
using Core.Ad.Ui.Presenter;
using UiKit.Service;

namespace Core.Ad.Service;

/// <summary>Runs ads behind the overlay that locks the screen.</summary>
public static class LockedAds
{
    /// <summary>Whether the reward was earned. If not, it ends once the player has closed the message that says why.</summary>
    public static async Task<bool> ShowRewardedAd(this AdAccessService ads, UIPresenterService presenters, string placement)
    {
        var screenLock = Lock(presenters);
        var result = await ShowBehind(screenLock, ads, AdType.Reward, placement);
        if (result == AdResult.Successfully)
            screenLock.UnlockScreen();
        else
            await screenLock.SetAdResult(result);
        return result == AdResult.Successfully;
    }

    /// <summary>Does nothing while the player is spared interstitials.</summary>
    public static async Task TryShowInterstitial(this AdAccessService ads, UIPresenterService presenters, string placement)
    {
        if (!ads.IsAdAvailable(AdType.Interstitial))
            return;

        var screenLock = Lock(presenters);
        await ShowBehind(screenLock, ads, AdType.Interstitial, placement);
        screenLock.UnlockScreen();
    }

    private static async Task<AdResult> ShowBehind(AdLockPresenter screenLock, AdAccessService ads, AdType adType, string placement)
    {
        try
        {
            return await ads.ShowAd(adType, placement);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // The lock has no way out of its own. That of a cancelled show belongs to the newer one.
            screenLock.UnlockScreen();
            throw;
        }
    }

    private static AdLockPresenter Lock(UIPresenterService presenters)
    {
        var screenLock = (AdLockPresenter)presenters.ShowPresenter<AdLockPresenter>();
        screenLock.LockScreen();
        return screenLock;
    }
}
