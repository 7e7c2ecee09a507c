/*
 * Exercises ServiceScope through registration, resolving, starting and disposal, with small
 * fixture classes in place of real services. Those derived from Diarist write their type name into
 * one shared list when disposed, so the order of teardown can be read back. The list reaches them
 * by injection, so a scope that creates one needs it registered, itself or through its parent.
 */
using Engine.Injection;

namespace Tests.Platform;

public sealed class ContainerTests
{
    private readonly List<string> _diary = [];

    private interface IPart;

    [Fact]
    public void A_child_scope_shares_its_parents_services_and_disposes_its_own_users_first()
    {
        using var root = new ServiceScope(services =>
        {
            services.Instance(_diary);
            services.Transient<Wheel>();
        });
        var level = new ServiceScope(services =>
        {
            services.Scoped<Car>();
            services.Singleton<Motor>().AsInterfaces();
            services.Singleton<Wheel>().As<IPart>();
        }, root);
        // The parts come in the order of registration. The root's Wheel is not among them, as it
        // is not registered as an IPart.
        Assert.Equal([typeof(Motor), typeof(Wheel)], level.Resolve<Car>().Parts.Select(part => part.GetType()));
        Assert.NotSame(root.Resolve<Wheel>(), root.Resolve<Wheel>());
        // AsInterfaces leaves Motor without a registration under its own type, and the root does
        // not see what its child registers.
        Assert.ThrowsAny<Exception>(level.Resolve<Motor>);
        Assert.ThrowsAny<Exception>(root.Resolve<Car>);

        // The car disposes its own scope as it starts.
        Assert.True(level.Start().IsCompletedSuccessfully);
        level.Dispose();
        // The user goes first, then its parts, last to first. Each name stands once although the
        // scope was disposed twice, and the root's two wheels are still to come.
        Assert.Equal(["Car", "Wheel", "Motor"], _diary);
    }

    [Fact]
    public void A_constructors_failure_comes_out_as_it_was_thrown()
    {
        // No Resolve is needed: building the scope creates its singletons. Throws wants the exact
        // type, so a wrapped exception would fail here.
        Assert.Throws<FormatException>(() => new ServiceScope(services =>
        {
            services.Instance(_diary);
            services.Singleton<Car>();
            services.Singleton<IPart>(_ => throw new FormatException());
        }));
    }

    [Fact]
    public void A_failing_entry_point_fails_the_start_while_another_still_runs()
    {
        using var scope = new ServiceScope(services =>
        {
            services.Singleton<Endless>();
            services.Singleton<Failing>();
        });
        var started = scope.Start();
        // Exception is null until a task has failed, so Start's task must already have failed
        // without waiting for Endless, which never ends.
        Assert.IsType<FormatException>(started.Exception?.InnerException);
    }

    [Fact]
    public void A_tree_is_injected_with_its_inactive_parts()
    {
        using var scope = new ServiceScope(services => services.Instance(_diary));
        var root = new SceneObject("Root");
        var dial = root.AddChild("Hidden").Add<Dial>();
        dial.SceneObject.SetActive(false);
        scope.InjectTree(root);
        Assert.Same(_diary, dial.Diary);
    }

    private abstract class Diarist : IDisposable
    {
        [Inject] private readonly List<string> _diary = null!;

        /// <summary>
        /// GetType gives the derived class, so a Wheel writes "Wheel".
        /// </summary>
        public void Dispose() => _diary.Add(GetType().Name);
    }

    private sealed class Motor : Diarist, IPart;

    private sealed class Wheel : Diarist, IPart;

    private sealed class Car(IResolver scope) : Diarist, IEntryPoint
    {
        [Inject] public readonly IReadOnlyList<IPart> Parts = null!;

        public void Start() => ((IDisposable)scope).Dispose();
    }

    private sealed class Endless : IAsyncEntryPoint
    {
        public Task StartAsync(CancellationToken cancellation) => new TaskCompletionSource().Task;
    }

    private sealed class Failing : IAsyncEntryPoint
    {
        public Task StartAsync(CancellationToken cancellation) => Task.FromException(new FormatException());
    }

    private sealed class Dial : Component
    {
        public List<string>? Diary { get; private set; }

        [Inject]
        public void Connect(List<string> diary) => Diary = diary;
    }
}
