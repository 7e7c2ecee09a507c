/*
 * Paints a map segment in the colour of its state and, for the current one, runs an endless tween
 * towards a second colour. State changes go through Paint, which kills a running tween first, as
 * it would otherwise keep overwriting the new colour.
 */
using Engine.Tweening;
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>A district of a map, coloured by progress. The one that is being fought over pulses.</summary>
public sealed class MapSegmentView : UiView
{
    [Authored] internal Image _mapImage = null!;
    [Authored] internal Color _finished = default, _notReached = default, _currentSegmentActive = default, _endCurrentSegmentColor = default;
    [Authored] internal float _timeToFillColorToEndColor = 1;

    private Tween? _pulse;

    public void SetFinished() => Paint(_finished);

    public void SetNotReached() => Paint(_notReached);

    public void SetCurrentSegmentActive()
    {
        // Sets the colour that the pulse starts from and swings back to.
        Paint(_currentSegmentActive);
        _pulse = Tween.To(() => _mapImage.Color, color => _mapImage.Color = color, _endCurrentSegmentColor, _timeToFillColorToEndColor)
            .WithLoops(-1, yoyo: true).WithTarget(SceneObject);
    }

    /// <summary>
    /// The loop has no end of its own, so it is stopped here.
    /// </summary>
    protected override void OnDisable() => _pulse?.Kill();

    private void Paint(Color color)
    {
        _pulse?.Kill();
        _mapImage.Color = color;
    }
}
