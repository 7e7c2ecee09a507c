using Engine.Ui;

namespace Content.Ui;

/// <summary>Lets its object grow and fade into view each time it is shown, even while the game is paused.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.16f, StartScale = 0.94f;

    private float _progress;

    [Authored] public AlphaGroup Group { get; set; } = null!;

    protected override void OnEnable() => Show(0);

    protected override void OnLateFrame()
    {
        if (_progress < 1)
            Show(Scalar.Clamp01(_progress + Clock.UnscaledDeltaTime / Duration));
    }

    private void Show(float progress)
    {
        _progress = progress;
        Group.Alpha = 1 - (1 - progress) * (1 - progress);
        SceneObject.LocalScale = new Vector3(Scalar.Lerp(StartScale, 1, Group.Alpha));
    }
}
