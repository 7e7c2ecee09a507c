/*
 * Saves whether the player has already sent a rating.
 */
using Rovan.Snapshot.Model;

namespace Game.RateUs.Model;

public sealed class RateUsModel : SnapshotModel
{
    public bool Rated { get; set; }
}
