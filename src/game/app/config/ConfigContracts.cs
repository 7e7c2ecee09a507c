using Rovan.Descriptor.Service;

namespace Core.Config;

/// <summary>A service that reads its records again once the remote ones have arrived.</summary>
public interface IConfigRequire
{
    void RequireConfigDescriptor(DescriptorHolder descriptorHolder);
}

/// <summary>A record that names the A/B test it belongs to.</summary>
public interface IAbTestConfig
{
    string? AbTestName { get; set; }
}
