/*
 * Checks the player's lasting state: progress through the levels, the wallet, the equipped
 * weapons, and the save file that carries them to the next start. The tests mostly call the
 * services directly instead of clicking, and listen to the change stream or the dispatcher to see
 * what is told. A wallet entry can exist with a count of 0, which differs from no entry at all,
 * and several checks rest on that difference. The save test runs two games in turn on one data
 * folder.
 */
using Core.Snapshot.Module;
using Engine.Platform;
using Game.Character.Service;
using Game.GameResource.Descriptor;
using Game.Inventory.Event;
using Game.Inventory.Model;
using Game.Inventory.Service;
using Game.Level.Descriptor;
using Game.Level.Service;
using Game.LootBox.LootBoxService;
using Game.Player.Model;
using Game.Player.Service;
using Game.Weapon.Service;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;

namespace Tests.Meta;

public sealed class ProfileTests
{
    [Fact]
    public void Wins_lead_through_every_mission_and_the_last_level_stays_current()
    {
        using var game = TestGame.Started();
        var player = game.Get<PlayerService>();
        var levels = game.Get<DescriptorHolder>().RequireDescriptor<MissionPoolConfig>().Missions.SelectMany(mission => mission.Levels).ToList();
        foreach (var level in levels)
        {
            // A loss has to leave the same level current. The win after it moves on to the next
            // level, which the following round expects.
            player.FinishLevel(level, win: false);
            Assert.Equal(level.AbsoluteLevel, player.GetCurrentLevelModel().LevelIndex);
            player.FinishLevel(level, win: true);
        }

        var last = player.GetFinishedLevelModel(levels.Count);
        // After the last win the current level stays at the last one instead of passing the end.
        // One loss and one win make the replay count 2.
        Assert.Equal((levels.Count, 2), (player.GetCurrentLevelModel().LevelIndex, last.ReplayCount));
        Assert.Equal("There are no mission", Assert.Throws<ArgumentException>(() => game.Get<LevelDataService>().GetNextMissionModel(last)).Message);
    }

    [Fact]
    public void A_first_start_brings_the_starting_weapons_and_every_change_of_the_wallet_is_told()
    {
        using var game = TestGame.Started();
        var (player, inventory) = (game.Get<PlayerService>(), game.Get<InventoryService>());
        var wallet = ((PlayerModel)player.CreateSnapshotModel()).ResourcesInfo;
        // Starting weapons are wallet entries with a count of 0, so it is the key that marks them
        // as there. The handgun is among them but not equipped.
        Assert.Equal(["minigun", "handgun", "launcher"], wallet.Keys);
        Assert.All(wallet.Values, count => Assert.Equal(0, count));
        Assert.Equal(["minigun", "launcher"], inventory.GetEquippedWeaponId());

        var changes = new List<ResourceChangeModel>();
        using var watching = player.OnResourceChanged.Subscribe(changes.Add);
        player.AddResource("gears", 5);
        player.RemoveResource("gears", 3);
        // Each notice holds the resource, the signed change and the amount before it, so taking 3
        // from 5 gives -3 and 5.
        Assert.Equal([new("gears", 5, 0), new("gears", -3, 5)], changes);
        Assert.Equal(2, player.GetResourceCount("gears"));
        // Soft was never given, so it has no entry, and taking from it throws.
        Assert.Throws<KeyNotFoundException>(() => player.RemoveResource("soft", 1));

        var equipped = 0;
        using var listening = game.Get<EventDispatcher>().Listen<InventoryEvent>(InventoryEvent.INVENTORY_CHANGED, _ => equipped++);
        inventory.TryEquip("handgun");
        inventory.TryEquip("handgun");
        // The second call finds the handgun already in its slot and must send no event, so the
        // count stays at 1.
        Assert.Equal((1, "handgun"), (equipped, inventory.GetEquippedWeaponBySlot(SlotType.First).WeaponId));
        // Given the weapon in one slot, this returns the one in the other.
        Assert.Equal(("launcher", "handgun"), (inventory.GetWeaponFromAnotherSlot("handgun"), inventory.GetWeaponFromAnotherSlot("launcher")));

        // A wallet that has held something is never topped up, even when all of it is spent.
        player.LoadSnapshotModel(new PlayerModel { ResourcesInfo = { ["soft"] = 0 } });
        Assert.Equal(["soft"], ((PlayerModel)player.CreateSnapshotModel()).ResourcesInfo.Keys);
    }

    /// <summary>
    /// Balances are held between 0 and int.MaxValue. In the second case plain int addition would
    /// wrap round to -12. The largest loss is -int.MaxValue because it can still be negated into a
    /// price, which int.MinValue cannot.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1000, int.MaxValue)]
    [InlineData(int.MaxValue - 10, int.MaxValue, int.MaxValue)]
    [InlineData(5, -8, 0)]
    [InlineData(0, -int.MaxValue, 0)]
    [InlineData(7, 0, 7)]
    public void A_balance_stays_whole_whatever_is_given_or_taken(int held, int change, int balance)
    {
        using var game = TestGame.Started();
        var player = game.Get<PlayerService>();
        // Given before the subscription, so that only the change under test is recorded.
        player.AddResource("soft", held);
        var told = new List<ResourceChangeModel>();
        using var watching = player.OnResourceChanged.Subscribe(told.Add);

        // Prices are taken, and rewards, crates, offers, ads and the console all give.
        if (change < 0)
            player.RemoveResource([new ResourceRequiredDescriptor { ResourceType = "soft", ResourceCount = -change }]);
        else
            game.Get<LootBoxService>().ApplyReward(new() { ["soft"] = change });

        Assert.Equal(balance, player.GetResourceCount("soft"));
        // The notice tells what really changed, not what was asked: taking 8 from 5 reports -5. A
        // change of 0 is still told, once.
        Assert.Equal(new ResourceChangeModel("soft", balance - held, held), Assert.Single(told));
    }

    [Fact]
    public void Everything_bought_in_the_menu_is_there_after_closing_the_window()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var game = TestGame.InMenu(level: 3, dataFolder: folder.FullName))
        {
            // With no entry for soft the answer is no, even for an amount of 0.
            Assert.False(game.Get<PlayerService>().HasEnoughResource("soft", 0));
            game.Get<PlayerService>().AddResource("soft", 70);
            // These service calls take no payment, which is why all 70 soft are expected after the
            // restart.
            game.Get<WeaponService>().UpgradeWeapon("handgun");
            game.Get<InventoryService>().TryEquip("handgun");
            game.Get<CharacterService>().BuyCharacter("scout");
            game.Get<CharacterUpgradeService>().BuyUpgrade("scout");
            // Closing the window is what writes the save, so it has to be reported while the game
            // still runs.
            HostLink.Current.ReportClosing();
        }

        var save = JObject.Parse(File.ReadAllText(folder.FullName + SnapshotModule.FILE_SAVED));
        // One entry per saved model, so a model added to or dropped from the save changes this
        // number.
        Assert.Equal(14, save.Count);
        // Pins the written form, with slots as names and not numbers. Renaming a slot would change
        // it, and saves already on disk would no longer match.
        Assert.Equal("""{"EquippedWeapon":{"First":"handgun","Second":"launcher"},"SnapshotVersion":0}""", save["InventoryModel"]!.ToString(Formatting.None));
        using (var game = TestGame.Started(dataFolder: folder.FullName))
        {
            Assert.Equal((70, 2), (game.Get<PlayerService>().GetResourceCount("soft"), game.Get<WeaponService>().GetCurrentUpgradeLevel("handgun")));
            Assert.Equal("handgun", game.Get<InventoryService>().GetEquippedWeaponBySlot(SlotType.First).WeaponId);
            // The scout was bought and upgraded once, so a level of 1 shows that the purchase also
            // made the scout the current character.
            Assert.Equal(1, game.Get<CharacterUpgradeService>().GetUpgradeWithLevel(game.Get<CharacterService>().CurrentCharacter).Level);
        }

        // Done last, as the second game has to be closed before its data folder goes.
        folder.Delete(recursive: true);
    }
}
