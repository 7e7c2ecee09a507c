/*
 * Grants the parts of a reward through the services that own them: resources and loot box first,
 * then the optional parts.
 */
using Core.Ad.Service;
using Game.Character.Service;
using Game.LootBox.LootBoxService;
using Game.Player.Service;
using Game.Reward.Descriptor;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;

namespace Game.Reward.Service;

/// <summary>Pays everything in a reward, and saves the game.</summary>
public sealed class RewardService(
    PlayerService playerService,
    AdAccessService adAccessService,
    EventDispatcher eventDispatcher,
    CharacterService characterService,
    LootBoxService lootBoxService)
{
    public void Reward(RewardDescriptor reward)
    {
        playerService.AddResource(reward.ResourceRewards);
        lootBoxService.TryAddLootBoxToReward(reward.LootBoxId);
        if (reward.NoAds is not null)
            adAccessService.BuyNoAds();
        if (reward.CharacterRewardDescriptor is { } character)
            characterService.BuyCharacter(character.CharacterId);
        // Comes last, so that the save is asked for once everything above has been granted. An
        // exception from a grant skips it.
        eventDispatcher.Dispatch(new CreateSnapshotEvent(CreateSnapshotEvent.CREATE_SNAPSHOT));
    }
}
