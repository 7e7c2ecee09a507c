/*
 * Runs a one-second tick that counts while the player is in the menu, has reached the unlock level
 * and has no offer showing. When the count reaches the configured pause, an offer still within its
 * daily limit is drawn at random, given a concrete reward and sent through OfferSelected. It then
 * either runs out on its timer, or the caller stops that timer with StartOfferAd, plays the ad and
 * calls FinishOffer. Both ends fire OfferClosed, but only FinishOffer adds to the day's count in
 * the snapshot model.
 */
using Game.AdOffer.Descriptor;
using Game.AdOffer.Model;
using Game.Flow.Event;
using Game.Level.Service;
using Game.Player.Service;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.AdOffer.Service;

/// <summary>Counts the seconds spent in the menu, and now and then draws an offer of a reward for an ad.</summary>
public sealed class AdOfferService : ISnapshotService, IDisposable
{
    private readonly Subject<OfferReward> _offerSelected = new();
    private readonly Subject<AdOfferDescriptor> _offerClosed = new();
    private readonly CompositeDisposable _subscriptions = [];
    private readonly SerialDisposable _timerShowOffer = new();
    private readonly AdOfferConfig _adOfferConfig;
    private readonly PlayerService _playerService;
    private readonly LevelDataService _levelDataService;
    private AdOfferModel _adOfferModel = new();
    /// <summary>
    /// The first is true from the opening of the menu until a level starts; the second holds back
    /// the count while an offer is up.
    /// </summary>
    private bool _inMenuState, _offerShowing;
    /// <summary>
    /// Counts up, in seconds since the last attempt to draw an offer, and is not reset by playing a
    /// level.
    /// </summary>
    private float _timeToNewOffer;

    public AdOfferService(
        DescriptorHolder descriptorHolder, EventDispatcher eventDispatcher, PlayerService playerService, LevelDataService levelDataService)
    {
        _adOfferConfig = descriptorHolder.RequireDescriptor<AdOfferConfig>();
        (_playerService, _levelDataService) = (playerService, levelDataService);
        eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.MENU_OPENED, _ => _inMenuState = true).AddTo(_subscriptions);
        eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, _ => _inMenuState = _offerShowing = false).AddTo(_subscriptions);
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => Tick()).AddTo(_subscriptions);
        _timerShowOffer.AddTo(_subscriptions);
    }

    public Observable<OfferReward> OfferSelected => _offerSelected;

    /// <summary>Fires when an offer's time has run out, or it has been finished.</summary>
    public Observable<AdOfferDescriptor> OfferClosed => _offerClosed;

    /// <summary>
    /// Set just before OfferSelected fires, so subscribers can already read it, and cleared by
    /// FinishOffer.
    /// </summary>
    public OfferReward? CurrentOfferReward { get; private set; }

    private int CurrentLevel => _playerService.GetCurrentLevelModel().LevelIndex;

    public bool CanShowOffer() => CurrentLevel >= _adOfferConfig.UnlockLevel;

    /// <summary>Keeps the offer from running out while its ad plays.</summary>
    public void StartOfferAd() => _timerShowOffer.Disposable = null;

    /// <summary>Counts the current offer for today, however its ad ended, and closes it.</summary>
    public void FinishOffer()
    {
        // With no current offer there is nothing to count, so a repeated call does nothing.
        if (CurrentOfferReward?.AdOfferDescriptor is not { } offer)
            return;

        SaveFinishedOffer(offer);
        // Sent while CurrentOfferReward is still set, so a subscriber can still read the reward of
        // the closing offer.
        _offerClosed.OnNext(offer);
        (CurrentOfferReward, _offerShowing) = (null, false);
    }

    public ISnapshotModel CreateSnapshotModel() => _adOfferModel;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel)
    {
        _adOfferModel = (AdOfferModel)snapshotModel;
        // Has to follow the assignment, since it compares the day of the loaded model, not of the
        // one it replaces.
        TryClearShowedOffers();
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>Each offer gets a band of 0..1 as wide as its probability, plus an equal share of what is left over.</summary>
    internal static AdOfferDescriptor Choose(List<AdOfferDescriptor> offers, float draw)
    {
        // Two offers of 0.2 and 0.4 leave 0.4 over, so the pad is 0.2 and the bands are 0..0.4 and
        // 0.4..1: a draw of 0.5 takes the second. The division needs a list that is not empty.
        var pad = (1 - offers.Sum(offer => offer.ShowProbability)) / offers.Count;
        var border = 0f;
        var bands = offers.ConvertAll(offer => new OfferAvailable(offer, border, border += pad + offer.ShowProbability));

        // Rounding can leave the last border just below the draw.
        return (bands.Find(band => band.MinProbabilityBorder <= draw && draw <= band.MaxProbabilityBorder) ?? bands[^1]).AdOfferDescriptor;
    }

    private void Tick()
    {
        // The increment stands last, so a second counts only if the earlier checks pass. With a
        // pause of 60, the 60th counted tick goes on to draw.
        if (!_inMenuState || _offerShowing || !CanShowOffer() || ++_timeToNewOffer < _adOfferConfig.TimeBetweenOffersInSeconds)
            return;

        // Reset even if no offer turns out to be available, so the next attempt comes a full pause
        // later.
        _timeToNewOffer = 0;
        TrySelectNewOffer();
    }

    private void TrySelectNewOffer()
    {
        // Also guards Choose, which divides by the number of offers and falls back on the last
        // band.
        if (GetAvailableOffers() is not [_, ..] available)
            return;

        _offerShowing = true;
        var offer = Choose(available, Chance.Value());
        // Held in the serial disposable so that StartOfferAd can cancel it. An offer that runs out
        // here is not counted for the day.
        _timerShowOffer.Disposable = Observable.Timer(TimeSpan.FromSeconds(offer.ShowTime)).Subscribe(_ =>
        {
            _offerClosed.OnNext(offer);
            _offerShowing = false;
        });
        DispatchNewOfferSelected(offer);
    }

    /// <summary>
    /// An offer not yet tried today has no entry and passes. With a limit of 2, a count of 2 still
    /// passes, and a count of 3 does not.
    /// </summary>
    private List<AdOfferDescriptor> GetAvailableOffers() => _adOfferConfig.OfferDescriptors.FindAll(offer =>
        !_adOfferModel.ShowedOfferInOneDay.TryGetValue(offer.OfferId, out var today) || offer.MaxShowCountPerDay >= today);

    private void DispatchNewOfferSelected(AdOfferDescriptor offer)
    {
        CurrentOfferReward = offer.FromLevelReward ? CreateLevelReward(offer) : new OfferReward(offer, offer.ResourceType, offer.RewardCount);
        _offerSelected.OnNext(CurrentOfferReward);
    }

    private OfferReward CreateLevelReward(AdOfferDescriptor offer)
    {
        // The offer names a resource type that the current level must pay. A level without it is a
        // configuration error and throws, naming both. A Multiplayer of 1.5 on a reward of 100
        // gives 150.
        var reward = _levelDataService.GetMissionDescriptor(CurrentLevel).RewardDescriptor?.TryGetResourceByType(offer.ResourceType)
            ?? throw new InvalidOperationException($"Level {CurrentLevel} pays no '{offer.ResourceType}' for the offer '{offer.OfferId}'.");
        return new OfferReward(offer, reward.ResourceId, Scalar.RoundToInt(offer.Multiplayer * reward.CountResource));
    }

    private void SaveFinishedOffer(AdOfferDescriptor offer) =>
        _adOfferModel.ShowedOfferInOneDay[offer.OfferId] = _adOfferModel.ShowedOfferInOneDay.GetValueOrDefault(offer.OfferId) + 1;

    private void TryClearShowedOffers()
    {
        // Compares calendar days, not elapsed hours: a save at 23:50 loaded at 00:10 starts new
        // counts.
        if (Clock.Now.Date > _adOfferModel.LastSavedTime.Date)
            _adOfferModel.ShowedOfferInOneDay = [];
    }

    /// <summary>
    /// Both borders belong to the band, so a draw exactly on a shared border goes to the earlier
    /// offer.
    /// </summary>
    public sealed record OfferAvailable(AdOfferDescriptor AdOfferDescriptor, float MinProbabilityBorder, float MaxProbabilityBorder);

    /// <summary>
    /// What is actually paid: the count is final, with any level factor already applied.
    /// </summary>
    public sealed record OfferReward(AdOfferDescriptor AdOfferDescriptor, string ResourceId, int ResourceCount);
}
