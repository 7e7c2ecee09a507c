using System.Xml.Linq;
using Core.Snapshot;
using Core.Snapshot.Model;
using Core.Snapshot.Module;
using Engine.Platform;
using Game.Character.Service;
using Game.Flow.Model;
using Game.Inventory.Service;
using Game.Level.Service;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.Reward.Descriptor;
using Game.Reward.Service;
using Game.TechSettings.Service;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Screen.View.MainScreen.Shop;
using Game.Weapon.Service;
using Newtonsoft.Json.Linq;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Service;
using Tests.Level;
using UiKit.Service;

namespace Tests.App;

public sealed class SavingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Changes => ["purchase", "upgrade", "equip", "survivor", "survivor upgrade", "base step", "reward", "setting", "burst"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_change_in_the_menu_is_on_the_disk_within_a_second_and_a_burst_in_two_writes_at_most(string change)
    {
        using var game = TestGame.InMenu(level: 6, dataFolder: _folder);
        game.Get<PlayerService>().AddResource("soft", 5000);
        game.Get<PlayerService>().AddResource("gears", 50);
        var before = Settled(game);
        var writes = Saves(game).HandedOver;

        Make(game, change);
        game.Run(seconds: 1);
        Saves(game).Flush();

        Assert.InRange(Saves(game).HandedOver - writes, 1, change == "burst" ? 2 : 1);
        Assert.NotEqual(before, Saved());
        var settled = Saves(game).HandedOver;
        game.Run(seconds: 3);
        Saves(game).Flush();
        Assert.Equal(settled, Saves(game).HandedOver);
    }

    [Fact]
    public void The_first_change_after_a_quiet_spell_is_written_in_the_frame_of_its_click_and_five_in_a_row_in_two_writes()
    {
        using var game = TestGame.InMenu(level: 6, dataFolder: _folder);
        game.Get<PlayerService>().AddResource("soft", 5000);
        Settled(game);

        // The click is handled in the frame that follows the press and release; no look falls in it.
        game.Click("Settings").Run(seconds: 1);
        Saves(game).Flush();
        var writes = Saves(game).HandedOver;
        game.Click("Settings menu/Music");
        Saves(game).Flush();
        Assert.Equal(writes + 1, Saves(game).HandedOver);
        Assert.False((bool)JObject.Parse(Saved())["TechSettingsModel"]!["MusicActive"]!);

        game.Run(seconds: 1);
        Saves(game).Flush();
        writes = Saves(game).HandedOver;
        for (var i = 0; i < 5; i++)
        {
            game.Get<PlayerService>().AddResource("soft", -10);
            game.Run(seconds: 0.15f);
        }

        game.Run(seconds: 1);
        Saves(game).Flush();
        Assert.Equal(writes + 2, Saves(game).HandedOver);
        Assert.Equal(Coins(Saved()), game.Get<PlayerService>().GetResourceCount("soft"));
    }

    // Looks come in the first frame after their time, which at most rates puts two of them a little less than their period apart.
    // At the slowest rate, each frame is longer than the game's clocks count.
    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_change_in_a_burst_that_never_settles_waits_no_longer_than_a_look_and_the_longest_wait(int framesPerSecond)
    {
        using var game = TestGame.InMenu(level: 6, dataFolder: _folder);
        game.Host.FramesPerSecond = framesPerSecond;
        var player = game.Get<PlayerService>();
        player.AddResource("soft", 1000);
        Settled(game);
        var frame = 1.0 / framesPerSecond;
        var unsaved = new Queue<(int Coins, double Time)>();
        var longest = 0.0;

        // A coin spent every tenth of a second, or every frame if they are longer, for three seconds.
        for (var (step, time) = (0, 0.0); step < 4 * framesPerSecond; step++, time += frame)
        {
            if (step < 3 * framesPerSecond && step % Math.Max(framesPerSecond / 10, 1) == 0)
            {
                player.AddResource("soft", -1);
                unsaved.Enqueue((player.GetResourceCount("soft"), time));
            }

            game.Step();
            Saves(game).Flush();
            var saved = (int)JObject.Parse(Saved())["PlayerModel"]!["ResourcesInfo"]!["soft"]!;
            while (unsaved.TryPeek(out var change) && saved <= change.Coins)
                longest = Math.Max(longest, time + frame - unsaved.Dequeue().Time);
        }

        Assert.Empty(unsaved);
        Assert.InRange(longest, 0, ProgressSaver.LookPeriod.TotalSeconds + ProgressSaver.LongestWait + frame);
    }

    // The shop's button pays only once its punch is over, some frames after the click; the purchase is looked at once whatever
    // it belongs to has been done, at the end of that frame or in the next.
    [Fact]
    public void An_upgrade_is_handed_to_the_writer_within_a_frame_of_its_coins_changing()
    {
        using var game = TestGame.InMenu(level: 6, dataFolder: _folder).Click("ShopTab");
        game.Get<PlayerService>().AddResource("soft", 5000);
        Settled(game);
        Settled(game);
        var coins = game.Get<PlayerService>().GetResourceCount("soft");

        game.Pointer.Click(Stage.FindAll<WeaponPreviewItem>()[0]._upgradeButton.SceneObject);
        game.RunUntil(() => game.Get<PlayerService>().GetResourceCount("soft") != coins, timeout: 2).Step();
        Saves(game).Flush();
        Assert.Equal(game.Get<PlayerService>().GetResourceCount("soft"), Coins(Saved()));
    }

    [Fact]
    public void What_was_bought_just_before_a_level_began_is_saved_as_it_begins_and_the_level_writes_nothing_of_its_own()
    {
        using var game = TestGame.InMenu(level: 3, dataFolder: _folder);
        game.Get<PlayerService>().AddResource("soft", 321);
        game.Enter(GameState.InGame).Step();
        Saves(game).Flush();
        Assert.Equal(321, Coins(Saved()));

        // What a level changes is whole only once its result is recorded.
        var writes = Saves(game).HandedOver;
        game.Get<PlayerService>().AddResource("soft", 79);
        game.Run(seconds: 5);
        HostLink.Current.ReportClosing();
        Saves(game).Flush();
        Assert.Equal((writes, 321), (Saves(game).HandedOver, Coins(Saved())));
    }

    public static TheoryData<string> LevelSettings => ["MusicActive", "SoundActive", "VibroActive", "Sensitivity"];

    // Each setting is changed twice, the second time just before the close: the first is written within a look, and the
    // second, made while that write is still recent, waits for the burst to settle, so only the close can keep it.
    [Theory]
    [MemberData(nameof(LevelSettings))]
    public void A_setting_changed_in_a_level_reaches_the_disk_within_a_second_and_a_close_keeps_the_last_one(string setting)
    {
        string last;
        using (var game = TestGame.InLevel(2, dataFolder: _folder))
        {
            game.Run(seconds: 1).Click("Pause").Run(seconds: 0.3f);
            game.Get<PlayerService>().AddResource("soft", 55);
            var (coins, start) = (Coins(game.SavedText()), Setting(game, setting));

            Change(game, setting);
            game.Run(seconds: 0.3f);
            var once = JObject.Parse(game.SavedText());
            Assert.NotEqual(start, Setting(game, setting));
            Assert.Equal(Setting(game, setting), once["TechSettingsModel"]![setting]!.ToString());
            Assert.Equal(coins, Coins(once.ToString()));

            Change(game, setting, direction: -1);
            last = Setting(game, setting);
            Assert.NotEqual(once["TechSettingsModel"]![setting]!.ToString(), last);
            HostLink.Current.ReportClosing();
        }

        using var again = TestGame.Started(dataFolder: _folder);
        Assert.Equal(last, JObject.Parse(again.SavedText())["TechSettingsModel"]![setting]!.ToString());
    }

    [Fact]
    public void A_new_player_who_turns_the_music_off_in_the_first_level_and_closes_finds_it_off()
    {
        using (var game = TestGame.Started(dataFolder: _folder))
        {
            game.Run(seconds: 1).Click("Pause").Run(seconds: 0.3f).Click("Settings menu/Music").Click("Settings menu/Sound");
            HostLink.Current.ReportClosing();
        }

        using var again = TestGame.Started(dataFolder: _folder);
        var settings = JObject.Parse(again.SavedText())["TechSettingsModel"]!;
        Assert.Equal((false, false), ((bool)settings["MusicActive"]!, (bool)settings["SoundActive"]!));
    }

    // A pause's second quick change waits for the first to settle, and a level that goes on is not looked at again.
    [Fact]
    public void A_setting_changed_just_before_the_level_goes_on_is_written_as_it_goes_on()
    {
        using var game = TestGame.InLevel(2, dataFolder: _folder);
        game.Run(seconds: 1).Click("Pause").Run(seconds: 0.3f).Click("Settings menu/Music").Click("Settings menu/Sound").Click("Resume");
        game.Run(seconds: 3);

        var settings = JObject.Parse(game.SavedText())["TechSettingsModel"]!;
        Assert.Equal((1f, false, false), (Clock.TimeScale, (bool)settings["MusicActive"]!, (bool)settings["SoundActive"]!));
    }

    // What lies on the disk while the result is up is all that a crash, or a power cut, would leave.
    [Fact]
    public void A_won_level_is_on_the_disk_with_its_reward_while_its_result_is_still_up()
    {
        string onTheDisk;
        using (var game = WinningTheFirstLevel())
        {
            Saves(game).Flush();
            var writes = Saves(game).HandedOver;
            game.RunUntil(game.Shows<ResultLevelDialogPresenter>).Step();
            Saves(game).Flush();

            Assert.False(TestGame.Offers("Result/Menu") || TestGame.Offers("Result/Double"));
            Assert.Equal(writes + 1, Saves(game).HandedOver);
            onTheDisk = Saved();
        }

        File.WriteAllText(_folder + SnapshotModule.FILE_SAVED, onTheDisk);
        using var again = TestGame.Started(dataFolder: _folder);
        var player = again.Get<PlayerService>();
        Assert.Equal((2, 40, 3), (player.GetCurrentLevelModel().LevelIndex, player.GetResourceCount("soft"), player.GetResourceCount("gears")));
        Assert.Equal(1, player.GetFinishedLevelModel(1).ReplayCount);
    }

    // The result's record ends the level's hold: what changes while the result is up, a rating here, is written while it is
    // up, and the extra coins and gears of the ad as the ad pays them.
    [Fact]
    public void A_rating_given_on_the_result_is_on_the_disk_before_it_is_left_and_a_doubled_reward_as_soon_as_the_ad_pays_it()
    {
        using var game = TestGame.Started(dataFolder: _folder);
        var player = game.Get<PlayerService>();
        player.SetCurrentLevel(3);
        game.Get<LevelDataService>().GetMissionDescriptor(3).RewardDescriptor = new RewardDescriptor
        {
            ResourceRewards = [new() { ResourceId = "soft", CountResource = 40 }, new() { ResourceId = "gears", CountResource = 3 }],
        };
        game.Get<UIPresenterService>().ShowPresenter<ResultLevelDialogPresenter>(true);
        game.Run(seconds: 1).Click("Rate").Click("Star 5").Click("Rate");
        Assert.True((bool)JObject.Parse(game.SavedText())["RateUsModel"]!["Rated"]!);

        game.RunUntil(() => TestGame.Offers("Result/Double")).Click("Result/Double");
        game.RunUntil(() => player.GetResourceCount("soft") == 80);
        var saved = JObject.Parse(game.SavedText())["PlayerModel"]!["ResourcesInfo"]!;
        Assert.Equal((80, 6), ((int)saved["soft"]!, (int)saved["gears"]!));
    }

    // A game closed before its first frame ends the saver before it has started.
    [Fact]
    public void A_saver_ended_before_it_started_ends_quietly()
    {
        using var game = TestGame.InMenu(level: 2, dataFolder: _folder);
        var saver = new ProgressSaver(game.Get<SnapshotService<GameSnapshot>>(), game.Get<EventDispatcher>(), game.Get<PlayerService>());
        saver.Dispose();
    }

    // A new player's first level, won as soon as it begins, for 40 coins and 3 gears.
    private TestGame WinningTheFirstLevel()
    {
        var level = new XElement("level", new XAttribute("id", "street1"), new XAttribute("sceneId", "Street1"), Script.Arrive);
        var game = TestGame.Started(world => world.Catalog.Add("Config/LevelSettings/street1", () => new TextAsset(level.ToString())), _folder);
        game.Get<LevelDataService>().GetMissionDescriptor(1).RewardDescriptor = new RewardDescriptor
        {
            ResourceRewards = [new() { ResourceId = "soft", CountResource = 40 }, new() { ResourceId = "gears", CountResource = 3 }],
        };
        return game;
    }

    private static int Coins(string save) => (int?)JObject.Parse(save)["PlayerModel"]!["ResourcesInfo"]!["soft"] ?? 0;

    // The aim speed is dragged from the slider's middle, up the first time and down the second.
    private static void Change(TestGame game, string setting, int direction = 1)
    {
        if (setting == "Sensitivity")
            game.Pointer.Drag("Sensitivity", new Vector2(100 * direction, 0));
        else
            game.Click($"Settings menu/{setting.Replace("Active", "").Replace("Vibro", "Vibration")}");
    }

    private static string Setting(TestGame game, string setting) => JObject.FromObject(game.Get<TechSettingsService>().CreateSnapshotModel())[setting]!.ToString();

    private static SnapshotService<GameSnapshot> Saves(TestGame game) => game.Get<SnapshotService<GameSnapshot>>();

    private static void Make(TestGame game, string change)
    {
        switch (change)
        {
            case "purchase":
                game.Get<CharacterService>().BuyCharacter("scout");
                break;
            case "upgrade":
                game.Get<WeaponService>().UpgradeWeapon("handgun");
                break;
            case "equip":
                game.Get<InventoryService>().TryEquip("handgun");
                break;
            case "survivor":
                game.Get<CharacterService>().SetCharacter("scout");
                break;
            case "survivor upgrade":
                game.Get<CharacterUpgradeService>().BuyUpgrade(game.Get<CharacterService>().CurrentCharacter);
                break;
            case "base step":
                game.Get<PlayerBaseService>().SpentResource("gears", 10);
                break;
            case "reward":
                game.Get<RewardService>().Reward(new RewardDescriptor { ResourceRewards = [new() { ResourceId = "soft", CountResource = 25 }] });
                break;
            case "setting":
                game.Click("Settings").Click("Settings menu/Music");
                break;
            case "burst":
                for (var i = 0; i < 5; i++)
                {
                    game.Get<PlayerService>().AddResource("soft", -100);
                    game.Step(3);
                }

                break;
        }
    }

    // The menu's own save has been written, and nothing more is due.
    private string Settled(TestGame game)
    {
        game.Run(seconds: 1);
        Saves(game).Flush();
        return Saved();
    }

    private string Saved() => File.ReadAllText(_folder + SnapshotModule.FILE_SAVED);
}
