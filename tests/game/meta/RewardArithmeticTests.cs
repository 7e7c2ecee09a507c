/*
 * Checks the sums behind crate rewards and base building against the services of a started game.
 * The field's game is made anew for each test, because xUnit builds one instance of the class per
 * test, and Dispose ends it, so resources given or spent in one test do not reach the other.
 */
using Game.LootBox.Descriptor;
using Game.LootBox.LootBoxService;
using Game.Player.Service;
using Game.PlayerBase.Service;

namespace Tests.Meta;

public sealed class RewardArithmeticTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_crate_gives_its_first_distinct_optional_items_and_then_the_required_ones()
    {
        // The second "soft" is skipped as a duplicate and "handgun" comes after the two places are
        // taken. "minigun" stands first but is given last, and does not use up a place.
        var crate = new LootBoxDescriptor
        {
            TotalGiveCount = 2,
            LootBoxResourceItemDescriptors = [Item("minigun", 3, required: true), Item("soft", 10), Item("soft", 5), Item("gears", 1), Item("handgun", 9)],
        };
        Assert.Equal("soft 10, gears 1, minigun 3", string.Join(", ", _game.Get<LootBoxService>().RewardLootBox(crate).Select(r => $"{r.Key} {r.Value}")));

        static LootBoxResourceItemDescriptor Item(string id, int least, bool required = false) =>
            new() { ResourceId = id, MinCount = least, MaxCount = least + 1, AlwaysRequired = required };
    }

    [Fact]
    public void Gears_fill_one_building_after_another_until_the_last_base_stands()
    {
        var bases = _game.Get<PlayerBaseService>();
        _game.Get<PlayerService>().AddResource("gears", 1_000_000);
        var prices = bases.LatestBase.PlayerBaseBuilding.ConvertAll(building => building.ResourceRequiredDescriptor.ResourceCount);
        // This pays the first building in full and puts one gear on the second, hence 1, 1 /
        // prices[1] and 0.
        bases.SpentResource("gears", prices[0] + 1);
        Assert.Equal([1, 1f / prices[1], 0], bases.GetBuildingProgress().Take(3).Select(entry => entry.Progress));
        Assert.Equal(1, bases.GetCurrentPlayerBuilding()!.BuildingOrder);

        // The base lacks prices[0] + 1 gears less than are offered here. That surplus does not go
        // to the next base, whose progress stays 0.
        bases.SpentResource("gears", prices.Sum());
        Assert.Equal((1, 1, 0), (bases.GetCurrentBaseLevel(), bases.GetTotalProgress(0), bases.GetTotalProgress(1)));

        // The descriptor becomes null once the last base is complete, which ends the loop. The
        // current level still points at that finished base.
        while (bases.GetCurrentPlayerBaseDescriptor() is { } current)
            bases.SpentResource("gears", bases.GetTotalSum(current));
        Assert.Equal(1, bases.GetTotalProgress(bases.GetCurrentBaseLevel()));
        Assert.All(bases.GetBuildingProgress(), entry => Assert.Equal(1, entry.Progress));
    }
}
