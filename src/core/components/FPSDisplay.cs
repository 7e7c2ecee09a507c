using System.Globalization;
using Engine.Rendering;
using Engine.Ui;

namespace Core.Utils;

/// <summary>Writes the smoothed frame time and frame rate in the window's top left corner, over everything else.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const int HeightInPercent = 2;

    private SceneObject? _overlay;
    private Label _label = null!;
    private float _deltaTime;

    protected override void OnEnable()
    {
        _overlay = SceneObject.Scene!.Add(nameof(FPSDisplay));
        _overlay.Add(new Canvas { OverrideSorting = true, SortingOrder = short.MaxValue });
        _label = _overlay.AddChild("Text").Add(new Label { Alignment = Anchor.TopLeft });
        _label.UiRect.Fill();
    }

    protected override void OnDisable() => _overlay?.Destroy();

    // Unscaled, so that slow motion does not pass for a high frame rate.
    protected override void OnFrame()
    {
        _deltaTime = Scalar.Lerp(_deltaTime, Clock.UnscaledDeltaTime, Smoothing);
        _label.FontSize = (int)Display.Size.Y * HeightInPercent / 100 / Canvas.Scale;
        _label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", _deltaTime * 1000, 1 / _deltaTime);
    }
}
