/*
 * Plays the firing range through the input feed and photographs what happens. Stand places the
 * player and turns the view to a point, Hold keeps a key down for a time, and both return the
 * studio, so a line reads in the order in which it happens. Action and Screens are iterators that
 * each play one session: a picture shows the scene as the earlier steps left it, so moving a step
 * changes those after it.
 */
using Content.FiringRange;
using Engine.Inputs;
using Korvan;

namespace Playtest.Shots;

/// <summary>The kit's firing range, played with keyboard and mouse.</summary>
internal sealed class RangeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("range-start", studio => studio.Open(RangeScene.Name).Run(3).Capture()),
        new("range-grounds", studio => Bare(studio.Open(RangeScene.Name).Run(1)).Look(new Vector3(-17, 9, -16), new Vector3(2, 0, 14), 55).Capture()),
        new("range-action", studio => Picture.Sheet(2, Action(studio))),
        new("range-screens", studio => Picture.Sheet(2, Screens(studio))),
    ];

    private static Player Player => Stage.Find<Player>()!;

    private static InputFeed Keys => InputFeed.Current;

    /// <summary>
    /// Hides the interface and the player for a clear view of the grounds. Both must exist by then,
    /// which is why the scene runs first.
    /// </summary>
    private static Studio Bare(Studio studio)
    {
        Stage.Find<Korvan.UserInterface.UIManager>()!.SceneObject.SetActive(false);
        Player.SceneObject.SetActive(false);
        return studio;
    }

    private static void Enter(Studio studio, string scene)
    {
        studio.Size = new(960, 540);
        studio.Open(scene);
        Keys.Tap(Key.F12);
        studio.Run(3);
    }

    private static Studio Stand(Studio studio, float x, float z, Vector3 facing)
    {
        Player.SceneObject.Position = new Vector3(x, 0.15f, z);
        // Measured from the camera after the player has been moved, since the direction depends on
        // where the camera now is.
        var angles = Quaternion.Look(facing - Player.Camera.SceneObject.Position).Euler;
        // DeltaAngle turns the pitch into a signed angle, so 350 degrees becomes -10.
        Player.Camera.ForceRotate(Scalar.DeltaAngle(0, angles.X), angles.Y);
        return studio.Run(0.4f);
    }

    private static Studio Hold(Studio studio, Key key, float seconds)
    {
        Keys.Press(key);
        studio.Run(seconds);
        Keys.Release(key);
        return studio;
    }

    private static IEnumerable<Picture> Action(Studio studio)
    {
        Enter(studio, RangeScene.Name);
        yield return Stand(studio, -3, -0.9f, new Vector3(-3.1f, 1, 0.55f)).Capture("ammunition");
        // Pressed while the player still stands at the ammunition; the next line moves on.
        Hold(studio, Key.E, 0.1f);
        yield return Stand(studio, 3.4f, -0.9f, new Vector3(2.2f, 1, 0.55f)).Capture("swap");
        yield return Hold(Stand(studio, 1, 4, new Vector3(2.6f, 0.7f, 6.5f)), Key.MouseLeft, 0.3f).Run(0.5f).Capture("water");
        yield return Hold(Stand(studio, -1, 3.5f, new Vector3(-3.6f, 0.4f, 6.8f)), Key.MouseLeft, 0.35f).Run(0.2f).Capture("crate");
        yield return Hold(Stand(studio, 0.5f, 5, new Vector3(0, 1, 9)), Key.MouseLeft, 0.7f).Capture("dummy");
        yield return Hold(Stand(studio, 2, 9, new Vector3(7.5f, 0.5f, 17)), Key.MouseLeft, 0.4f).Run(0.15f).Capture("barrels");
        Hold(Stand(studio, -8, -3.5f, new Vector3(-9.2f, 1.2f, -1.95f)), Key.E, 0.1f);
        yield return Stand(studio, -7, -4.5f, new Vector3(-10.5f, 1.4f, -3.2f)).Run(1.8f).Capture("supplies");
        yield return Stand(studio, 7, 0, new Vector3(13, 1, 3)).Capture("fire");
    }

    private static IEnumerable<Picture> Screens(Studio studio)
    {
        Enter(studio, RangeScene.NightName);
        Keys.Press(Key.Digit6).Type("6").Release(Key.Digit6);
        studio.Run(1.5f);
        yield return Hold(Stand(studio, 0, 3, new Vector3(0, 1, 9)), Key.MouseLeft, 0.1f).Run(0.6f).Capture("night");
        // The key stays down until the picture is taken, so the wheel is caught open with the
        // pointer moved.
        Keys.Press(Key.Q).MoveBy(new Vector2(40, 15));
        yield return studio.Run(0.5f).Capture("wheel");
        Keys.Release(Key.Q);
        yield return Hold(studio.Run(1.5f), Key.Escape, 0.5f).Capture("pause");
        // A second press leaves the pause, so that time passes again in the steps below.
        Hold(studio.Step(), Key.Escape, 0.2f);
        // The player stays where this puts them: the last three pictures come about 2.9, 5.3 and
        // 12.3 seconds after the move.
        yield return Stand(studio, 10.6f, 4.2f, new Vector3(11, 1, 8)).Run(2.5f).Capture("burning");
        yield return studio.Run(2.4f).Capture("death");
        yield return studio.Run(7).Capture("respawned");
    }
}
