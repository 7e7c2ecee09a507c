/*
 * Chooses an ad provider by pairing the type of each settings property in AdDescriptor with a
 * factory registered for that type.
 */
using Ad.Descriptor;
using Ad.Provider;
using Ad.Service;

namespace Ad.Factory;

/// <summary>Builds the first provider that the ad configuration enables.</summary>
public sealed class AdProviderFactory
{
    private static readonly Dictionary<Type, Func<IProviderDescriptor, IAdAnalytics, IAdProvider>> Providers = [];

    static AdProviderFactory()
    {
        RegisterProvider<IronSourceDescriptor>((descriptor, analytics) => new IronSourceAdProvider(descriptor, analytics, new LocalAdNetwork()));
        RegisterProvider<FakeAdDescriptor>((descriptor, _) => new FakeAdProvider(descriptor));
    }

    /// <summary>
    /// The key is typeof(T), so the cast back to T fits the descriptor found under it. Registering
    /// a type again replaces its factory.
    /// </summary>
    public static void RegisterProvider<T>(Func<T, IAdAnalytics, IAdProvider> factory) where T : IProviderDescriptor =>
        Providers[typeof(T)] = (descriptor, analytics) => factory((T)descriptor, analytics);

    public static IAdProvider CreateProvider(AdDescriptor adDescriptor, IAdAnalytics adAnalytics)
    {
        // Reflection promises no order, so the metadata token supplies the declaration order: with
        // both providers enabled, FakeAdDescriptor comes first and wins.
        foreach (var property in typeof(AdDescriptor).GetProperties().OrderBy(property => property.MetadataToken))
        {
            // An absent element leaves its property null, which fails this pattern and is passed
            // over like a disabled one.
            if (property.GetValue(adDescriptor) is IProviderDescriptor { Enable: true } descriptor
                && Providers.TryGetValue(property.PropertyType, out var factory))
                return factory(descriptor, adAnalytics);
        }

        throw new NotSupportedException("No valid ad provider configuration found.");
    }
}
