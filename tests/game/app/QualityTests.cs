/*
 * Plays a level at a set frame rate and checks the picture quality chosen by the time its result
 * shows.
 */
using Core.Settings.Service;
using Engine.Rendering;
using Game.UI.Dialog.Presenter.ResultLevel;

namespace Tests.App;

public sealed class QualityTests
{
    [Theory]
    [InlineData(1, 60, 1, false, 61)]
    [InlineData(1, 20, 0.5f, false, 61)]
    [InlineData(2, 30, 0.5f, false, 61)]
    [InlineData(2, 20, 0.5f, true, 30)]
    public void The_first_levels_frame_rate_decides_the_quality(int level, int framesPerSecond, float scale, bool plain, int cap)
    {
        using var game = TestGame.InLevel(level);
        game.Host.FramesPerSecond = framesPerSecond;
        // Eight seconds give the game frames to measure; the death then ends the level, and the
        // settings are read once its result is up.
        game.Run(seconds: 8).KillPlayer();
        game.RunUntil(game.Shows<ResultLevelDialogPresenter>);
        Assert.Equal((scale, plain, cap), (Display.RenderScale, game.Get<SettingsService>().DeactivateVisual(), Display.TargetFrameRate));
    }
}
