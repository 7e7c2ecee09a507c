/*
 * Gives each UI test a headless world of its own, since xUnit builds a new instance for each test
 * case and disposes of it afterwards. Derived classes put boxes under Root, move time on with Host
 * and act through Pointer.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Tests.Ui;

/// <summary>A world with one canvas, in a window half as large as the design.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Host = new HeadlessHost(new ResourceCatalog().AddScene("Empty", _ => { }));
        Display.Size = Canvas.DesignSize / 2;
        Root = Host.World.Open("Empty").Add("Canvas");
        Root.Add<Canvas>();
        // The callback lets a gesture run the frames it needs.
        Pointer = new ScriptedPointer(() => Host.Step());
    }

    protected HeadlessHost Host { get; }

    protected SceneObject Root { get; }

    protected ScriptedPointer Pointer { get; }

    public void Dispose() => Host.Dispose();

    protected static SceneObject Box(SceneObject parent, string name, float width = 200, float height = 100)
    {
        var box = parent.AddChild(name);
        // The size is in canvas units: at the starting scale of 0.5 the default box covers 100 by
        // 50 pixels.
        box.UiRect.Size = new Vector2(width, height);
        return box;
    }

    protected static void AssertInWindow(Rect expected, SceneObject actual)
    {
        // Comparing two opposite corners checks place and size together.
        Near.Equal(new Vector3(expected.Min, 0), new Vector3(actual.UiRect.WorldRect.Min, 0), 0.01f);
        Near.Equal(new Vector3(expected.Max, 0), new Vector3(actual.UiRect.WorldRect.Max, 0), 0.01f);
    }
}
