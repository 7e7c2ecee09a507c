/*
 * Checks how the cross hair on the HUD of a running game answers to firing, zooming, hits and
 * targets. Firing goes in as a pointer press, the rest as events sent to the game. Where something
 * spreads or fades, the game is run for a while before the view is read, and sizes are compared
 * with the one at the start of the test.
 */
using Engine.Inputs;
using Engine.Rendering;
using Game.Enemy.Event;
using Game.Player.Event;
using Game.UI.Screen.View.GameScreen.CrossChair;

namespace Tests.Hud;

public class CrossChairTests : HudTest
{
    private CrossChairView View => Hud._crossChairView;

    private float Spread => View.Main.m_RectTransform.SizeDelta.X;

    [Fact]
    public void Firing_spreads_the_cross_hair_and_it_settles_again()
    {
        var rest = Spread;
        InputFeed.Current.MoveTo(Display.Size / 2).Press();
        Game.Run(1);
        Assert.True(Spread > rest + 2);

        InputFeed.Current.Release();
        Game.Run(2);
        Assert.Equal(rest, Spread, 0.1f);
    }

    [Fact]
    public void The_cross_hair_comes_back_from_a_long_zoom_at_its_usual_size()
    {
        var rest = Spread;
        // The same event name serves for both ways; the aimed flag tells zooming in from zooming
        // out.
        Game.Send(new PlayerAimed(PlayerAimed.AIMED_START, aimed: true)).Run(10);
        Assert.Equal((true, false), (View._sniperCrossChair.ActiveInHierarchy, View.Main.IsActiveAndEnabled));

        Game.Send(new PlayerAimed(PlayerAimed.AIMED_START, aimed: false)).Run(0.1f);
        Assert.Equal((false, true), (View._sniperCrossChair.ActiveInHierarchy, View.Main.IsActiveAndEnabled));
        Assert.Equal(rest, Spread, 1f);
    }

    [Fact]
    public void The_hit_cross_stays_while_hits_keep_coming()
    {
        var hit = new EnemyDamaged(100, 50, Guid.NewGuid());
        // The last look comes 0.75 after the first hit but 0.45 after the second, so the time has
        // to be counted from the latest hit.
        Game.Send(hit).Run(0.3f).Send(hit).Run(0.45f);
        Assert.Equal(1, View._damageCanvas.Alpha);

        Game.Run(0.4f);
        Assert.Equal(0, View._damageCanvas.Alpha);
    }

    [Fact]
    public void The_dot_follows_the_target()
    {
        foreach (var onTarget in new[] { true, false })
        {
            Game.Send(new PlayerTargetInCrossChairChanged(PlayerTargetInCrossChairChanged.TARGET_IN_CROSS_CHAIR_CHANGED, onTarget));
            Assert.Equal(onTarget, View.Main.m_CenterImg.Enabled);
        }
    }
}
