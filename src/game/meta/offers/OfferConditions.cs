/*
 * Defines the tests that decide whether an offer is available, each reading one named parameter in
 * Create and asking a service in Check. Create must come before Check, and the services must be
 * injected before Check too.
 */
using System.Globalization;
using System.Xml.Serialization;
using Engine.Injection;
using Game.Offer.Descriptor;
using Game.Offer.Service;
using Game.Player.Service;

namespace Game.Offer.Condition;

/// <summary>
/// The XmlEnum names are the spellings used in the descriptors, so renaming one breaks the data
/// that uses it.
/// </summary>
public enum OfferConditionType
{
    [XmlEnum("levelFinished")] LevelFinished,
    [XmlEnum("offerBought")] OfferBought,
    [XmlEnum("offerNotBought")] OfferNotBought,
}

public interface IOfferCondition
{
    void Create(OfferConditionDescriptor descriptor);

    bool Check();
}

/// <summary>Holds once the player has reached a level.</summary>
public sealed class LevelOfferCondition : IOfferCondition
{
    [Inject] private readonly PlayerService _playerService = null!;

    private int _level;

    /// <summary>
    /// A missing parameter or one that isn't a whole number throws here, while the condition is
    /// being created, not later in Check.
    /// </summary>
    public void Create(OfferConditionDescriptor descriptor) => _level = int.Parse(descriptor.GetParam("levelId").Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Compares with the level's index, inclusively: for a parameter of 5, index 4 fails while 5
    /// and 6 pass.
    /// </summary>
    public bool Check() => _playerService.GetCurrentLevelModel().LevelIndex >= _level;
}

/// <summary>Holds once an offer has been taken.</summary>
public class OfferBought : IOfferCondition
{
    [Inject] private readonly OfferService _offerService = null!;

    private string _offerId = "";

    public void Create(OfferConditionDescriptor descriptor) => _offerId = descriptor.GetParam("offerId").Value;

    public virtual bool Check() => _offerService.IsOfferBought(_offerId);
}

/// <summary>Holds until an offer is taken.</summary>
public sealed class OfferNotBoughtCondition : OfferBought
{
    /// <summary>
    /// Create and the service come from the base class, whose private field must be injected for
    /// this type as well.
    /// </summary>
    public override bool Check() => !base.Check();
}
