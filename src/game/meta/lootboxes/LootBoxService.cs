using Game.LootBox.Descriptor;
using Game.LootBox.Ui.Presenter;
using Game.Player.Service;
using Rovan.Descriptor.Service;
using UiKit.Service;

namespace Game.LootBox.LootBoxService;

/// <summary>Keeps the crates that wait to be opened, and rolls what is in them. The queue is not saved.</summary>
public sealed class LootBoxService(DescriptorHolder descriptorHolder, UIPresenterService presenterService, PlayerService playerService)
{
    private readonly DescriptorCollection<LootBoxDescriptor> _lootBoxDescriptorCollection = descriptorHolder.GetCollection<LootBoxDescriptor>();
    private readonly Queue<string> _lootBoxRewardQueue = [];

    /// <summary>The ids of the crates that wait, the next one first.</summary>
    public IReadOnlyCollection<string> Waiting => _lootBoxRewardQueue;

    public void TryAddLootBoxToReward(string? lootBoxId)
    {
        if (!string.IsNullOrEmpty(lootBoxId))
            _lootBoxRewardQueue.Enqueue(lootBoxId);
    }

    /// <summary>Opens and pays the next crate, if there is one, and ends when its pop-up has been closed.</summary>
    public async Task TryShowLootBox()
    {
        if (!_lootBoxRewardQueue.TryDequeue(out var id))
            return;

        var box = GetLootBoxDescriptor(id) ?? throw new InvalidOperationException($"There is no loot box '{id}'.");
        var reward = RewardLootBox(box);
        ApplyReward(reward);
        presenterService.ShowPresenter<LootBoxPresenter>(reward, box);
        await Wait.Until(() => !presenterService.IsPresenterShowed<LootBoxPresenter>());
    }

    public LootBoxDescriptor? GetLootBoxDescriptor(string lootBoxId) =>
        _lootBoxDescriptorCollection.Collection.Find(box => box.LootBoxId == lootBoxId);

    /// <summary>The first optional items, then all required ones. Only the amounts are random.</summary>
    public OrderedDictionary<string, int> RewardLootBox(LootBoxDescriptor box)
    {
        var items = box.LootBoxResourceItemDescriptors;
        var reward = new OrderedDictionary<string, int>();
        for (var i = 0; i < box.TotalGiveCount; i++)
            Roll(items.First(item => !item.AlwaysRequired && !reward.ContainsKey(item.ResourceId)));
        items.FindAll(item => item.AlwaysRequired).ForEach(Roll);
        return reward;

        void Roll(LootBoxResourceItemDescriptor item) => reward.Add(item.ResourceId, Chance.Range(item.MinCount, item.MaxCount));
    }

    public void ApplyReward(OrderedDictionary<string, int> reward)
    {
        foreach (var (resourceId, amount) in reward)
            playerService.AddResource(resourceId, amount);
    }
}
