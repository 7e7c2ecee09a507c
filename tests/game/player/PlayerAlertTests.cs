/*
 * Sends body positions to a running level and checks that the alert follows them.
 */
using Game.Player.Event;
using Game.UI.Screen.Presenter.Alert;
using Game.Waypoint.Model;

namespace Tests.Players;

public sealed class PlayerAlertTests
{
    [Fact]
    public void The_alert_shows_while_the_player_stands_and_goes_with_the_level()
    {
        using var game = TestGame.InLevel(1);
        // Stand comes twice, so the alert also has to return after a crouch. The last one leaves
        // it showing when level 2 starts.
        foreach (var position in new[] { WaypointBodyPosition.Stand, WaypointBodyPosition.Crouch, WaypointBodyPosition.Stand })
        {
            game.Send(new PlayerChangeBodyPosition(PlayerChangeBodyPosition.CHANGE_BODY_POSITION, position));
            Assert.Equal(position == WaypointBodyPosition.Stand, game.Shows<AlertPresenter>());
        }

        Assert.False(game.Play(2).Shows<AlertPresenter>());
    }
}
