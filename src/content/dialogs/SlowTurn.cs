namespace Content.Dialogs;

/// <summary>Turns a picture clockwise for as long as it shows.</summary>
public sealed class SlowTurn : Component
{
    private const float DegreesPerSecond = 9;

    protected override void OnFrame() => SceneObject.Rotate(new Vector3(0, 0, -DegreesPerSecond * Clock.UnscaledDeltaTime));
}
