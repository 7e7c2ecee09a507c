using Ad.Descriptor;
using Config.Descriptor;
using Core.Ad.Descriptor;
using Core.Descriptor;
using Core.Haptic.Service;
using Core.IocChain.UI;
using Engine.Injection;
using Engine.Sound;
using Game.AdOffer.Descriptor;
using Game.Character.Descriptor;
using Game.Enemy.Descriptor;
using Game.Feature.Descriptor;
using Game.GameResource.Descriptor;
using Game.Level.Descriptor;
using Game.Level.Descriptor.Level;
using Game.LootBox.Descriptor;
using Game.Offer.Descriptor;
using Game.PlayerBase.Descriptor;
using Game.Weapon.Descriptor;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using Rovan.Settings;
using UiKit.Service;

namespace Core.IocChain.Module;

/// <summary>Registers the event bus, the presenter stack, resources, sound and the configuration records.</summary>
public sealed class CoreModule : IChainModule
{
    public void Init(ServiceRegistry builder)
    {
        builder.Singleton<EventDispatcher>();
        builder.Singleton<UIPresenterResolver>().AsInterfaces();
        builder.Singleton<UIPresenterService>();
        builder.Singleton<DescriptorFileLoader>();
        builder.Singleton<CacheResourceService>();
        builder.Singleton<HapticService>();
        builder.Singleton(CreateDescriptorHolder);
        builder.Singleton(InitSoundManager);
    }

    private static SoundManager InitSoundManager(IResolver resolver) => SoundManager.Current;

    private static DescriptorHolder CreateDescriptorHolder(IResolver resolver)
    {
        var loader = resolver.Resolve<DescriptorFileLoader>();
        var holder = new DescriptorHolder();
        Register<MissionPoolConfig>(DescriptorPathHelper.LevelDescriptorPath);
        Register<GameConfig>(DescriptorPathHelper.BuildSettings);
        Register<EnemyConfig>(DescriptorPathHelper.EnemyConfigPath);
        Register<CharacterConfig>(DescriptorPathHelper.PlayerSkinConfigPath);
        Register<WeaponConfig>(DescriptorPathHelper.WeaponConfig);
        Register<CharacterUpgradeConfig>(DescriptorPathHelper.CharacterDescriptorConfig);
        Register<PlayerBaseConfig>(DescriptorPathHelper.PlayerBase);
        Register<FeatureConfig>(DescriptorPathHelper.FeatureUnlock);
        Register<AdDescriptor>(DescriptorPathHelper.AdConfig);
        Register<AdGameSettings>(DescriptorPathHelper.AdGameConfig);
        Register<AdOfferConfig>(DescriptorPathHelper.AdOfferConfig);
        Register<ConfigLoadDescriptor>(DescriptorPathHelper.LoadDescriptor);
        Register<ProductSettings>(DescriptorPathHelper.ProductSettings);
        RegisterCollections(holder, loader);
        return holder;

        void Register<T>(string path) where T : class => holder.Register(loader.LoadDescriptor<T>(path));
    }

    private static void LoadLevels(DescriptorHolder holder, DescriptorFileLoader loader)
    {
        var files = Resources.LoadAll<TextAsset>(DescriptorPathHelper.LevelSettings);
        var levels = files.Select(file => loader.LoadDescriptorFromString<LevelDescriptor>(file.Text, file.Name));
        holder.RegisterCollection(new DescriptorCollection<LevelDescriptor> { Collection = [.. levels] });
    }

    private static void RegisterCollections(DescriptorHolder holder, DescriptorFileLoader loader)
    {
        LoadLevels(holder, loader);
        Register<ResourceInfoConfig>(DescriptorPathHelper.ResourceInfo, "config", "resource");
        Register<LootBoxDescriptor>(DescriptorPathHelper.LootBox, "config", "lootBox");
        Register<OfferDescriptor>(DescriptorPathHelper.OfferConfig, "offerConfig", "offer");

        void Register<T>(string path, string root, string item) =>
            holder.RegisterCollection(loader.LoadDescriptorCollection<T>(path, root, item));
    }
}
