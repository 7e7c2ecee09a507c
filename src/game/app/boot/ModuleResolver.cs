using Engine.Injection;

namespace Core.IocChain.Module;

/// <summary>One group of the root scope's registrations.</summary>
public interface IChainModule
{
    void Init(ServiceRegistry builder);
}

/// <summary>Runs registration modules in the order they were added.</summary>
public sealed class ModuleResolver(ServiceRegistry builder)
{
    private readonly List<IChainModule> _chainModules = [];
    private readonly ServiceRegistry _containerBuilder = builder;

    public void AddModule(IChainModule chainModule) => _chainModules.Add(chainModule);

    public void StartResolve()
    {
        // By index, so that a module may add another.
        for (var i = 0; i < _chainModules.Count; i++)
            _chainModules[i].Init(_containerBuilder);
    }
}
