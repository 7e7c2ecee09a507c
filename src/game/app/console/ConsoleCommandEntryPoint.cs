/*
 * Sets up the debug tools at start, and does nothing unless the config marks a cheat build. The
 * console gets the resolver its commands depend on; the frame-rate overlay is copied under the UI
 * root and then injected, as it reads injected services every frame.
 */
using Core.CameraProviders;
using Engine.Injection;
using Rovan.Descriptor.Service;
using Rovan.Settings;

namespace Core.Console.EntryPoint;

/// <summary>Adds the debug console and the frame-rate overlay, in a cheat build only.</summary>
public sealed class ConsoleCommandEntryPoint : IEntryPoint
{
    [Inject] private readonly DescriptorHolder _descriptorHolder = null!;
    [Inject] private readonly IResolver _objectResolver = null!;
    [Inject] private readonly UiContainer _uiContainer = null!;

    public void Start()
    {
        if (!_descriptorHolder.RequireDescriptor<GameConfig>().BuildSettings.CheatBuild)
            return;

        ConsoleCommandFactory.CreateInstance(_objectResolver);
        _objectResolver.Inject(FpsCounter.CreateInstance(_uiContainer.UIRootContainer));
    }
}
