/*
 * Checks the order in which UIManager attaches its widgets to a player, and how a panel reports
 * its visibility. The widgets write their calls into one shared list, so the order across them can
 * be compared as a whole. The panel is judged by its pointer blocking and by the changes its event
 * sends out.
 */
using Engine.Ui;
using Korvan.UserInterface;

namespace Tests;

public class WidgetHostTests : KitTest
{
    [Fact]
    public void Every_widget_is_attached_before_any_hears_that_all_are()
    {
        List<string> calls = [];
        var root = new SceneObject("HUD");
        var manager = root.Add(new UIManager { m_Canvas = root.Add<Canvas>() });
        root.AddChild("shown").Add(new Widget(calls));
        var hidden = root.AddChild("hidden").Add(new Widget(calls));
        hidden.SceneObject.SetActive(false);
        // Both the root and one widget are inactive now. Attaching has to reach them all the same
        // and switch the root on.
        root.SetActive(false);
        Stage.Active.Add(root);
        var player = Spawn(new Player());

        manager.AttachToPlayer(player);

        Assert.Equal(["shown", "hidden", "after shown", "after hidden"], calls);
        Assert.True(root.ActiveSelf);
        Assert.Same(player, hidden.Player);
    }

    [Fact]
    public void A_panel_stops_the_pointer_only_while_visible_and_reports_each_change_once()
    {
        List<bool> changes = [];
        var group = new AlphaGroup();
        var panel = Spawn(new Panel { m_CanvasGroup = group }, group);
        panel.VisibilityChanged.AddListener(changes.Add);
        Assert.False(group.BlocksPointer);

        panel.TryShow(true);
        // The repeated call changes nothing, so the list at the end holds a single true.
        panel.TryShow(true);
        Assert.True(group.BlocksPointer);

        panel.TryShow(false);
        Assert.Equal([true, false], changes);
    }

    private sealed class Widget(List<string> calls) : UserInterfaceBehaviour
    {
        public override void OnAttachment() => calls.Add(SceneObject.Name);

        public override void OnPostAttachment() => calls.Add($"after {SceneObject.Name}");
    }
}
