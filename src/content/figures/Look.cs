using Engine.Animation;
using Engine.Rendering;

namespace Content.Figures;

/// <summary>One kind of figure. Its mesh and clips are made on first use and shared by every figure of the kind.</summary>
public sealed class Look
{
    private readonly Lazy<Mesh> _mesh;
    private readonly Lazy<AnimationGraph> _graph;

    internal Look(string name, Skeleton skeleton, Segment[] segments, Func<Sculpt> sculpt, Func<Skeleton, AnimationGraph> moves)
    {
        (Name, Skeleton, Segments) = (name, skeleton, segments);
        _mesh = new(() => sculpt().Finish(name));
        _graph = new(() => moves(skeleton));
    }

    public static IReadOnlyList<Look> All =>
    [
        .. Walkers.All, Specials.Runner, Specials.Armoured, Specials.Bomber, Dogs.Hound, Bosses.Butcher, Bosses.Grenadier,
        .. Survivors.Playable, Survivors.Doctor,
    ];

    public string Name { get; }

    public Mesh Mesh => _mesh.Value;

    public AnimationGraph Graph => _graph.Value;

    /// <summary>Makes the mesh and the clips now, on the calling thread, if no other has.</summary>
    public void MakeAhead() => _ = (Mesh, Graph);

    /// <summary>From the ground to the top of the head at rest, in metres.</summary>
    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>The colours in which one figure of the look differs from the next, if any.</summary>
    public Wardrobe? Wardrobe { get; private init; }

    /// <summary>The loose pieces that were made to fit this look. A new figure wears none of them.</summary>
    public IReadOnlyList<Gear> Gear { get; internal init; } = [];

    internal Skeleton Skeleton { get; }

    internal Segment[] Segments { get; }

    internal static Look Humanoid(
        string name, Physique physique, Outfit outfit, Func<Skeleton, AnimationGraph> moves, Action<Humanoid> detail, params Gear[] gear) =>
        Humanoid(name, physique, outfit, wardrobe: null, moves, detail, gear);

    internal static Look Zombie(string name, Physique physique, Outfit outfit, Manner manner, Action<Humanoid> detail, params Gear[] gear) =>
        Humanoid(name, physique, outfit, outfit.Wardrobe(name), skeleton => ZombieMoves.Humanoid(skeleton, manner), detail, gear);

    private static Look Humanoid(
        string name, Physique physique, Outfit outfit, Wardrobe? wardrobe, Func<Skeleton, AnimationGraph> moves, Action<Humanoid> detail,
        Gear[] gear)
    {
        var skeleton = Skeleton.Humanoid(physique);
        return new Look(name, skeleton, Segment.OfHumanoid(skeleton, physique), Sculpt, moves) { Gear = gear, Wardrobe = wardrobe };

        Humanoid Sculpt()
        {
            var body = new Humanoid(skeleton, physique, outfit, wardrobe?.Made ?? []);
            detail(body);
            return body;
        }
    }
}
