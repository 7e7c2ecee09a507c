/*
 * Registers the save system as two singletons: the factory that knows the owner of each model, and
 * the service that is given it for GameSnapshot, with FILE_SAVED and SaveCheck's test.
 */
using Core.IocChain.Module;
using Core.Snapshot.Factory;
using Core.Snapshot.Model;
using Engine.Injection;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Factory;
using Rovan.Snapshot.Service;

namespace Core.Snapshot.Module;

public sealed class SnapshotModule : IChainModule
{
    /// <summary>
    /// Saves are kept under this exact name, so another spelling would leave existing ones behind.
    /// </summary>
    public const string FILE_SAVED = "/snapchotDataDedezu.data";

    public void Init(ServiceRegistry builder)
    {
        builder.Singleton<SnapshotFactory>().As<SnapshotFactoryAbstraction>();
        builder.Singleton(resolver => new SnapshotService<GameSnapshot>(
            resolver.Resolve<SnapshotFactoryAbstraction>(),
            resolver.Resolve<EventDispatcher>(),
            FILE_SAVED,
            new SaveCheck(resolver.Resolve<DescriptorHolder>()).Check));
    }
}
