using System.Runtime.InteropServices;
using Engine.Hosting;

namespace Engine.Dynamics;

/// <summary>
/// The running colliders, and the searches among them. Most are hit boxes that move every frame, which would keep a
/// tree busy: so this is a flat list of boxes, each measured again only when a search wants its layer.
/// A span that a search returns is good until the next search.
/// </summary>
internal sealed class ColliderIndex : WorldSystem<ColliderIndex>
{
    private const float FarthestReach = 100_000;

    private readonly List<Entry> _entries = [];
    private readonly List<Convex> _shapes = [], _pieces = [];
    private readonly List<Collider> _near = [];
    private readonly List<RayHit> _hits = [];

    public LayerMatrix Layers { get; } = new();

    private Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Add(Collider collider)
    {
        collider.Slot = _entries.Count;
        _entries.Add(new Entry { Collider = collider });
        _shapes.Add(default);
        Update(_entries.Count - 1);
    }

    public void Remove(Collider collider)
    {
        var (slot, last) = (collider.Slot!.Value, _entries.Count - 1);
        (_entries[slot], _shapes[slot]) = (_entries[last], _shapes[last]);
        _entries[slot].Collider.Slot = slot;
        _entries.RemoveAt(last);
        _shapes.RemoveAt(last);
        collider.Slot = null;
    }

    public void Update(int slot)
    {
        ref var entry = ref Entries[slot];
        (entry.LayerBit, entry.IsTrigger, entry.IsStale) = (1 << entry.Collider.SceneObject.Layer, entry.Collider.IsTrigger, true);
    }

    public void MarkMoved(int slot) => Entries[slot].IsStale = true;

    public Convex ShapeAt(int slot)
    {
        if (Entries[slot].IsStale)
            Measure(slot);
        return _shapes[slot];
    }

    public QueryFilter BlockersOf(Collider collider) =>
        new(Layers.PartnersOf(collider.SceneObject.Layer), Triggers.Ignore, collider, collider.SceneObject);

    public ReadOnlySpan<Convex> PiecesOf(Collider collider, scoped in Probe probe)
    {
        _pieces.Clear();
        collider.CollectPieces(probe, _pieces);
        return CollectionsMarshal.AsSpan(_pieces);
    }

    /// <summary>The colliders whose boxes a probe touches.</summary>
    public ReadOnlySpan<Collider> Near(scoped in Probe probe, scoped in QueryFilter filter)
    {
        _near.Clear();
        var entries = Entries;
        var (layers, triggers) = (filter.Mask.Bits, filter.Triggers);
        for (var slot = 0; slot < entries.Length; slot++)
        {
            ref var entry = ref entries[slot];
            if ((entry.LayerBit & layers) == 0 || triggers == (entry.IsTrigger ? Triggers.Ignore : Triggers.Only))
                continue;

            if (entry.IsStale)
                Measure(slot);
            if (probe.Touches(entry.Bounds) && filter.Admits(entry.Collider))
                _near.Add(entry.Collider);
        }

        return CollectionsMarshal.AsSpan(_near);
    }

    /// <summary>Where a moving shape first meets each collider in its way, nearest first.</summary>
    public ReadOnlySpan<RayHit> Sweep(scoped in Convex mover, Vector3 direction, float length, scoped in QueryFilter filter)
    {
        _hits.Clear();
        length = MathF.Min(length, FarthestReach);
        if (direction == Vector3.Zero || !(length > 0) || !float.IsFinite((mover.Center + direction).LengthSquared()))
            return [];

        foreach (var collider in Near(new Probe(mover.Bounds, direction * length), filter))
        {
            if (Sweep(mover, direction, length, collider) is not { } hit)
                continue;

            var place = _hits.Count;
            while (place > 0 && _hits[place - 1].Distance > hit.Distance)
                place--;
            _hits.Insert(place, hit);
        }

        return CollectionsMarshal.AsSpan(_hits);
    }

    /// <summary>Where a moving shape first meets a collider; nowhere if it starts in any piece of it, as in a solid.</summary>
    public RayHit? Sweep(in Convex mover, Vector3 direction, float length, Collider target)
    {
        RayHit? first = null;
        var pieces = PiecesOf(target, new Probe(mover.Bounds, direction * length));
        if (pieces.Length > 1 && (mover.Radius > 0 || mover.Extents != Vector3.Zero))
        {
            foreach (ref readonly var piece in pieces)
            {
                if (piece.GapTo(mover, out _, out _) <= Scalar.Tiny)
                    return null;
            }
        }

        foreach (ref readonly var piece in pieces)
        {
            if (Sweeps.Against(piece, mover, direction, first?.Distance ?? length) is { } impact)
                first = new RayHit(target, impact.Point, impact.Normal, impact.Distance, piece.TriangleIndex);
        }

        return first;
    }

    public ReadOnlySpan<Collider> Overlap(scoped in Convex shape, scoped in QueryFilter filter)
    {
        var kept = 0;
        foreach (var collider in Near(new Probe(shape.Bounds, Vector3.Zero), filter))
        {
            if (Overlaps(shape, collider))
                _near[kept++] = collider;
        }

        return CollectionsMarshal.AsSpan(_near)[..kept];
    }

    public bool Overlaps(in Convex shape, Collider target)
    {
        foreach (ref readonly var piece in PiecesOf(target, new Probe(shape.Bounds, Vector3.Zero)))
        {
            if (piece.Touches(shape))
                return true;
        }

        return false;
    }

    /// <summary>The offset that takes a round collider a distance clear of whatever it has sunk into.</summary>
    public Vector3 PushOut(Collider collider, float clearance)
    {
        var (shape, offset) = (collider.Shape, Vector3.Zero);
        var probe = new Probe(shape.Bounds.Grown(clearance), Vector3.Zero);
        foreach (var other in Near(probe, BlockersOf(collider)))
        {
            foreach (ref readonly var piece in PiecesOf(other, probe))
            {
                var gap = piece.GapTo(shape.Moved(offset), out _, out var normal);
                if (gap < clearance)
                    offset += normal * (clearance - gap);
            }
        }

        return offset;
    }

    private void Measure(int slot)
    {
        ref var entry = ref Entries[slot];
        entry.IsStale = false;
        _shapes[slot] = entry.Collider.Measure();
        entry.Bounds = entry.Collider.Bounds;
    }

    private struct Entry
    {
        public Collider Collider;
        public Bounds Bounds;
        public int LayerBit;
        public bool IsTrigger, IsStale;
    }
}
