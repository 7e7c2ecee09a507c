/*
 * Plays a level up to a chosen moment and goes back to the menu through the buttons on screen.
 * Visit picks the route, while FightUntil, OpenFire, Leave and Answer are the pieces that the
 * routes are chained from. The pieces wait for a state of the game before they act, since loading,
 * cutscenes and dialogs take their own time.
 */
using Driver;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Ui;
using Game.Cutscene.Service;
using Game.Player.Controller;
using Game.Player.Model;
using Game.RateUs.Ui.Presenter;
using Game.Rating.Event;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Screen.Presenter;

namespace Tests.Level;

/// <summary>
/// LeakTests tours all values of this enum, so a new one needs its own case in Visit; without it
/// the level would be entered and not left.
/// </summary>
internal enum WayOut
{
    DuringRun,
    DuringCutscene,
    DuringSlowMotion,
    WhileDying,
    Replay,
    Loss,
    Win,
}

/// <summary>Takes the game from its menu into a level, and out again by the buttons that a player would use.</summary>
internal static class LevelTour
{
    private const float LongestLevel = 300;

    public static void Visit(this TestGame game, int level, WayOut way)
    {
        game.Play(level);
        switch (way)
        {
            case WayOut.DuringRun:
                game.Run(seconds: 0.5f).Leave();
                break;
            case WayOut.DuringCutscene:
                game.FightUntil(game.Level.Resolve<CutsceneService>().IsCutscenePlaying).Run(seconds: 0.3f).Leave();
                break;
            case WayOut.DuringSlowMotion:
                // The event is sent directly, so slow motion starts without five quick kills.
                game.OpenFire().Send(new RatingEvent(RatingEvent.MULTI_KILL)).Run(seconds: 0.2f).Leave();
                break;
            case WayOut.WhileDying:
                game.OpenFire().KillPlayer().Run(seconds: 0.5f).Leave();
                break;
            case WayOut.Replay:
                // After the replay button the splash screen has to go before the pause button is
                // used.
                game.OpenFire().KillPlayer().Answer("Result/Replay").RunUntil(() => !game.Shows<SplashScreenPresenter>()).Leave();
                break;
            case WayOut.Loss:
                game.OpenFire().KillPlayer().Answer("Result/Menu");
                break;
            case WayOut.Win:
                game.FightUntil(game.Shows<ResultLevelDialogPresenter>).Answer("Result/Menu");
                break;
        }

        game.Run(seconds: 3);
    }

    /// <summary>
    /// Without a player on the stage the comparison is with null and gives false.
    /// </summary>
    private static bool IsInFirstPerson() => Stage.Find<PlayerFacade>()?.PlayerState == PlayerState.FirstPerson;

    private static TestGame FightUntil(this TestGame game, Func<bool> condition)
    {
        // The condition is tested before each quarter second, so a fight that is already over
        // costs no time. Enemies are killed just in first person, and the deadline turns an
        // endless fight into a clear failure.
        for (var end = Clock.RealTime + LongestLevel; !condition(); game.Run(seconds: 0.25f))
        {
            if (IsInFirstPerson())
                Array.ForEach(TestGame.Enemies, Enemies.Kill);
            if (Clock.RealTime > end)
                throw new TimeoutException("The fight does not end.");
        }

        return game;
    }

    private static TestGame OpenFire(this TestGame game)
    {
        game.RunUntil(() => IsInFirstPerson() && TestGame.Enemies.Length > 0);
        InputFeed.Current.MoveTo(Display.Size / 2).Press();
        game.Run(seconds: 1);
        InputFeed.Current.Release();
        // The last enemy is spared, so the fight is still on when the caller goes on.
        Array.ForEach(TestGame.Enemies[..^1], Enemies.Kill);
        return game.Step();
    }

    private static void Leave(this TestGame game) => game.Click("Pause").Run(seconds: 0.5f).Click("ToMenu");

    private static TestGame Answer(this TestGame game, string button)
    {
        game.RunUntil(game.Shows<ResultLevelDialogPresenter>).Run(seconds: 1);
        // The rating dialog can come up along with the result and is closed before the button is
        // looked for.
        if (game.Shows<RateUsPresenter>())
            game.Click("Rate us/Close");
        return game.RunUntil(() => ScriptedPointer.FindReachable(button) is not null).Run(seconds: 0.5f).Click(button);
    }
}
