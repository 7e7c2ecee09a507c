/*
 * Fetches remote configuration at start-up and lays it over the packed records. Init prepares the
 * facade, tries each record separately, and finally has every IConfigRequire service read the
 * holder. A remote record passes through its check, then the A/B test event, then the override,
 * and an exception at any of these steps is logged and ends the work on that record only.
 */
using Analytics;
using Config.Service;
using Core.Ad.Descriptor;
using Engine.Injection;
using Game.Character.Descriptor;
using Game.Weapon.Descriptor;
using Rovan.Descriptor.Service;

namespace Core.Config;

/// <summary>Replaces three records with their remote values at start-up. Whatever goes wrong with one, the packed record stays.</summary>
public sealed class ConfigLoader
{
    private const string AD_GAME_SETTINGS = "adGameSettings";
    private const string WEAPON_CONFIG = "weaponConfig";
    private const string CHARACTER_CONFIG = "characterUpgradeConfig";

    [Inject] private readonly ConfigLoadFacade _configLoadFacade = null!;
    [Inject] private readonly DescriptorHolder _descriptorHolder = null!;
    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;
    [Inject] private readonly IReadOnlyList<IConfigRequire> _configRequires = null!;

    public async Task Init()
    {
        try
        {
            await _configLoadFacade.Init();
            LoadAllConfigs();
        }
        catch (Exception exception)
        {
            Log.Error($"Error init {exception}");
        }

        // Outside the try on purpose: the services must read their records even if the remote ones
        // never came, and then they get the packed ones.
        UpdateConfigs();
    }

    private void LoadAllConfigs()
    {
        var check = new RemoteRecordCheck(_descriptorHolder);
        TryLoadConfig<AdGameSettings>(AD_GAME_SETTINGS);
        TryLoadConfig<WeaponConfig>(WEAPON_CONFIG, check.Check);
        TryLoadConfig<CharacterUpgradeConfig>(CHARACTER_CONFIG, check.Check);
    }

    private void TryLoadConfig<T>(string key, Action<T>? check = null) where T : class, IAbTestConfig
    {
        try
        {
            // Null means there is no remote value, which is not an error: the packed record stays
            // and nothing is logged.
            if (_configLoadFacade.LoadConfig<T>(key) is not { } descriptor)
                return;

            // Must come before the override, because a refusal is an exception and nothing here
            // would restore the packed record.
            check?.Invoke(descriptor);
            OverrideConfig(descriptor);
        }
        catch (Exception exception)
        {
            Log.Error($"Error loading config: {exception}");
        }
    }

    private void OverrideConfig(IAbTestConfig descriptor)
    {
        TrySendAnalytics(descriptor);
        // The runtime type is passed because the static type here is only IAbTestConfig, while
        // readers ask for the concrete record, such as WeaponConfig.
        _descriptorHolder.OverrideDescriptor(descriptor, descriptor.GetType());
    }

    private void TrySendAnalytics(IAbTestConfig abTestConfig)
    {
        if (!string.IsNullOrEmpty(abTestConfig.AbTestName))
            _analyticsFacade.SendEvent("ab_test", new() { ["ab_test_name"] = abTestConfig.AbTestName });
    }

    private void UpdateConfigs()
    {
        foreach (var service in _configRequires)
            service.RequireConfigDescriptor(_descriptorHolder);
    }
}
