/*
 * Tests tweens and sequences: how they end, loop, follow one another and stop with their objects.
 * At 20 frames a second the host moves them on, most of them drive the shared _value through To,
 * and callbacks leave words in _calls for checking order and number. Expected values follow from
 * the elapsed time and the ease.
 */
using Engine.Tweening;

namespace Tests.Timing;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FramesPerSecond = 20 };
    private readonly List<string> _calls = [];
    private float _value;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 7.5f, "kill")]
    [InlineData(true, 10, "complete kill")]
    public void Killing_stops_it_or_completes_it_first(bool complete, float expected, string calls)
    {
        var tween = To(10).OnComplete(() => _calls.Add("complete")).OnKill(() => _calls.Add("kill"));
        var ended = tween.Ended;
        _host.Run(0.5f);
        tween.Kill(complete);
        // The second Kill finds the tween already ended, so it neither moves the value nor calls
        // anything. 7.5 at half time also shows that the default ease is not linear.
        tween.Kill(complete: true);
        _host.Run(1);
        Assert.Equal(expected, _value, 1e-3f);
        Assert.Equal((calls, true), (string.Join(' ', _calls), ended.IsCompleted));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_ended()
    {
        var joined = 0f;
        // The timeline is: to 10 until 1 second, wait until 2, then the inner sequence until 3,
        // with the joined tween beside it from 2 to 4.
        new Sequence()
            .Append(To(10))
            .Wait(1)
            .Append(new Sequence().Call(() => _calls.Add($"at {_value}")).Append(To(20).WithEase(Ease.Linear)))
            .Join(Tween.Between(0, 1, 2, value => joined = value).WithEase(Ease.Linear))
            .Call(() => _calls.Add("end"));
        _host.Run(2.5f);
        // At 2.5 the second tween is halfway from 10 to 20, as it reads its start when its turn
        // comes. The joined one has done 0.5 of 2 seconds, which is 0.25.
        Near.Equal(new Vector3(15, 0.25f, 0), new Vector3(_value, joined, 0));
        _host.Run(1.6f);
        Assert.Equal(["at 10", "end"], _calls);
        Assert.DoesNotContain(TweenRunner.Current.Playing, tween => tween.IsActive);
    }

    [Theory]
    [InlineData(false, 2.5f, 2)]
    [InlineData(true, 7.5f, 1)]
    public void Loops_start_again_or_run_back(bool yoyo, float expected, int calls)
    {
        new Sequence().Call(() => _calls.Add("again")).Append(To(10).WithEase(Ease.Linear)).WithLoops(Tween.Forever, yoyo);
        // A quarter into the second lap, a restart stands at 2.5 and has made the call again.
        // Running back stands at 7.5 and has not yet reached the call at the beginning.
        _host.Run(1.25f);
        Assert.Equal(expected, _value, 1e-3f);
        Assert.Equal(calls, _calls.Count);
    }

    [Fact]
    public void Punches_in_a_pause_never_pile_up()
    {
        var button = SceneObject.Create("Button");
        Clock.TimeScale = 0;
        for (var click = 0; click < 3; click++)
        {
            // Completing the earlier punch puts the scale back before the next one starts from it;
            // otherwise each click would add to the last. Unscaled lets the punch run while time
            // is stopped.
            Tween.KillAll(button, complete: true);
            button.PunchScale(new Vector3(0.2f), 0.4f, vibrato: 1).Unscaled();
            _host.Run(0.1f);
            Assert.InRange(button.LocalScale.X, 1.1f, 1.2f);
        }

        _host.Run(0.5f);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_tween_ends_quietly_with_its_object()
    {
        var mover = SceneObject.Create("Mover");
        var tween = mover.TweenPath([Vector3.Up, Vector3.One], 2).WithEase(Ease.Linear).OnComplete(() => _calls.Add("complete"));
        // Half the time reaches the first point although the second stretch is longer, so each
        // stretch gets an equal share of time.
        _host.Run(1);
        Near.Equal(Vector3.Up, mover.Position);
        mover.Destroy();
        _host.Run(2);
        Assert.False(tween.IsActive);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_tween_completed_from_its_last_update_still_calls_complete_then_kill()
    {
        // Declared before it is assigned because the update callback refers to the tween itself.
        Tween? tween = null;
        tween = To(10).OnUpdate(() =>
        {
            // Complete is called while the tween is already in its final update, and each callback
            // must still come once.
            if (_value == 10)
                tween!.Complete();
        }).OnComplete(() => _calls.Add("complete")).OnKill(() => _calls.Add("kill"));
        _host.Run(2);
        Assert.Equal(["complete", "kill"], _calls);
    }

    [Fact]
    public void A_sequence_ends_quietly_when_the_object_of_any_part_is_destroyed()
    {
        var icon = SceneObject.Create("Icon");
        // The icon's tween is nested and has not begun when the icon is destroyed, yet the whole
        // sequence must end without its complete callback.
        var flight = new Sequence().Append(To(10)).Append(new Sequence().Append(icon.TweenScale(0, 1))).OnComplete(() => _calls.Add("complete"));
        _host.Run(0.5f);
        icon.Destroy();
        _host.Run(3);
        Assert.False(flight.IsActive);
        Assert.Empty(_calls);
        Assert.DoesNotContain(TweenRunner.Current.Playing, tween => tween.IsActive);
    }

    /// <summary>
    /// Starts from whatever _value holds when the tween begins, and takes one second.
    /// </summary>
    private Tween To(float end) => Tween.To(() => _value, value => _value = value, end, duration: 1);
}
