/*
 * Registers the long-lived gameplay services, the factories and presenters that go with them, and
 * the two entry points. Services marked As<IConfigRequire> are gathered into the list that
 * ConfigLoader walks after it has tried the remote records, so moving those lines changes the
 * order of refresh. StartGameEntryPoint, registered near the end, then pulls many of these
 * services in by injection and drives the start.
 */
using Core.CameraProviders;
using Core.Config;
using Core.Console.EntryPoint;
using Core.Scope.EntryPoint;
using Core.Settings.Service;
using Core.Snapshot;
using Engine.Injection;
using Game.AdOffer.Service;
using Game.Character.Service;
using Game.Enemy.Factory;
using Game.Feature.Command;
using Game.Feature.Service;
using Game.Flow.Service;
using Game.GameResource;
using Game.Inventory.Service;
using Game.Level.Controller;
using Game.Level.Service;
using Game.LootBox.LootBoxService;
using Game.Offer.Condition;
using Game.Offer.Service;
using Game.Offer.Ui.Presenter;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.RateUs.Service;
using Game.Rating.Service;
using Game.Render.Service;
using Game.Reward.Service;
using Game.TechSettings.Service;
using Game.Tutorial.Service;
using Game.UI.Screen.Presenter.MainScreen.AdOfferPresenter;
using Game.Weapon.Service;
using R3;

namespace Core.IocChain.Module;

/// <summary>Registers the game's services that outlast a level. Those that read records are refreshed in this order.</summary>
public sealed class GameModule : IChainModule
{
    public void Init(ServiceRegistry builder)
    {
        builder.Singleton<GameFlowService>();
        builder.Singleton<PlayerService>();
        builder.Singleton<LevelDataService>();
        builder.Singleton<PlayerScoreService>();
        builder.Singleton<TechSettingsService>();
        builder.Singleton<PlayerAudioService>();
        builder.Singleton<ResourceManager.ResourceManager>();
        builder.Singleton<RenderService>();
        // Two registrations of one instance: as IConfigRequire for ConfigLoader's list, and as
        // itself for classes that inject WeaponService. Without the first it would keep out of the
        // refresh, without the second it could not be asked for by class.
        builder.Singleton<WeaponService>().As<IConfigRequire>().AsSelf();
        builder.Singleton<InventoryService>().As<IConfigRequire>().AsSelf();
        builder.Singleton<RewardFinishLevelService>().As<IConfigRequire>().AsSelf();
        builder.Singleton<SettingsService>();
        builder.Singleton<FpsMonitor>();
        // AsSelf is needed besides the interfaces, since StartGameEntryPoint injects
        // TutorialService by its class.
        builder.Singleton<TutorialService>().AsInterfaces().AsSelf();
        builder.Singleton<CameraProvider>();
        builder.Singleton<CharacterUpgradeService>().As<IConfigRequire>().AsSelf();
        builder.Singleton<ScoreTimeService>();
        builder.Singleton<PlayerStatService>();
        builder.Singleton<GameResourceService>();
        builder.Singleton<LootBoxService>();
        builder.Singleton<PlayerBaseService>();
        builder.Singleton<LaunchGameService>();
        builder.Singleton<AdOfferPresenter>();
        builder.Singleton<AdOfferService>();
        builder.Singleton<EnemyFactory>();
        // Wraps the instance that GetInstance returns, so injected users and static callers share
        // one pool. StartGameEntryPoint calls its Init while the splash screen is up.
        builder.Singleton(_ => PreloadPoolItemsSingleton.GetInstance());
        builder.Singleton<RateUsService>();
        // Transient, so each class that asks gets a bag of its own. With a shared one, disposing
        // it for one owner would end the subscriptions of the others.
        builder.Transient(_ => new CompositeDisposable());
        builder.Singleton<FeatureService>();
        builder.Singleton<FeatureCommandFactory>();
        builder.Singleton<OfferService>();
        builder.Singleton<CharacterService>();
        builder.Singleton<RewardService>();
        builder.Singleton<OfferMainScreenPresenter>();
        builder.Singleton<OfferConditionFactory>();
        builder.Singleton<LevelFinishQueue>();
        builder.Singleton<ProgressSaver>();
        // Registered by its interfaces, as it is run through IAsyncEntryPoint and not called by
        // another service.
        builder.Singleton<StartGameEntryPoint>().AsInterfaces();
        builder.Singleton<ConsoleCommandEntryPoint>().AsInterfaces();
    }
}
