using Analytics.Local;
using Config.Provider;
using Core.Ad.Descriptor;
using Core.Ad.Service;
using Core.Snapshot.Module;
using Engine.Platform;
using Game.UI.Screen.Presenter;
using Game.Weapon.Service;
using Rovan.Descriptor.Service;

namespace Tests.App;

public sealed class StartUpTests : IDisposable
{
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

    [Fact]
    public void A_save_that_cannot_be_read_is_named_in_the_window_and_left_alone()
    {
        const string Cut = """{"PlayerModel":{"Fin""";
        var path = _folder + SnapshotModule.FILE_SAVED;
        File.WriteAllText(path, Cut);
        using (var game = TestGame.Launch(dataFolder: _folder).Click("Continue").Run(seconds: 1))
        {
            Assert.True(TestGame.Says(path));
            Assert.Single(game.Host.TakeErrors());
            game.Click("Quit");
            Assert.True(HostLink.Current.QuitRequested);
            HostLink.Current.ReportClosing();
        }

        Assert.Equal(Cut, File.ReadAllText(path));
    }

    [Fact]
    public void A_bad_record_is_named_in_the_window_with_its_line()
    {
        using var game = TestGame.Launch(world => world.Catalog.Add("Config/AdConfig", () => new TextAsset("<adConfig>\n<fakeAd enable='maybe'/>")));
        Assert.True(TestGame.Says("Config/AdConfig, line 2"));
        Assert.Single(game.Host.TakeErrors());
    }

    private void WriteRemote(string key, string xml) => AtomicFile.WriteAllText(Path.Combine(_folder, LocalRemoteConfig.FolderName, key + ".xml"), xml);
}
