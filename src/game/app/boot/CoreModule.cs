/*
 * Sets up the services the rest of the game stands on, and turns the packed configuration into one
 * DescriptorHolder. Two static tables pair each record type with its file, and each entry carries
 * two delegates: one parses ahead, the other loads and registers. ReadRecordsAhead walks the
 * tables on a worker thread and touches no holder. CreateDescriptorHolder, the holder's factory,
 * does the real load: single records, then levels, then collections.
 */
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
        // Given as a factory, so no record is read during registration. The loader registered
        // above is resolved when the holder is built.
        builder.Singleton(CreateDescriptorHolder);
        builder.Singleton(InitSoundManager);
    }

    // In loading order.
    private static readonly RecordFile[] SingleRecords =
    [
        Record<MissionPoolConfig>(DescriptorPathHelper.LevelDescriptorPath),
        Record<GameConfig>(DescriptorPathHelper.BuildSettings),
        Record<EnemyConfig>(DescriptorPathHelper.EnemyConfigPath),
        Record<CharacterConfig>(DescriptorPathHelper.PlayerSkinConfigPath),
        Record<WeaponConfig>(DescriptorPathHelper.WeaponConfig),
        Record<CharacterUpgradeConfig>(DescriptorPathHelper.CharacterDescriptorConfig),
        Record<PlayerBaseConfig>(DescriptorPathHelper.PlayerBase),
        Record<FeatureConfig>(DescriptorPathHelper.FeatureUnlock),
        Record<AdDescriptor>(DescriptorPathHelper.AdConfig),
        Record<AdGameSettings>(DescriptorPathHelper.AdGameConfig),
        Record<AdOfferConfig>(DescriptorPathHelper.AdOfferConfig),
        Record<ConfigLoadDescriptor>(DescriptorPathHelper.LoadDescriptor),
        Record<ProductSettings>(DescriptorPathHelper.ProductSettings),
    ];

    /// <summary>
    /// Each entry names, after the path, the root and the item that the loader looks for. They
    /// differ by file: offers use "offerConfig" and "offer", the other two "config" as root. These
    /// load after the single records and the levels.
    /// </summary>
    private static readonly RecordFile[] Collections =
    [
        Collection<ResourceInfoConfig>(DescriptorPathHelper.ResourceInfo, "config", "resource"),
        Collection<LootBoxDescriptor>(DescriptorPathHelper.LootBox, "config", "lootBox"),
        Collection<OfferDescriptor>(DescriptorPathHelper.OfferConfig, "offerConfig", "offer"),
    ];

    /// <summary>
    /// Reads every record once on another thread, from a host's packed files, so that loading them later need not wait
    /// for their readers to be made.
    /// </summary>
    public static Task ReadRecordsAhead(Func<string, string?> packedText) => Task.Run(() =>
    {
        // Levels come from a set of assets and not from one path, so they have no table entry.
        // Their type is named here, without text.
        DescriptorFileLoader.ReadAhead<LevelDescriptor>(content: null);
        foreach (var record in SingleRecords.Concat(Collections))
            record.ReadAhead(packedText);
    });

    /// <summary>
    /// Takes whatever SoundManager.Current holds when the factory runs, so the manager must have
    /// been set by then.
    /// </summary>
    private static SoundManager InitSoundManager(IResolver resolver) => SoundManager.Current;

    private static DescriptorHolder CreateDescriptorHolder(IResolver resolver)
    {
        var loader = resolver.Resolve<DescriptorFileLoader>();
        var holder = new DescriptorHolder();
        foreach (var record in SingleRecords)
            record.Load(holder, loader);
        RegisterCollections(holder, loader);
        return holder;
    }

    private static void LoadLevels(DescriptorHolder holder, DescriptorFileLoader loader)
    {
        var files = Resources.LoadAll<TextAsset>(DescriptorPathHelper.LevelSettings);
        // The query is lazy: the files are parsed when the spread below enumerates it, in the
        // order LoadAll returned them, and a parsing error surfaces there.
        var levels = files.Select(file => loader.LoadDescriptorFromString<LevelDescriptor>(file.Text, file.Name));
        holder.RegisterCollection(new DescriptorCollection<LevelDescriptor> { Collection = [.. levels] });
    }

    private static void RegisterCollections(DescriptorHolder holder, DescriptorFileLoader loader)
    {
        LoadLevels(holder, loader);
        foreach (var collection in Collections)
            collection.Load(holder, loader);
    }

    /// <summary>
    /// Binds type and path once for both delegates, so reading ahead and loading cannot name
    /// different files. Only the second delegate changes the holder.
    /// </summary>
    private static RecordFile Record<T>(string path) where T : class =>
        new(text => DescriptorFileLoader.ReadAhead<T>(text(path)), (holder, loader) => holder.Register(loader.LoadDescriptor<T>(path)));

    /// <summary>
    /// As Record, but root and item also go to both delegates, so both parse the file in the same
    /// way.
    /// </summary>
    private static RecordFile Collection<T>(string path, string root, string item) =>
        new(text => DescriptorFileLoader.ReadCollectionAhead<T>(text(path), root, item),
            (holder, loader) => holder.RegisterCollection(loader.LoadDescriptorCollection<T>(path, root, item)));

    /// <summary>
    /// Hides the type parameter inside the delegates, which lets records of different types share
    /// one array.
    /// </summary>
    private sealed record RecordFile(Action<Func<string, string?>> ReadAhead, Action<DescriptorHolder, DescriptorFileLoader> Load);
}
