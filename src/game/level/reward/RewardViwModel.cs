/*
 * Carries a level's reward and the player's statistics to the code that pays it, and answers how
 * many coins and gears it holds.
 */
using Game.Player.Model;
using Game.Rating.Model;
using Game.Reward.Descriptor;

namespace Game.Reward.Service;

/// <summary>What one finished level pays. A lost level has no reward record.</summary>
public sealed class RewardViwModel(RewardDescriptor? rewardDescriptor, PlayerStatModel playerStatModel)
{
    public RewardDescriptor? RewardDescriptor { get; } = rewardDescriptor;

    public PlayerStatModel PlayerStatModel { get; } = playerStatModel;

    public int GetSoftCount() => CountOf(ResourcesConst.SOFT_CONST);

    public int GetGearCount() => CountOf(ResourcesConst.GEARS_CONST);

    /// <summary>
    /// Zero stands both for a lost level, with no descriptor, and for a reward that lacks the
    /// resource.
    /// </summary>
    private int CountOf(string resourceId) => RewardDescriptor?.TryGetResourceByType(resourceId)?.CountResource ?? 0;
}
