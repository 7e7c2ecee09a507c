using System.Text.RegularExpressions;
using Analytics.Local;
using Config.Provider;
using Content;
using Content.Main;
using Core.Ad.Descriptor;
using Core.Ad.Service;
using Core.Ad.Ui.Presenter;
using Core.Config;
using Core.Descriptor;
using Core.Snapshot.Module;
using Engine.Platform;
using Engine.Rendering;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.View;
using Game.Weapon.Service;
using Rovan.Descriptor.Service;
using UiKit.Service;

namespace Tests.App;

public sealed class StartUpTests : IDisposable
{
    private const string Weapons = "weaponConfig", Characters = "characterUpgradeConfig";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_privacy_notice_holds_up_the_first_launch_only()
    {
        using (var game = TestGame.Launch(dataFolder: _folder).Run(seconds: 2))
        {
            string? opened = null;
            HostLink.Current.OpenLink = link => opened = link;
            game.Click("Privacy policy");
            Assert.StartsWith("https://", opened);
            Assert.False(TestGame.Says("The policy is at"));
            // Where no program opens it, the player can read the address instead.
            HostLink.Current.OpenLink = _ => throw new IOException("No browser");
            game.Click("Privacy policy");
            Assert.True(TestGame.Says($"The policy is at {opened}"));
            Assert.True(game.Shows<SplashScreenPresenter>());
            Assert.False(File.Exists(AnalyticsFile.PathFor("facebook")));
            game.Click("Continue").RunUntil(() => !game.Shows<SplashScreenPresenter>());
        }

        using var again = TestGame.Launch(dataFolder: _folder);
        again.RunUntil(() => !again.Shows<SplashScreenPresenter>(), timeout: 1);
    }

    [Fact]
    public void A_remote_record_replaces_the_packed_one_and_a_broken_one_does_not()
    {
        WriteRemote("adGameSettings", """<config abTestName="early"><adInterstitial interstitialAppearLevel="1" /></config>""");
        WriteRemote("weaponConfig", """<weponConfig abTestName="cut"><weopon""");
        using var game = TestGame.Started(dataFolder: _folder);

        Assert.StartsWith("Error loading config", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal("early", game.Get<DescriptorHolder>().RequireDescriptor<AdGameSettings>().AbTestName);
        Assert.True(game.Get<AdAccessService>().IsInterstitialAvailable());
        Assert.True(game.Get<WeaponService>().IsResourceWeapon("minigun"));
        Assert.Single(TestGame.Reported("ab_test"));
        Assert.Equal(4, Directory.GetFiles(Path.Combine(_folder, "analytics")).Count(file => File.ReadAllText(file).Contains("early")));
    }

    [Theory]
    [InlineData(Weapons, "^", "", null)]
    [InlineData(Weapons, "^", "<!DOCTYPE weponConfig [<!ENTITY e SYSTEM 'file:///secret'>]>", "DTD")]
    [InlineData(Weapons, "<weopon .*</weopon>", "", "not the game's")]
    [InlineData(Weapons, "weaponId=.revolver.", "weaponId='raygun'", "not the game's")]
    [InlineData(Weapons, "<upgrade .*?(?=<multiplierDamageParts)", "", "lacks a level")]
    [InlineData(Weapons, "<upgrade upgradeId=.10.>.*?</upgrade>", "", "lacks a level")]
    [InlineData(Weapons, "Prefab/Weapon/pf", "Prefab/Nothing/pf", "lacks a model")]
    [InlineData(Weapons, "category=.rpg.", "category='handgun'", "wrong slot")]
    [InlineData(Weapons, "(?<=category=.rpg. baseLevelRequire=.)0", "1", "none to start with")]
    [InlineData(Weapons, "(?<= value=.)[0-9.]+", "NaN", "out of range")]
    [InlineData(Weapons, "(?<= sensitive=.)[0-9.]+", "INF", "out of range")]
    [InlineData(Weapons, "<upgradePart .*?/>", "", "wrong kinds")]
    [InlineData(Weapons, "bodyPart=.head.", "bodyPart='body'", "body part twice")]
    [InlineData(Weapons, "(?<=resourceCount=.)", "-", "cannot be paid")]
    [InlineData(Characters, "^", "", null)]
    [InlineData(Characters, "<characterUpgrade .*?</characterUpgrade>", "", "is missing")]
    [InlineData(Characters, "(?<=upgradeValue=.)[0-9.]+", "0", "without health")]
    [InlineData(Characters, "(?<=health. upgradeValue=.)[0-9.]+", "INF", "out of range")]
    [InlineData(Characters, "</upgradeItem>", "<characterUpgradeParameter upgradeType='damage' upgradeValue='1' /></upgradeItem>", "different kinds")]
    public void A_remote_record_that_would_break_the_game_is_refused(string key, string pattern, string replacement, string? complaint)
    {
        using var game = TestGame.Started(dataFolder: _folder, prepare: _ =>
        {
            var path = key == Weapons ? DescriptorPathHelper.WeaponConfig : DescriptorPathHelper.CharacterDescriptorConfig;
            var packed = Resources.Require<TextAsset>(path).Text.Replace("percentToShowAd=", "abTestName='remote' percentToShowAd=");
            WriteRemote(key, new Regex(pattern, RegexOptions.Singleline).Replace(packed, replacement, count: 1));
        });

        var records = game.Get<DescriptorHolder>();
        var isInForce = records.GetAllDescriptors<IAbTestConfig>()!.Exists(record => record.AbTestName == "remote");
        Assert.Equal(complaint is null, isInForce);
        Assert.Equal(complaint is null, TestGame.Reported("ab_test").Any());
        if (complaint is not null)
            Assert.Contains(complaint, Assert.Single(game.Host.TakeErrors()));
    }

    public static TheoryData<string, string, string?> UnreadableSaves => new()
    {
        { "", "It is empty.", null },
        { " \n ", "It is empty.", null },
        { "null", "It holds nothing but null.", null },
        { "\0\0\0\0", "It holds nothing but 4 zero bytes.", null },
        { "\0", "It holds nothing but a zero byte.", null },
        { "{PlayerModel:{'Fin", "from character 18 of line 1 on", "Unterminated string" },
        { "{}}garbled", "from character 2 of line 1 on", "Additional text" },
        { "PK\u0003\u0004\u0014\u0000\u0008\u00ff\u00fe", "from its start,", "Unexpected character" },
        { Nested("{\"a\":", "1", "}"), "from character 321 of line 1 on", "MaxDepth of 64" },
        { Nested("[", "", "]"), "from character 1 of line 1 on", "change the deserialized type to an array" },
        { $"{{PlayerModel:{{ResourcesInfo:{Nested("[", "", "]")}}}}}", "from character 29 of line 1 on", "Dictionary" },
        { "7", "from character 1 of line 1 on", "Error converting value 7" },
        { "{\n\"PlayerModel\": \"Bob\"\n}", "from character 20 of line 2 on", "Error converting value \"Bob\"" },
        { "{PlayerModel:{FinishedLevels:7}}", "from character 30 of line 1 on", "Error converting value 7" },
        { "{PlayerModel:{ResourcesInfo:{gears:2147483648}}}", "from character 45 of line 1 on", "too large or small for an Int32" },
        { "{PlayerModel:{CurrentLevelModel:{LevelIndex:1.5}}}", "from character 47 of line 1 on", "not a valid integer" },
    };

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void A_save_that_cannot_be_read_is_told_in_a_players_words_and_left_alone_with_the_readers_in_the_log(
        string text, string complaint, string? detail)
    {
        var path = _folder + SnapshotModule.FILE_SAVED;
        File.WriteAllText(path, text);
        var (card, logged) = ShowsStartFailure(path, complaint);
        Assert.DoesNotMatch("JSON|[Dd]eserializ|Path '|type '|Exception", card);
        Assert.Contains(detail ?? complaint, logged);
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Theory]
    [InlineData("{PlayerModel:{FinishedLevels:[null]}}", "PlayerModel.FinishedLevels is null")]
    [InlineData("{AdModel:{AdPlacementShowed:null}}", "AdModel.AdPlacementShowed is null")]
    [InlineData("{WeaponCollectionModel:{AvailableWeapon:null}}", "AvailableWeapon is null")]
    [InlineData("{PlayerModel:{CurrentLevelModel:{Mission:'street',LevelIndex:99}}}", "level 99 of 'street'")]
    [InlineData("{PlayerModel:{FinishedLevels:[{Mission:'moon',LevelIndex:1}]}}", "level 1 of 'moon'")]
    [InlineData("{PlayerModel:{ResourcesInfo:{raygun:1}}}", "resource 'raygun'")]
    [InlineData("{PlayerModel:{ResourcesInfo:{soft:-5}}}", "balance of 'soft' is -5")]
    [InlineData("{InventoryModel:{EquippedWeapon:{First:'raygun',Second:'launcher'}}}", "weapon 'raygun'")]
    [InlineData("{InventoryModel:{EquippedWeapon:{First:'minigun',Second:'handgun'}}}", "wrong slot")]
    [InlineData("{InventoryModel:{EquippedWeapon:{First:'minigun'}}}", "slots is empty")]
    [InlineData("{WeaponCollectionModel:{AvailableWeapon:{minigun:'99'}}}", "upgrade '99' of 'minigun'")]
    [InlineData("{CharacterModel:{CurrentCharacterId:'pirate'}}", "character 'pirate'")]
    [InlineData("{CharacterUpgradeModel:{BoughtUpgrades:{ranger:99}}}", "upgrade 99 of 'ranger'")]
    [InlineData("{PlayerBaseModel:{BaseLevel:99}}", "base 99")]
    [InlineData("{TechSettingsModel:{Sensitivity:NaN}}", "sensitivity")]
    public void A_save_that_cannot_be_played_is_named_in_the_window_and_left_alone(string text, string complaint)
    {
        var path = _folder + SnapshotModule.FILE_SAVED;
        File.WriteAllText(path, text);
        ShowsStartFailure(path, complaint);
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Theory]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Pipe)]
    public void Something_other_than_a_file_in_place_of_the_save_is_named_in_the_window_and_left_alone(string kind)
    {
        var path = _folder + SnapshotModule.FILE_SAVED;
        OddFiles.Make(kind, path);
        OddFiles.Unhindered(() => ShowsStartFailure(path, $"It is a {kind}, not a file."));
        Assert.Equal($"It is a {kind}, not a file.", Assert.Throws<IOException>(() => RegularFile.Check(path)).Message);
    }

    [Fact]
    public void A_save_that_links_nowhere_is_named_with_its_target_and_nothing_is_made()
    {
        var path = _folder + SnapshotModule.FILE_SAVED;
        File.CreateSymbolicLink(path, "nowhere/deep/save");
        ShowsStartFailure(path, $"It is a link to {_folder}/nowhere/deep/save, where nothing lies.");
        Assert.Equal("nowhere/deep/save", new FileInfo(path).LinkTarget);
        Assert.False(Directory.Exists(Path.Combine(_folder, "nowhere")));
    }

    [Fact]
    public void Odd_things_in_place_of_the_preferences_and_remote_records_hold_nothing_up()
    {
        OddFiles.Make(OddFiles.Pipe, Path.Combine(_folder, "preferences.json"));
        OddFiles.Make(OddFiles.Pipe, Path.Combine(_folder, LocalRemoteConfig.FolderName, Weapons + ".xml"));
        OddFiles.Make(OddFiles.Folder, Path.Combine(_folder, LocalRemoteConfig.FolderName, Characters + ".xml"));
        WriteRemote("adGameSettings", """<config abTestName="early"><adInterstitial interstitialAppearLevel="1" /></config>""");

        OddFiles.Unhindered(() =>
        {
            using var game = TestGame.Launch(dataFolder: _folder).Click("Continue");
            game.RunUntil(() => !game.Shows<SplashScreenPresenter>());
            var refusals = game.Host.TakeErrors().Select(error => Regex.Match(error, "remote-config/[a-zA-Z]+.xml: It is a [a-z]+").Value);
            Assert.Equal([$"remote-config/{Weapons}.xml: It is a pipe", $"remote-config/{Characters}.xml: It is a folder"], refusals);
            Assert.Equal("early", game.Get<DescriptorHolder>().RequireDescriptor<AdGameSettings>().AbTestName);
        });
    }

    [Fact]
    public void A_fault_in_the_ad_layer_reaches_the_caller_and_leaves_the_screen_unlocked()
    {
        // While the notice is up the provider has not been started, and cannot show anything.
        using var game = TestGame.Launch();
        var ad = game.Get<AdAccessService>().ShowRewardedAd(game.Get<UIPresenterService>(), "place");
        Assert.Equal((true, false), (ad.IsFaulted, game.Shows<AdLockPresenter>()));
    }

    [Fact]
    public void A_bad_record_is_named_in_the_window_with_its_line()
    {
        using var game = TestGame.Launch(world => world.Catalog.Add("Config/AdConfig", () => new TextAsset("<adConfig>\n<fakeAd enable='maybe'/>")));
        Assert.True(TestGame.Says("Config/AdConfig, line 2"));
        Assert.Single(game.Host.TakeErrors());
    }

    // A level's scene lacks what the main scene gives it: alone it fails in its first frames and has no camera to draw with.
    [Fact]
    public void Every_scene_that_a_game_may_start_in_starts_alone_without_an_error_and_with_a_camera()
    {
        var catalog = GameContent.CreateCatalog();
        Assert.Contains(MainScene.Name, catalog.StartingSceneNames);
        foreach (var name in catalog.StartingSceneNames)
        {
            using var host = new HeadlessHost(catalog, dataFolder: _folder);
            host.World.Open(name);
            host.Run(seconds: 3);
            Assert.Contains(Stage.FindAll<Camera>(), camera => camera.IsActiveAndEnabled);
        }
    }

    private static (string Card, string Logged) ShowsStartFailure(string path, string complaint)
    {
        using var game = TestGame.Launch(dataFolder: Path.GetDirectoryName(path)).Click("Continue").Run(seconds: 1);
        var card = Stage.Find<StartFailureView>()!._reason.Text;
        Assert.Contains(path, card);
        Assert.Contains(complaint, card);
        // The splash stays under the card, without its word that the game is loading.
        Assert.False(TestGame.Says("LOADING"));
        var logged = Assert.Single(game.Host.TakeErrors());
        game.Click("Quit");
        Assert.True(HostLink.Current.QuitRequested);
        HostLink.Current.ReportClosing();
        return (card, logged);
    }

    private static string Nested(string open, string inside, string close) =>
        string.Concat(Enumerable.Repeat(open, 100)) + inside + string.Concat(Enumerable.Repeat(close, 100));

    private void WriteRemote(string key, string xml) =>
        AtomicFile.WriteAllText(Path.Combine(_folder, LocalRemoteConfig.FolderName, key + ".xml"), xml);
}
