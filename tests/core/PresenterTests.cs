/*
 * Checks the stack that orders open dialogs, and the two pools that reuse views in lists. The
 * stack resolves A, B and C from a service scope, and Orders reads their canvases back as three
 * numbers, so each step can be compared with a whole picture. The pool tests build their own scene
 * objects and do not touch the stack.
 */
using Core.IocChain.UI;
using Core.UI;
using Engine.Injection;
using R3;
using UiKit.Presenter;
using UiKit.Service;
using UiKit.Utils;
using UiKit.View;

namespace Tests;

public sealed class PresenterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The order matters: the constructor casts by index, and Orders lists its numbers in the same
    /// order.
    /// </summary>
    private readonly Dialog[] _dialogs = [new A(), new B(), new C()];
    private readonly UIPresenterService _stack;

    public PresenterTests() => _stack = new UIPresenterService(new UIPresenterResolver(new ServiceScope(services =>
    {
        // The casts register each dialog under its own type. The base type Dialog stays
        // unregistered, which a test below needs for its failure.
        services.Instance((A)_dialogs[0]);
        services.Instance((B)_dialogs[1]);
        services.Instance((C)_dialogs[2]);
    })));

    /// <summary>The sorting orders of A, B and C; 0 for a hidden one.</summary>
    private int[] Orders => [.. _dialogs.Select(dialog => dialog.IsShow() ? dialog.UiView.ViewCanvas.SortingOrder : 0)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Showing_again_only_raises_and_hiding_closes_the_gap()
    {
        _stack.ShowPresenter<A>("first");
        _stack.ShowPresenter<B>();
        _stack.ShowPresenter<C>();
        Assert.Equal([1, 2, 3], Orders);
        Assert.True(_dialogs[0].UiView.ViewCanvas.OverrideSorting);

        Assert.Same(_dialogs[0], _stack.ShowPresenter<A>("second"));
        // A goes from the bottom to the top, from 1 to 3, while B and C each move down by one.
        Assert.Equal([3, 1, 2], Orders);
        // "second" is missing because a dialog already on the stack is raised without another call
        // of Show.
        Assert.Equal(["first"], _dialogs[0].Given);

        _stack.HidePresenter<B>();
        // Hiding a dialog that is no longer shown must do nothing. C and A keep their order and
        // close the gap as 1 and 2.
        _stack.HidePresenter<B>();
        Assert.Equal([2, 0, 1], Orders);
    }

    [Fact]
    public void A_presenter_that_hides_itself_leaves_the_stack()
    {
        var (dialog, onStack) = (_dialogs[0], new List<bool>());
        // Notes, at the moment of each event, whether the stack still counts the dialog as shown.
        dialog.OnShow.Merge(dialog.OnHide).Subscribe(_ => onStack.Add(_stack.IsPresenterShowed<A>()));
        _stack.ShowPresenter<A>();
        _stack.ShowPresenter<B>();
        // Hidden through the dialog itself, so the stack has to learn of it from the dialog.
        dialog.Hide();

        Assert.Equal([true, true, false], onStack);
        // B moves down from 2 to 1.
        Assert.Equal([0, 1, 0], Orders);
    }

    [Fact]
    public void A_presenter_that_cannot_be_made_leaves_no_gap_in_the_orders()
    {
        // Dialog is not registered in the scope, so it cannot be resolved. C then gets 1, which
        // shows that the failed attempt used up no order.
        Assert.ThrowsAny<Exception>(() => _stack.ShowPresenter<Dialog>());
        _stack.ShowPresenter<C>();
        Assert.Equal([0, 0, 1], Orders);
    }

    [Fact]
    public void A_collection_reuses_hidden_items_and_lists_each_once()
    {
        var (root, standing) = (SceneObject.Create("List"), HiddenView());
        var items = root.Add(new Items { _collectionRoot = root, _collectionPrefab = HiddenView(), _preloadCollection = [standing] });
        items.InitPreloadItems();
        // The second call must not list the preloaded view again.
        items.InitPreloadItems();
        var (second, third) = (items.AddItem(), items.AddItem());
        Assert.Equal([standing, second, third], items.GetItems());
        Assert.True(standing.IsShow() && second.IsShow() && second.SceneObject.Parent == root);

        items.DeactivateItem(third);
        items.DeactivateItem(second);
        // Removed for good while hidden, so third may not come back from the pool; only second is
        // left to be reused.
        items.RemoveItem(third);
        items.Clear();
        _host.Step();
        // Clear destroys the item in use, here standing, and keeps the hidden one.
        Assert.True(standing.IsDestroyed && !second.IsShow());
        Assert.Same(second, items.AddItem());
        // The pool is empty again after second was taken, so another copy is made.
        Assert.NotSame(second, items.AddItem());
    }

    [Fact]
    public void A_template_pool_grows_only_when_every_copy_is_in_use()
    {
        var root = SceneObject.Create("List");
        // There is room for one copy at first, so the second request below makes the pool grow.
        var pool = new TemplatePool<UiView>(new SceneObject("Item").Add<UiView>(), root, capacity: 1);
        var (first, second) = (pool.GetFirstAvailable(), pool.GetFirstAvailable());
        pool.Release(first);

        Assert.Equal([second], pool.GetActiveTemplates());
        Assert.Same(first, pool.GetFirstAvailable());
        // Still two copies: the last request was met by the released one.
        Assert.Equal(2, root.Children.Count);
    }

    private static UiView HiddenView()
    {
        var view = SceneObject.Create("View").Add<UiView>();
        // Hidden from the start, so that a dialog never shown reads as 0 in Orders.
        view.Hide();
        return view;
    }

    private class Dialog() : UiPresenter<UiView>(HiddenView())
    {
        public List<object> Given { get; } = [];

        public override void Show(params object[] showParameters)
        {
            base.Show(showParameters);
            // Collects the parameters of each call, so a call of Show that should not happen
            // leaves a trace.
            Given.AddRange(showParameters);
        }
    }

    private sealed class A : Dialog;

    private sealed class B : Dialog;

    private sealed class C : Dialog;

    private sealed class Items : PreloadCollection<UiView>;
}
