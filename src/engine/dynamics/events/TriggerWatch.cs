using Engine.Hosting;

namespace Engine.Dynamics;

/// <summary>Tells trigger listeners what has entered and left. Colliders that nobody listens to cost nothing here.</summary>
internal sealed class TriggerWatch : WorldSystem<TriggerWatch>
{
    /// <summary>
    /// In metres a second. Whatever has gone farther in one frame was put there, and did not pass what lies between. A frame,
    /// not a step, since a fast object moved by its transform covers a whole frame's way between two steps.
    /// </summary>
    private const float FastestFlight = 1000;

    private readonly List<Collider> _newcomers = [];
    private readonly List<Watcher> _watchers = [];
    private readonly Stack<Watcher> _spare = [];
    private readonly List<(Collider Own, Collider Other, bool Entered)> _news = [];
    private readonly List<Collider> _met = [];
    private readonly List<(Collider Collider, Vector3 Travel)> _flying = [];
    private readonly ColliderIndex _index = ColliderIndex.Current;
    private int _step = 1;

    public TriggerWatch()
    {
        On(FramePhase.AfterPhysicsStep, Step);
        On(FramePhase.Presentation, AdmitNewcomers);
    }

    /// <summary>Looks at a collider a little later, when its object has all its components and has been put in place.</summary>
    public void Welcome(Collider collider)
    {
        collider.Sighting = default;
        _newcomers.Add(collider);
    }

    public void Forget(Collider collider)
    {
        for (var i = 0; i < _watchers.Count; i++)
        {
            if (_watchers[i].Collider != collider)
                continue;
            _watchers[i].Inside.Clear();
            _spare.Push(_watchers[i]);
            _watchers.RemoveAt(i);
            return;
        }
    }

    private void AdmitNewcomers()
    {
        foreach (var collider in _newcomers)
        {
            if (!collider.IsRunning || collider.Sighting.Step != 0)
                continue;

            collider.Sighting = new Sighting(_step, collider.Shape.Center, Vector3.Zero);
            if (Listeners.Exist<ITriggerListener>(collider))
            {
                _watchers.Add(_spare.TryPop(out var watcher) ? watcher : new Watcher());
                _watchers[^1].Collider = collider;
            }
        }

        _newcomers.Clear();
    }

    private void Step()
    {
        AdmitNewcomers();
        _step++;
        if (_watchers.Count == 0)
            return;

        FindFlying();
        foreach (var watcher in _watchers)
            Look(watcher);

        // Only now, since a listener may switch, move or destroy anything.
        foreach (var (own, other, entered) in _news)
        {
            if (own.IsRunning && !entered)
                Listeners.Tell(own, other, static (ITriggerListener listener, Collider other) => listener.OnTriggerExit(other));
            else if (own.IsRunning && other.IsRunning)
                Listeners.Tell(own, other, static (ITriggerListener listener, Collider other) => listener.OnTriggerEnter(other));
        }

        _news.Clear();
    }

    /// <summary>Finds what has moved by more than its own thickness, and so may have jumped over a watcher.</summary>
    private void FindFlying()
    {
        var layers = 0;
        foreach (var watcher in _watchers)
            layers |= _index.Layers.PartnersOf(watcher.Collider.SceneObject.Layer).With(watcher.Collider.SceneObject.Layer).Bits;

        _flying.Clear();
        var longestFlight = FastestFlight * MathF.Max(Clock.UnscaledDeltaTime, Clock.PhysicsStep);
        foreach (var collider in _index.Near(Probe.Everywhere, new QueryFilter(new LayerMask(layers), Triggers.Include)))
        {
            var (shape, last) = (collider.Shape, collider.Sighting);
            var travel = last.Step == _step - 1 ? shape.Center - last.Center : Vector3.Zero;
            var thickness = shape.Radius + (shape.IsBox ? MathF.Min(shape.Extents.X, MathF.Min(shape.Extents.Y, shape.Extents.Z)) : 0);
            var isFlying = travel.Length() > thickness && travel.Length() < longestFlight;
            collider.Sighting = new Sighting(_step, shape.Center, isFlying ? travel : Vector3.Zero);
            if (isFlying)
                _flying.Add((collider, travel));
        }
    }

    private void Look(Watcher watcher)
    {
        var own = watcher.Collider;
        var (shape, travel, body) = (own.Shape, own.Sighting.Travel, own.Body);
        var partners = _index.Layers.PartnersOf(own.SceneObject.Layer);
        var filter = new QueryFilter(partners, own.IsTrigger ? Triggers.Include : Triggers.Only, own);
        _met.Clear();
        foreach (var hit in _index.Sweep(shape.Moved(-travel), travel.Normalized, travel.Length(), filter))
            Meet(hit.Collider);
        foreach (var other in _index.Overlap(shape, filter))
            Meet(other);

        var bounds = own.Bounds;
        foreach (var (other, flight) in _flying)
        {
            var approach = flight - travel;
            if (partners.Contains(other.SceneObject.Layer) && (own.IsTrigger || other.IsTrigger) && filter.Admits(other)
                && new Probe(other.Bounds, -flight).Touches(bounds)
                && Sweeps.Against(shape, other.Shape.Moved(-approach), approach.Normalized, approach.Length()) is not null)
                Meet(other);
        }

        foreach (var other in watcher.Inside)
        {
            if (!_met.Contains(other))
                _news.Add((own, other, false));
        }

        watcher.Inside.Clear();
        watcher.Inside.AddRange(_met);

        void Meet(Collider other)
        {
            if (other.SceneObject == own.SceneObject || (body is not null && other.Body == body) || _met.Contains(other))
                return;
            _met.Add(other);
            if (!watcher.Inside.Contains(other))
                _news.Add((own, other, true));
        }
    }

    private sealed class Watcher
    {
        public Collider Collider { get; set; } = null!;

        public List<Collider> Inside { get; } = [];
    }
}

/// <summary>Where a collider was at a physics step, and the way it had flown there.</summary>
internal readonly record struct Sighting(int Step, Vector3 Center, Vector3 Travel);
