/*
 * Checks that the game world keeps its list of controllers in step with life-cycle events on the
 * bus, and that the UI service stacks dialogs and closes them for a new screen. Both work on scene
 * objects under a headless host, whose catalog builds the A, B and C views by name.
 */
using Core.UI;
using Engine.Ui;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using Rovan.UI;
using Rovan.UI.Model;
using Rovan.World;
using Rovan.World.Event;

namespace Tests;

public sealed class WorldTests : IDisposable
{
    private readonly HeadlessHost _host = new(new ResourceCatalog().Add("A", Template<A>).Add("B", Template<B>).Add("C", Template<C>));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_controller_is_unlisted_and_announced_before_it_is_destroyed()
    {
        var (bus, root) = (new EventDispatcher(), SceneObject.Create("Root"));
        // Second stands outside the root, so it is the created event that lists it, not Init.
        // Adding First again lists it twice, and the destroy event must take out both entries.
        var (first, second) = (root.AddChild("First").Add<GameController>(), SceneObject.Create("Second").Add<GameController>());
        using var world = new GameWorld(bus);
        world.Init(root);
        bus.Dispatch(new GameControllerLifeCycleEvent("gameControllerCreated", second));
        world.AddObject(first);
        Assert.Equal([first, second, first], world.GetComponents<GameController>());

        GameController[]? listed = null;
        // Reading the list inside the listener shows that First has left it by the time of the
        // announcement; if the listener is never called, the list stays null and the test fails.
        bus.AddListener<GameControllerLifeCycleEvent>("preGameObjectDestroyed", _ => listed = world.GetComponents<GameController>());
        bus.Dispatch(new GameControllerLifeCycleEvent("gameControllerDestroy", first));
        _host.Step();
        Assert.Equal([second], listed!);
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void Dialogs_stack_without_gaps_and_a_new_screen_closes_them()
    {
        var ui = SceneObject.Create("Ui").Add(new UIService(new CacheResourceService()));
        // Init throws while the containers are missing and can be called again once they exist,
        // even with one of them nested deeper.
        Assert.Equal("Argument can't be null", Assert.Throws<ArgumentException>(ui.Init).Message);
        ui.SceneObject.AddChild("ScreenContainer");
        ui.SceneObject.AddChild("Deeper").AddChild("DialogContainer");
        ui.Init();

        View[] dialogs = [ui.ShowDialog<A>("A", null!), ui.ShowDialog<B>("B", null!), ui.ShowDialog<C>("C", null!)];
        // Showing A again raises the open dialog instead of making another, and the rest close up
        // beneath it: B 1, C 2, A 3.
        Assert.Same(dialogs[0], ui.ShowDialog<A>("A", null!));
        Assert.Equal([3, 1, 2], dialogs.Select(dialog => dialog.Require<Canvas>().SortingOrder));
        ui.HideDialog<C>();
        // C is already hidden, so this call leaves the order alone and logs the one message
        // expected below.
        ui.HideDialog(dialogs[2].SceneObject);
        Assert.Equal([2, 1], dialogs[..2].Select(dialog => dialog.Require<Canvas>().SortingOrder));
        Assert.Equal("Dialog already hide or not exists", Assert.Single(_host.Logged).Message);

        var screen = ui.ShowScreen<C>("C", null!);
        _host.Step();
        Assert.True(dialogs.All(dialog => dialog.IsDestroyed) && !ui.HasDialog<A>());
        Assert.Same(screen, ui.GetCurrentScreen());
        Assert.Equal(("ScreenContainer", 1), (screen.SceneObject.Parent?.Name, screen.TimesConfigured));
    }

    private static SceneObject Template<T>() where T : View, new() => new SceneObject("View").Add<T>().SceneObject;

    /// <summary>
    /// Being both dialog and screen lets C be opened either way. Both overloads raise one counter,
    /// so 1 means the new screen was configured just once.
    /// </summary>
    private abstract class View : Component, IDialog, IScreen
    {
        public int TimesConfigured { get; private set; }

        public void Configure(IDialogModel dialogModel) => TimesConfigured++;

        public void Configure(IScreenModel screenModel) => TimesConfigured++;
    }

    private sealed class A : View;

    private sealed class B : View;

    private sealed class C : View;
}
