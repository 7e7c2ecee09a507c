/*
 * Drives the settings dialog with simulated clicks, drags and key taps, and checks its effect on
 * sound, haptics, sensitivity, the clock and the game state. A dialog is reached through Pause or
 * Escape, which hand the game back for chaining, or straight from UIPresenterService once the
 * level has been left. The restart test runs two games one after the other over the same temporary
 * data folder, so the second starts from what the first stored there.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Inputs;
using Engine.Platform;
using Engine.Rendering;
using Engine.Sound;
using Engine.Ui;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Player.Controller;
using Game.Player.Event;
using Game.Player.Model;
using Game.TechSettings.Presenter;
using Game.TechSettings.Service;
using UiKit.Service;

namespace Tests.Dialogs;

public sealed class SettingsMenuTests
{
    [Fact]
    public void Settings_take_effect_at_once_and_survive_a_restart_and_the_next_opening()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var game = Pause(TestGame.Started(dataFolder: folder.FullName)))
        {
            game.Click("Settings menu/Music").Click("Settings menu/Vibration").Pointer.Drag("Sensitivity", new Vector2(300, 0));
            Assert.Equal((0, 1), (SoundManager.Current.MusicVolume, SoundManager.Current.SoundVolume));
            game.Click("ToMenu");
        }

        // The first game is disposed before this one starts, so the muted music and the
        // sensitivity of 3 have to come back from the folder.
        using (var game = Pause(TestGame.Started(dataFolder: folder.FullName)))
        {
            var vibrations = new List<Vibration>();
            HostLink.Current.Vibrate = vibrations.Add;
            game.Send(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Medium));
            Assert.Equal((0, 3), (SoundManager.Current.MusicVolume, game.Get<TechSettingsService>().GetSensitivity()));

            // Vibration is still off when the Medium event is sent, so that event must leave no
            // trace in the list. This click turns it on again, and Height then arrives as Heavy.
            // Light pulses are left out of the comparison.
            game.Click("Settings menu/Vibration").Send(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Height));
            Assert.Equal([Vibration.Heavy], vibrations.Where(strength => strength != Vibration.Light));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_pause_menu_resumes_or_leaves_a_level_and_in_the_menu_has_nothing_to_leave()
    {
        using var game = Pause(TestGame.InLevel(1));
        Assert.Equal(0, Clock.TimeScale);
        game.Click("Resume");
        Assert.Equal(1, Clock.TimeScale);

        Pause(game).Click("ToMenu");
        Assert.Equal((1, GameState.Menu), (Clock.TimeScale, game.Get<GameFlowService>().CurrentGameState));
        Assert.Equal("Exit", (string?)Assert.Single(TestGame.Reported("level_finish"))["level_finish_result"]);

        game.Get<UIPresenterService>().ShowPresenter<SettingsMenuPresenter>();
        game.Run(seconds: 0.3f);
        // The same dialog is open, but no level is running, so its exit button must be out of the
        // pointer's reach.
        Assert.Null(ScriptedPointer.FindReachable("ToMenu"));
        Assert.False(game.Click("Settings menu/Close").Shows<SettingsMenuPresenter>());
    }

    [Fact]
    public void Escape_pauses_a_level_and_resumes_it_under_a_held_button()
    {
        using var game = TestGame.InLevel(1).RunUntil(() => Stage.Find<PlayerFacade>()?.PlayerState == PlayerState.FirstPerson);
        var shots = game.Record<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM);
        InputFeed.Current.MoveTo(Display.Size / 2).Press();
        game.Run(seconds: 1);

        Escape(game).Step();
        // The shot count is taken once the pause has taken hold, so shots fired during the frames
        // of the key tap do not count against it.
        var (paused, beforePause) = ((Clock.TimeScale, game.Shows<SettingsMenuPresenter>()), shots.Count);
        game.Run(seconds: 1);
        Assert.Equal(((0f, true), beforePause), (paused, shots.Count));
        Escape(game).Run(seconds: 1);
        Assert.Equal((1f, false), (Clock.TimeScale, game.Shows<SettingsMenuPresenter>()));
        // The button was pressed once, before the pause, and is not released. Three or more
        // further shots within a second show that firing resumes without a new press.
        Assert.InRange(shots.Count, beforePause + 3, int.MaxValue);
    }

    private static TestGame Escape(TestGame game)
    {
        InputFeed.Current.Tap(Key.Escape);
        return game.Step(2);
    }

    private static TestGame Pause(TestGame game) => game.Run(seconds: 1).Click("Pause").Run(seconds: 0.3f);
}
