using Engine.Ui;
using Game.Player.Model;
using Game.Player.Service;

namespace Tests;

internal sealed partial class TestGame
{
    public int Soft
    {
        get => Get<PlayerService>().GetResourceCount(ResourcesConst.SOFT_CONST);
        set => Get<PlayerService>().AddResource(ResourcesConst.SOFT_CONST, value - Soft);
    }

    /// <summary>The menu at a level by which every tab is open, and at which none is announced.</summary>
    public static TestGame InOpenMenu(string tab) => InMenu(6).Click(tab).Step();

    /// <summary>Clicks, and waits for the button's punch to end.</summary>
    public TestGame Press(Button button)
    {
        Pointer.Click(button.SceneObject);
        return Run(0.5f);
    }
}
