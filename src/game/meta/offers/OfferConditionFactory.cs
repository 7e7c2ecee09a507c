/*
 * Builds an offer's condition from its descriptor in a fixed order: create, inject, then Create
 * with the parameters. A condition comes back ready for Check.
 */
using Engine.Injection;
using Game.Offer.Descriptor;

namespace Game.Offer.Condition;

public sealed class OfferConditionFactory(IResolver objectResolver)
{
    private readonly IResolver _objectResolver = objectResolver;

    /// <summary>
    /// Holds functions, not instances, because each condition keeps the parameter of its own
    /// descriptor. A new condition type needs an entry here, or the lookup throws.
    /// </summary>
    private readonly Dictionary<OfferConditionType, Func<IOfferCondition>> _conditions = new()
    {
        [OfferConditionType.LevelFinished] = () => new LevelOfferCondition(),
        [OfferConditionType.OfferBought] = () => new OfferBought(),
        [OfferConditionType.OfferNotBought] = () => new OfferNotBoughtCondition(),
    };

    public IOfferCondition CreateCondition(OfferConditionDescriptor descriptor)
    {
        var condition = _objectResolver.Inject(_conditions[descriptor.OfferConditionType]());
        condition.Create(descriptor);
        return condition;
    }
}
