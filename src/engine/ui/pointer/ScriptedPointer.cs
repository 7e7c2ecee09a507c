using Engine.Inputs;

namespace Engine.Ui;

/// <summary>
/// Works the UI as a player would, for tests and bots. Targets are named like "Play" or "Shop/Buy", where each name lies
/// anywhere below the one before. Using a target that is missing, hidden or covered throws, and says which.
/// </summary>
/// <param name="runFrame">Runs one frame of the world.</param>
public sealed class ScriptedPointer(Action runFrame)
{
    private const int DragFrames = 8;

    private static InputFeed Feed => InputFeed.Current;

    /// <summary>The topmost target of a name that the pointer can reach now, if any.</summary>
    public static SceneObject? FindReachable(string path) => Named(path).LastOrDefault(target => UiPointer.PointOn(target) is not null);

    public static bool CanReach(SceneObject target) => UiPointer.PointOn(target) is not null;

    public ScriptedPointer Hover(string path) => Hover(Find(path));

    public ScriptedPointer Hover(SceneObject target) => Then(Feed.MoveTo(UiPointer.PointOn(target) ?? throw Unreachable(target)));

    /// <summary>Presses a target and keeps it down until <see cref="Release"/>.</summary>
    public ScriptedPointer Hold(string path) => Hold(Find(path));

    public ScriptedPointer Hold(SceneObject target) => Hover(target).Then(Feed.Press());

    public ScriptedPointer Release() => Then(Feed.Release());

    public ScriptedPointer Click(string path) => Click(Find(path));

    public ScriptedPointer Click(SceneObject target) => Hold(target).Release();

    /// <summary>Drags from a target by a distance in window pixels, and lets go at rest.</summary>
    public ScriptedPointer Drag(string path, Vector2 distance)
    {
        Hold(path);
        for (var i = 0; i < DragFrames; i++)
            Then(Feed.MoveBy(distance / DragFrames));
        for (var i = 0; i < DragFrames; i++)
            runFrame();
        return Release();
    }

    public ScriptedPointer Scroll(string path, float notches) => Hover(path).Then(Feed.Scroll(notches));

    private ScriptedPointer Then(InputFeed _)
    {
        runFrame();
        return this;
    }

    private static SceneObject Find(string path) => FindReachable(path)
        ?? Named(path).OrderBy(target => target.ActiveInHierarchy).LastOrDefault()
        ?? throw new InvalidOperationException($"The UI has nothing named '{path}'.");

    private static IEnumerable<SceneObject> Named(string path)
    {
        var names = path.Split('/');
        return Stage.AllObjects().Where(candidate => candidate.Name == names[^1] && candidate.Get<UiRect>() is not null && LiesBelow(candidate));

        bool LiesBelow(SceneObject candidate)
        {
            var next = names.Length - 2;
            for (var above = candidate.Parent; above is not null && next >= 0; above = above.Parent)
                next -= above.Name == names[next] ? 1 : 0;
            return next < 0;
        }
    }

    private static InvalidOperationException Unreachable(SceneObject target)
    {
        var reason = !target.ActiveInHierarchy ? "is inactive"
            : UiPointer.HitAt(target.UiRect.WorldRect.Center) is { } cover ? $"is covered by '{cover}'"
            : "is out of the pointer's reach";
        return new InvalidOperationException($"'{target}' {reason}.");
    }
}
