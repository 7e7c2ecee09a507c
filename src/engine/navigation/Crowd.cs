using System.Runtime.InteropServices;
using Engine.Hosting;

namespace Engine.Navigation;

/// <summary>Moves all agents, once a frame, on the mesh of the surface that was enabled last.</summary>
internal sealed class Crowd : WorldSystem<Crowd>
{
    /// <summary>Once the searches of a frame have visited this many cells, the others wait for the next.</summary>
    private const int SearchBudget = 1500;

    private const float GoldenAngle = 137.5f;

    /// <summary>Kept in order from west to east, so that neighbours lie near each other in the list.</summary>
    private readonly List<Walker> _walkers = [];

    private readonly List<Walker> _neighbours = new(64);
    private PathSearch? _search;

    public Crowd() => On(FramePhase.Navigation, Step);

    public List<NavSurface> Surfaces { get; } = [];

    public NavMesh? Mesh => Surfaces.Count > 0 ? Surfaces[^1].Mesh : null;

    public void Add(Walker walker) => _walkers.Add(walker);

    public void Remove(Walker walker) => _walkers.Remove(walker);

    private void Step()
    {
        var (mesh, deltaTime, widest) = (Mesh, Clock.DeltaTime, 0f);
        var meshIsNew = mesh != _search?.Mesh;
        if (meshIsNew)
            _search = mesh is null ? null : new PathSearch(mesh);

        foreach (var walker in _walkers)
        {
            walker.Locate(mesh, meshIsNew);
            widest = MathF.Max(widest, walker.Radius);
        }

        if (deltaTime <= 0)
            return;

        Sort();
        var budget = SearchBudget;
        for (var i = 0; i < _walkers.Count; i++)
        {
            // Another goes first each frame, so that nobody is always too late for the budget.
            var walker = _walkers[(int)((i + Clock.FrameCount) % _walkers.Count)];
            walker.Route.Update(walker.Position, _search, deltaTime, ref budget);
        }

        for (var i = 0; i < _walkers.Count; i++)
        {
            var parting = new Vector2(Scalar.Sin(i * GoldenAngle), Scalar.Cos(i * GoldenAngle));
            _walkers[i].Move(mesh, NeighboursOf(i, _walkers[i].Radius + widest + Walker.Sight), parting, deltaTime);
        }
    }

    // By insertion: the order hardly changes from one frame to the next.
    private void Sort()
    {
        for (var i = 1; i < _walkers.Count; i++)
        {
            for (var at = i; at > 0 && _walkers[at - 1].Position.X > _walkers[at].Position.X; at--)
                (_walkers[at - 1], _walkers[at]) = (_walkers[at], _walkers[at - 1]);
        }
    }

    private ReadOnlySpan<Walker> NeighboursOf(int index, float range)
    {
        _neighbours.Clear();
        var walker = _walkers[index];
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var i = index + side; i >= 0 && i < _walkers.Count; i += side)
            {
                var offset = _walkers[i].Position - walker.Position;
                if (MathF.Abs(offset.X) > range)
                    break;

                var reach = walker.Radius + _walkers[i].Radius + Walker.Sight;
                if (offset.LengthSquared() < reach * reach)
                    _neighbours.Add(_walkers[i]);
            }
        }

        return CollectionsMarshal.AsSpan(_neighbours);
    }
}
