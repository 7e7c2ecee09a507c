/*
 * Holds the static methods that CommandTable finds by their attribute and calls with typed
 * arguments. CreateInstance has to run first: it stores the resolver through which the commands
 * reach the game's services, and creates the console object. GoToLevel and GiveAllResources save
 * and then reload the main scene, while RemoveData reloads without saving. Other commands act on
 * the running game, through its services, engine settings or the switches in ConsoleParameters. An
 * exception thrown by a command is shown to the user as its failure message.
 */
using Ad.Provider;
using Core.Snapshot.Model;
using Engine.Injection;
using Engine.Platform;
using Engine.Rendering;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.GameResource.Descriptor;
using Game.LootBox.LootBoxService;
using Game.Player.Model;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.Presenter.MainScreen;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Service;
using Rovan.Utils;
using UiKit.Service;

namespace Core.Console;

/// <summary>The commands of the debug console.</summary>
public static class ConsoleCommandFactory
{
    public const string CONSOLE_PATH = "Prefab/UI/pfConsole";

    private const string MainSceneName = "MainScene";
    private const int Plenty = 99999, FullFrameRate = 60;

    /// <summary>
    /// Null until CreateInstance runs, so a command that resolves a service cannot work before
    /// that.
    /// </summary>
    private static IResolver _resolver = null!;

    /// <summary>
    /// Null until CreateInstance runs, which is why HideConsole tests it.
    /// </summary>
    public static SceneObject? ConsoleInstance { get; private set; }

    /// <summary>
    /// The right-hand side is evaluated in full before either assignment, so code that runs while
    /// the prefab is being copied still finds the old _resolver, null the first time.
    /// </summary>
    public static void CreateInstance(IResolver resolver) =>
        (_resolver, ConsoleInstance) = (resolver, Resources.Require<SceneObject>(CONSOLE_PATH).Copy());

    [ConsoleCommand("save", "save the  game")]
    public static void Save() => _resolver.Resolve<SnapshotService<GameSnapshot>>().CreateSnapshot();

    [ConsoleCommand("testAd", "test ad")]
    public static void TestAd()
    {
        LocalAdNetwork.LaunchTestSuite();
        Log.Warning(LocalAdNetwork.AdvertiserId);
        LocalAdNetwork.OnApplicationPause(false);
    }

    [ConsoleCommand("removeData", "remove all data")]
    public static void RemoveData()
    {
        DataHelper.DeleteAll();
        // There is no Save before this reload, unlike in GoToLevel: it would write the progress
        // still in memory out again just after the deletion.
        Reload();
    }

    [ConsoleCommand("lightHaptic", "Make light haptic")]
    public static void LightHaptic() => Application.Vibrate(Vibration.Light);

    [ConsoleCommand("pause", "pause")]
    public static void Pause() => SetTimeScale(0);

    /// <summary>
    /// Sets the scale to 1 whatever it was, so it ends slow motion as well as a pause.
    /// </summary>
    [ConsoleCommand("resume", "resume")]
    public static void Resume() => SetTimeScale(1);

    /// <summary>
    /// The table parses the number with the invariant culture, so half speed is typed "time 0.5" in
    /// any system language.
    /// </summary>
    [ConsoleCommand("time", "Change time scale. If you want slow motion")]
    public static void SetTimeScale(float timeScale) => Clock.TimeScale = timeScale;

    [ConsoleCommand("turnOfSplash", "turnOfSplash")]
    public static void HideSplash() => _resolver.Resolve<UIPresenterService>().HidePresenter<SplashScreenPresenter>();

    /// <summary>
    /// The count is reduced to on or off: 1 and 4 both switch it on, 0 and below switch it off.
    /// </summary>
    [ConsoleCommand("vsync", "set up VSync count")]
    public static void SetVerticalSync(int count) => Display.VerticalSync = count > 0;

    [ConsoleCommand("fps", "set target fpst")]
    public static void SetFrameRate(int fps) => Display.TargetFrameRate = fps;

    [ConsoleCommand("lvl", "Move you to level number")]
    public static void GoToLevel(int lvl)
    {
        _resolver.Resolve<PlayerService>().SetCurrentLevel(lvl);
        // The reload replaces the scene along with its scopes, so the new level has to be in the
        // save before it starts.
        Save();
        Reload();
    }

    [ConsoleCommand("giveAllR", "Give all resource that exists")]
    public static void GiveAllResources()
    {
        var resources = _resolver.Resolve<DescriptorHolder>().GetCollection<ResourceInfoConfig>().Collection;
        // Gears are left out and have their own command, addGears. The ids come from the same
        // collection that AddResource checks, so its test cannot fail here.
        foreach (var resource in resources.Where(resource => resource.Id != ResourcesConst.GEARS_CONST))
            AddResource(resource.Id, Plenty);
        _resolver.Resolve<PlayerBaseService>().OpenAllBase();
        // One save after the loop and the base unlock covers both; AddResource itself does not
        // save.
        Save();
        Reload();
    }

    [ConsoleCommand("addGears", "add resource gears")]
    public static void AddGears(int gearsCount) => AddResource(ResourcesConst.GEARS_CONST, gearsCount);

    [ConsoleCommand("lootBox", "open chest immediately")]
    public static void OpenLootBox(string lootBoxId)
    {
        var lootBoxes = _resolver.Resolve<LootBoxService>();
        // The box has to be among the rewards before it can be shown. Showing it is not awaited,
        // so the command may return while the box is still opening.
        lootBoxes.TryAddLootBoxToReward(lootBoxId);
        lootBoxes.TryShowLootBox().Forget();
    }

    /// <summary>
    /// Changes the live player state without saving or reloading, so a caller that needs either
    /// does it afterwards. An unknown id stops before anything is added: "addR foo 5" prints "addR
    /// failed: There is no resource 'foo'."
    /// </summary>
    [ConsoleCommand("addR", "add resources. 1 - Resource type, 2 count")]
    public static void AddResource(string resourceType, int resourceCount)
    {
        // A mistyped id would be saved, and the save then refused.
        if (!_resolver.Resolve<DescriptorHolder>().GetCollection<ResourceInfoConfig>().Collection.Exists(known => known.Id == resourceType))
            throw new ArgumentException($"There is no resource '{resourceType}'.");
        _resolver.Resolve<PlayerService>().AddResource(resourceType, resourceCount);
    }

    [ConsoleCommand("lt", "open chest immediately")]
    public static void OpenSimpleLootBox() => OpenLootBox("simpleLootBox");

    [ConsoleCommand("iml", "immortal player")]
    public static void MakeImmortal() => ConsoleParameters.ImmortalPlayer = true;

    [ConsoleCommand("notiml", "immortal player")]
    public static void MakeMortal() => ConsoleParameters.ImmortalPlayer = false;

    /// <summary>
    /// The switch is stored inverted: "aShoot true" clears ShootOnlyInCrossChair. Only true and
    /// false parse as a bool, so "aShoot 1" gets the usage line.
    /// </summary>
    [ConsoleCommand("aShoot", "Always shoot")]
    public static void SetAlwaysShoot(bool alwaysShoot) => ConsoleParameters.ShootOnlyInCrossChair = !alwaysShoot;

    [ConsoleCommand("baseD", "showing base render")]
    public static void ShowBase()
    {
        // The state is tested before the presenter is resolved, and outside the menu the
        // exception's text becomes the console's answer.
        if (_resolver.Resolve<GameFlowService>().CurrentGameState != GameState.Menu)
            throw new InvalidOperationException("The base can be shown only in the menu.");
        _resolver.Resolve<MainScreenPresenter>().GoToPlayerBase(false);
    }

    [ConsoleCommand("hideConsole", "Hide console in this game session")]
    public static void HideConsole() => ConsoleInstance?.SetActive(false);

    [ConsoleCommand("bloodActive", "Active/UnActive blood in game")]
    public static void SetBlood(bool bloodActive) => ConsoleParameters.BloodActive = bloodActive;

    /// <summary>
    /// Halves the current scale, so repeated calls add up: from 1, two of them give 0.25. It also
    /// sets the target frame rate to 60.
    /// </summary>
    [ConsoleCommand("cngRs", "Change resolution")]
    public static void HalveResolution() => (Display.RenderScale, Display.TargetFrameRate) = (Display.RenderScale / 2, FullFrameRate);

    // The level's scope goes with the root one, and both when the scenes are replaced.
    private static void Reload() => Stage.Load(MainSceneName).Forget();
}
