/*
 * Defines what an announcement command must offer and builds the one for a feature type. The
 * caller then runs Init, waits for OnFinished and disposes the command.
 */
using Engine.Injection;
using Game.Feature.Descriptor;
using R3;

namespace Game.Feature.Command;

/// <summary>Waits for the moment to announce a feature, and announces it.</summary>
public interface IFeatureCommand : IDisposable
{
    Observable<Unit> OnFinished { get; }

    void Init(FeatureDescriptor descriptor);
}

public sealed class FeatureCommandFactory(IResolver objectResolver)
{
    private readonly IResolver _objectResolver = objectResolver;

    /// <summary>
    /// Holds functions, not instances, so each call gets a fresh command with its own state.
    /// </summary>
    private readonly Dictionary<FeatureType, Func<IFeatureCommand>> _featureCommand = new()
    {
        [FeatureType.Shop] = () => new NavigationButtonCommand(),
        [FeatureType.Character] = () => new NavigationButtonCommand(),
        [FeatureType.Base] = () => new NavigationButtonCommand(),
    };

    /// <summary>
    /// Injection comes before the caller's Init, which already uses the injected services. A type
    /// missing from the table throws.
    /// </summary>
    public IFeatureCommand CreateCommand(FeatureType type) => _objectResolver.Inject(_featureCommand[type]());
}
