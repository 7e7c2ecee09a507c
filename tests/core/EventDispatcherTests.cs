/*
 * Pins down how EventDispatcher matches listeners and in what order it calls them. The listeners A
 * and B add a letter to _heard, so that string shows who ran and when. xUnit makes a new instance
 * for each test, so the bus and the string start empty.
 */
using Rovan.Dispatcher.Error;
using Rovan.Dispatcher.Event;
using Rovan.Dispatcher.Service;

namespace Tests;

public sealed class EventDispatcherTests
{
    private readonly EventDispatcher _bus = new();
    private string _heard = "";

    [Fact]
    public void Listeners_are_known_by_object_and_method_and_may_be_added_twice()
    {
        var stranger = new EventDispatcherTests();
        _bus.AddListener<Ping>("ping", A);
        _bus.AddListener<Ping>("ping", B);
        _bus.AddListener<Ping>("ping", A);
        // This sends "aba". The next name differs only in case and reaches nobody. The removal
        // then takes the first A, not the last, which leaves B and A to add "ba".
        Send("ping");
        Send("Ping");
        _bus.RemoveListener<Ping>("ping", A);
        Send("ping");

        Assert.Equal("aba" + "ba", _heard);
        Assert.True(_bus.HasListener<Ping>("ping", A));
        Assert.False(_bus.HasListener<Ping>("ping", stranger.A) || _bus.HasListener<Ping>("other", A));
        Assert.Throws<DispatcherException>(() => _bus.RemoveListener<Ping>("other", A));
        // The same method on another object is another listener, so it cannot be removed here.
        var error = Assert.Throws<DispatcherException>(() => _bus.RemoveListener<Ping>("ping", stranger.A));
        Assert.Equal("Listner are removed or not registrated", error.Message);
    }

    [Fact]
    public void A_dispatch_walks_the_live_list()
    {
        _bus.AddListener<Ping>("ping", LeaveAndInvite);
        _bus.AddListener<Ping>("ping", A);
        Send("ping");
        // The first listener removes itself, which moves A into the place just visited, and adds B
        // at the end. The walk goes on at the second place, now B, so A is skipped and "b" is
        // heard.
        Assert.Equal("b", _heard);

        void LeaveAndInvite(Ping ping)
        {
            _bus.RemoveListener<Ping>("ping", LeaveAndInvite);
            _bus.AddListener<Ping>("ping", B);
        }
    }

    [Fact]
    public void A_failing_listener_ends_the_dispatch_and_reaches_the_publisher()
    {
        _bus.AddListener<Ping>("ping", A);
        _bus.AddListener<Ping>("ping", _ => throw new TimeoutException());
        _bus.AddListener<Ping>("ping", B);

        // The exception arrives as it was thrown. A had already run, and B is not reached.
        Assert.Throws<TimeoutException>(() => Send("ping"));
        Assert.Equal("a", _heard);
    }

    /// <summary>
    /// Dispatched as the base type GameEvent, yet listeners added for Ping still hear it.
    /// </summary>
    private void Send(string name) => _bus.Dispatch<GameEvent>(new Ping(name));

    private void A(Ping ping) => _heard += "a";

    private void B(Ping ping) => _heard += "b";

    private sealed class Ping(string name) : GameEvent(name);
}
