/*
 * Fills two labels in one of two ways, depending on the game state. Outside a level both show the
 * rate worked out from the last frame, refreshed about once a second. In a level the current rate
 * comes from FpsMonitor every frame, and the average about once a second.
 */
using Core.Settings.Service;
using Engine.Injection;
using Engine.Ui;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.UI;

namespace Core.Console;

/// <summary>Shows the frame rate in a cheat build.</summary>
public sealed class FpsCounter : Component
{
    public const string PATH_TO_FPS_COUNTER = "Prefab/pfFpsMonitor";

    [Authored] internal Label _avgFps = null!;
    [Authored] internal Label _currentFps = null!;

    [Inject] private readonly FpsMonitor _fpsMonitor = null!;
    [Inject] private readonly GameFlowService _gameFlowService = null!;

    private float _timer, _avgTimer;

    public static FpsCounter CreateInstance(SceneObject parent) => Resources.Require<FpsCounter>(PATH_TO_FPS_COUNTER).Copy(parent);

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime <= _timer)
            return;

        if (_gameFlowService.CurrentGameState != GameState.InGame)
        {
            // The cast drops the fraction: a frame of 0.016 s gives 62.
            _avgFps.Text = _currentFps.Text = $"{(int)(1 / Clock.UnscaledDeltaTime)}";
            _timer = Clock.UnscaledTime + 1;
            return;
        }

        // This is game time, unlike _timer, so slow motion delays the average and a time scale of
        // 0 stops it refreshing.
        _avgTimer += Clock.DeltaTime;
        if (_avgTimer > 1)
            (_avgTimer, _avgFps.Text) = (0, $"avg {_fpsMonitor.GetAvgFps()}");
        _currentFps.Text = Scalar.RoundToInt(_fpsMonitor.GetCurrentFps()).ToDigits();
    }
}
