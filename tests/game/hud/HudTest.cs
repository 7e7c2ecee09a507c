using System.Xml.Linq;
using Engine.Rendering;
using Game.UI.Screen.View.GameScreen;
using Tests.Level;

namespace Tests.Hud;

/// <summary>Puts the player behind the first barricade, in first person, in a level where nothing happens by itself.</summary>
public abstract class HudTest : IDisposable
{
    private protected HudTest(params XElement[] actions)
    {
        Game = TestGame.InScenario(Script.Arrive, Script.Step("wait", [.. actions, Script.WaitFor(1000)]));
        Hud = Game.Get<GameScreenView>();
        Game.RunUntil(Hud._gameResourceView.IsShow).Run(1);
    }

    private protected TestGame Game { get; }

    private protected GameScreenView Hud { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A point of the world, in metres from the player's eye.</summary>
    private protected static Vector3 Ahead(float forward, float right = 0) =>
        Camera.Main!.SceneObject.TransformPoint(new Vector3(right, 0, forward));
}
