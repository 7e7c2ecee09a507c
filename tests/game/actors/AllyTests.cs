/*
 * Checks the ally's health bar, and that its death loses the level, in a running game. MeetAlly
 * has to come first in a test: it starts a scenario that spawns the ally, and fills the fields
 * that the test and Dispose use. The tests then hurt the ally or send events, and read the bar at
 * once or after some game time.
 */
using Content.Actors;
using Engine.Rendering;
using Game.Allie.Controller;
using Game.Allie.Event;
using Game.Allie.Ui.Presenter;
using Game.Allie.Ui.View;
using Game.LevelFlow.Event;
using Game.UI.Dialog.Presenter.ResultLevel;
using Korvan;
using static Tests.Level.Script;

namespace Tests.Actors;

public sealed class AllyTests : IDisposable
{
    private TestGame _game = null!;
    private AllieController _ally = null!;
    private AllieView _bar = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hits_drain_the_bar_and_the_last_loses_the_level()
    {
        MeetAlly();
        var changes = _game.Record<AllieHealthEvent>(AllieHealthEvent.HEALTH_CHANGED);

        _ally.TakeDamage(new DamageInfo(-40));
        _game.Run(0.3f);
        // The bar slides instead of jumping, so 0.3 seconds after the hit it must be on its way
        // from 1 to 0.6.
        Assert.InRange(_bar.SliderValue, 0.65f, 0.95f);
        _game.Run(0.8f);
        Assert.Equal(0.6f, _bar.SliderValue, precision: 3);

        _ally.TakeDamage(new DamageInfo(-80));
        _ally.TakeDamage(new DamageInfo(-80));
        // 100 - 40 leaves 0.6, and the next hit leaves -20, reported as -0.2 without clamping. The
        // third hit finds the ally dead and reports nothing.
        Assert.Equal([0.6f, -0.2f], changes.Select(change => change.HealthProportion));
        _game.RunUntil(_game.Shows<ResultLevelDialogPresenter>);
        Assert.False(_bar.IsShow());
    }

    [Fact]
    public void The_bar_floats_over_the_ally_while_that_is_in_view_and_the_scenario_allows_it()
    {
        MeetAlly();
        var camera = Camera.Main!;
        Near.Equal(camera.WorldToScreen(_ally.TargetPosition + Vector3.Up * 2) with { Z = 0 }, _bar.HealthAllie.Position, tolerance: 1);

        _game.Send(new AllieUiActiveEvent(false));
        Assert.False(_bar.HealthAllie.ActiveInHierarchy);
        _game.Send(new AllieUiActiveEvent(true));
        Assert.True(_bar.HealthAllie.ActiveInHierarchy);

        // This event places the ally 30 units behind the camera, so the bar must hide although the
        // scenario still allows it.
        _game.Send(new AllieHealthEvent(camera.SceneObject.Position - camera.SceneObject.Forward * 30, 1)).Step();
        Assert.False(_bar.HealthAllie.ActiveInHierarchy);
    }

    [Fact]
    public void A_disposed_presenter_no_longer_hears_of_the_ally()
    {
        MeetAlly();
        var bar = _bar.SceneObject.Copy(_bar.SceneObject.Parent).Require<AllieView>();
        var presenter = _game.Level.Inject(new AlliePresenter(bar));
        presenter.Configure();
        // Half full differs from the full health that Init sets below, so an update through the
        // disposed presenter would show.
        bar.SetHealthProportion(0.5f);

        presenter.Dispose();
        _ally.Init(100);

        Assert.Equal(0.5f, bar.SliderValue);
    }

    private void MeetAlly()
    {
        // The long wait keeps the step from ending while a test runs.
        _game = TestGame.InScenario(
            Arrive,
            Step("protect", Do("spawnAllie", ("prefabPath", ActorTemplates.Ally), ("spawnPoint", "Crossing"), ("allieHealth", 100)),
                WaitFor(999)));
        _game.RunUntil(() => Stage.Find<AllieController>() is not null).Run(2);
        (_ally, _bar) = (Stage.Find<AllieController>()!, Stage.Find<AllieView>()!);
    }
}
