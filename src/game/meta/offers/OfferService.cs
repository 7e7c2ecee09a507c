/*
 * Matches offers to placements and records what the player did with them. LoadSnapshotModel has to
 * run first: it takes over the save's OfferModel and pairs each descriptor with its conditions,
 * and until then no placement has an offer. Queries check those conditions afresh, while BuyOffer
 * and the event methods write to the model or to analytics.
 */
using Analytics;
using Game.Offer.Condition;
using Game.Offer.Descriptor;
using Game.Offer.Model;
using Game.Reward.Service;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.Offer.Service;

/// <summary>Decides which offer each placement shows, and grants the ones that are taken.</summary>
public sealed class OfferService(
    DescriptorHolder descriptorHolder, OfferConditionFactory offerConditionFactory, RewardService rewardService, AnalyticsFacade analyticsFacade)
    : ISnapshotService
{
    private readonly Subject<Unit> _offerBought = new();
    private readonly DescriptorCollection<OfferDescriptor> _descriptorCollection = descriptorHolder.GetCollection<OfferDescriptor>();
    private OfferModel _offerModel = new();
    private List<OfferPromise> _offerPromises = [];

    public Observable<Unit> OnOfferBought => _offerBought;

    /// <summary>
    /// Takes the first match in descriptor order, so the order of the collection is the priority
    /// among offers of one placement. Null means that none is active now.
    /// </summary>
    public OfferDescriptor? GetActiveOfferForPlacement(OfferPlacement placement) =>
        _offerPromises.Find(promise => promise.OfferDescriptor.Placement == placement && promise.IsOfferActive())?.OfferDescriptor;

    public bool IsOfferBought(string offerId) => _offerModel.BoughtOffers.Contains(offerId);

    public OfferDescriptor GetOfferDescriptor(string offerId) => _descriptorCollection.Collection.First(offer => offer.OfferId == offerId);

    /// <summary>Offers cost nothing: this only grants.</summary>
    public void BuyOffer(string offerId)
    {
        // The purchase is recorded and the reward granted before the signal, so subscribers to
        // OnOfferBought already see both.
        _offerModel.BoughtOffers.Add(offerId);
        GiveReward(GetOfferDescriptor(offerId));
        _offerBought.OnNext(Unit.Default);
    }

    /// <summary>Reports that an offer was shown, once in the life of the save.</summary>
    public void TrySendOfferShowedEvent(string offerId)
    {
        if (_offerModel.OfferOneTimeShowedToPlayer.Contains(offerId))
            return;

        // The id goes into the saved model, which is what keeps the event from being sent again
        // after a restart.
        _offerModel.OfferOneTimeShowedToPlayer.Add(offerId);
        analyticsFacade.SendEvent("in_app_offer_showed", new() { ["offerId"] = offerId });
    }

    public void SendOfferOpenedEvent(OfferDescriptor offer) =>
        analyticsFacade.SendEvent("in_app_offer_opened", new() { ["offerId"] = offer.OfferId, ["offerProductId"] = offer.ProductId });

    public ISnapshotModel CreateSnapshotModel() => _offerModel;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel)
    {
        _offerModel = (OfferModel)snapshotModel;
        _offerPromises = _descriptorCollection.Collection.ConvertAll(CreateOfferPromise);
    }

    private void GiveReward(OfferDescriptor offer) => rewardService.Reward(offer.RewardDescriptor);

    private OfferPromise CreateOfferPromise(OfferDescriptor offer) =>
        new(offer, [.. offer.OfferConditions.Select(offerConditionFactory.CreateCondition)]);

    private sealed record OfferPromise(OfferDescriptor OfferDescriptor, List<IOfferCondition> Conditions)
    {
        /// <summary>
        /// An offer without conditions is active, since TrueForAll holds for an empty list.
        /// </summary>
        public bool IsOfferActive() => Conditions.TrueForAll(condition => condition.Check());
    }
}
