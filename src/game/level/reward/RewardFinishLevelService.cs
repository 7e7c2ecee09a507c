using Core.Config;
using Game.LootBox.LootBoxService;
using Game.Player.Model;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.Rating.Model;
using Game.Weapon.Descriptor;
using Rovan.Descriptor.Service;

namespace Game.Reward.Service;

/// <summary>Works out and pays the reward of a level.</summary>
public sealed class RewardFinishLevelService(
    PlayerService playerService, DescriptorHolder descriptorHolder, LootBoxService lootBoxService, PlayerBaseService playerBaseService)
    : IConfigRequire
{
    private WeaponConfig _weaponConfig = descriptorHolder.RequireDescriptor<WeaponConfig>();

    public RewardViwModel CreateRewardViewModel(PlayerStatModel stats, bool win) =>
        new(win ? stats.MissionInfoDescriptor.RewardDescriptor : null, stats);

    /// <summary>Pays a level's plain reward: levels pay resources and loot boxes only. A crate waits to be opened in the menu.</summary>
    public void RewardByModel(RewardViwModel model)
    {
        if (model.RewardDescriptor is not { } reward)
            return;

        playerService.AddResource(reward.ResourceRewards);
        lootBoxService.TryAddLootBoxToReward(reward.LootBoxId);
    }

    /// <summary>Pays what a multiplied reward adds to the plain one, which has been paid already: only coins and gears are multiplied.</summary>
    public void RewardExtra(RewardViwModel model, int multiplier)
    {
        var extra = multiplier - 1;
        playerService.AddResource(ResourcesConst.SOFT_CONST, model.GetSoftCount() * extra);
        if (model.GetGearCount() != 0)
            playerService.AddResource(ResourcesConst.GEARS_CONST, model.GetGearCount() * extra);
    }

    /// <summary>The weapon that the base's level has just unlocked, or else the next one that it will.</summary>
    public WeaponLockInfo? GetInfoToUnlockWeapon()
    {
        var level = playerBaseService.GetCurrentBaseLevel();
        var weapon = _weaponConfig.WeaponDescriptor.Where(weapon => weapon.BaseLevelRequire >= level).MinBy(weapon => weapon.BaseLevelRequire);
        if (weapon is null)
            return null;

        var reached = weapon.BaseLevelRequire == level;
        return new WeaponLockInfo(weapon.WeaponId, reached ? 1 : (float)level / weapon.BaseLevelRequire, reached, level, weapon.BaseLevelRequire);
    }

    public void RequireConfigDescriptor(DescriptorHolder descriptorHolder) => _weaponConfig = descriptorHolder.RequireDescriptor<WeaponConfig>();

    public sealed record WeaponLockInfo(string WeaponId, float Progress, bool NeedReward, int CurrentStarCount, int RequiredBaseLevel);
}
