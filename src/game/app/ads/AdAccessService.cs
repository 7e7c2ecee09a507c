/*
 * Stands between the game and the ad facade, and keeps the saved ad state and the ad settings.
 * ShowAd passes straight through without asking whether an interstitial is allowed, so the caller
 * has to check first, as LockedAds does. A new config replaces the settings and a loaded save
 * replaces the model, and the checks read whichever is current.
 */
using Ad.Model;
using Ad.Service;
using Analytics;
using Core.Ad.Descriptor;
using Core.Ad.Model;
using Core.Config;
using Game.Player.Service;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Core.Ad.Service;

/// <summary>The game's one way to show an ad. It also decides whether an interstitial may be shown.</summary>
public sealed class AdAccessService(
    AdFacade adFacade, PlayerService playerService, DescriptorHolder descriptorHolder, AnalyticsFacade analyticsFacade)
    : ISnapshotService, IConfigRequire
{
    private AdGameSettings _settings = descriptorHolder.RequireDescriptor<AdGameSettings>();
    private AdModel _model = new();

    public Task<AdResult> ShowAd(AdType adType, string placement) => adFacade.ShowAd(adType, placement);

    /// <summary>
    /// For types other than interstitials, true means only that the game does not object, not that
    /// an ad is ready.
    /// </summary>
    public bool IsAdAvailable(AdType adType) => adType != AdType.Interstitial || IsInterstitialAvailable();

    /// <summary>
    /// The threshold itself counts: with an appear level of 3, level index 2 gives false and 3
    /// gives true, unless NoAdsBought rules it out.
    /// </summary>
    public bool IsInterstitialAvailable() =>
        !_model.NoAdsBought && playerService.GetCurrentLevelModel().LevelIndex >= _settings.InterstitialDescriptor.InterstitialAppearLevel;

    public void BuyNoAds() => _model.NoAdsBought = true;

    /// <summary>Reports that a placement was offered, once in the life of the save.</summary>
    public void TrySendPlacementShowedAnalytics(string placement)
    {
        if (_model.AdPlacementShowed.Contains(placement))
            return;

        // Noted before the event is sent, so a send that fails is not tried again.
        _model.AdPlacementShowed.Add(placement);
        analyticsFacade.SendEvent("ad_placement_showed", new() { ["placement_id"] = placement });
    }

    public void DestroyBanner() => adFacade.DestroyBanner();

    public void Dispose() => adFacade.Dispose();

    public void RequireConfigDescriptor(DescriptorHolder descriptorHolder) => _settings = descriptorHolder.RequireDescriptor<AdGameSettings>();

    /// <summary>
    /// Hands out the live model and not a copy, so later changes show in it until a load replaces
    /// it.
    /// </summary>
    public ISnapshotModel CreateSnapshotModel() => _model;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel) => _model = (AdModel)snapshotModel;
}
