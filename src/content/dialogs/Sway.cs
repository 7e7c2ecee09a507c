using Engine.Ui;

namespace Content.Dialogs;

/// <summary>Moves a picture from side to side, as a hand would drag it.</summary>
public sealed class Sway : Component
{
    private const float Reach = 22, Pace = 3;

    protected override void OnFrame() => SceneObject.UiRect.AnchoredPosition = new Vector2(MathF.Sin(Clock.Time * Pace) * Reach, 0);
}
