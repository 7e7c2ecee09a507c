using Content.Modelling;
using Engine.Rendering;

namespace Content.Figures;

/// <summary>A figure's mesh in the making, at the ordinary size: shapes that follow bones, and marks printed on them.</summary>
internal class Sculpt
{
    private const float CoatThickness = 0.003f;
    private const float BlotchesPerMetre = 9;

    // How far a figure's first coarser copy may stray from it, in metres.
    private const float FarDetail = 0.05f;

    private static readonly Color Dirt = Color.Hex(0xA89E90), Grey = Color.Hex(0x808080);

    private readonly Skeleton _skeleton;

    public Sculpt(Skeleton skeleton)
    {
        _skeleton = skeleton;
        Mesh.At(scale: new Vector3(skeleton.Size));
    }

    public MeshBuilder Mesh { get; } = new();

    /// <summary>How blotched the finished surface is, from 0 to 1.</summary>
    public float Grime { get; init; }

    private RandomSource Random { get; } = new(7);

    public static BoneBlend Blend(Bone bone, Bone second, float share = 0.5f) => new((int)bone, (int)second, share);

    public static BoneBlend Only(Bone bone) => new((int)bone);

    /// <summary>Draws what comes next in one colour, following one bone.</summary>
    public MeshBuilder On(Bone bone, Color color, float glow = 0) => Mesh.Bone((int)bone).Paint(color, glow);

    /// <summary>Draws from a joint, with x pointing away from the body on either side.</summary>
    public MeshBuilder.Scope At(Bone bone, Side side, float scale = 1) => Mesh.At(_skeleton[bone], scale: side.At(1, 1, 1) * scale);

    /// <summary>A body part through slices. Returns its triangles, to print on.</summary>
    public Range Stack(Vector2[] shape, Slice[] slices, bool caps = true)
    {
        var first = Mesh.TriangleCount;
        Ring[] rings = [.. slices.Select(slice => new Ring { Color = slice.Color, Bones = slice.Bones })];
        Mesh.Skin([.. slices.Select(slice => slice.Corners(shape, Random))], rings, caps);
        return first..Mesh.TriangleCount;
    }

    /// <summary>Prints a convex outline on a part's front. A higher coat lies over a lower one.</summary>
    public void Print(Range part, Color color, ReadOnlySpan<Vector2> outline, int coat = 1, float glow = 0) =>
        Mesh.Paint(color, glow).Stamp(part, outline, CoatThickness * coat);

    public void Patch(Range part, Color color, float x, float y, float width, float height, int coat = 1, float glow = 0)
    {
        float left = x - width / 2, right = x + width / 2, low = y - height / 2, high = y + height / 2;
        Print(part, color, [new(left, low), new(right, low), new(right, high), new(left, high)], coat, glow);
    }

    /// <summary>A strap or a gash: a band from one point to another that may taper.</summary>
    public void Band(Range part, Color color, Vector2 from, Vector2 to, float width, float endWidth, int coat = 1)
    {
        var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized / 2;
        Print(part, color, [from - across * width, from + across * width, to + across * endWidth, to - across * endWidth], coat);
    }

    /// <summary>An uneven spot.</summary>
    public void Blot(Range part, Color color, float x, float y, float width, float height, int coat = 1, float glow = 0)
    {
        const int corners = 5;
        var (outline, start) = (new Vector2[corners], Random.Range(0f, 360f));
        for (var i = 0; i < corners; i++)
        {
            var angle = start + (i + Random.Range(-0.22f, 0.22f)) * 360 / corners;
            outline[i] = new Vector2(x + Scalar.Cos(angle) * width / 2, y + Scalar.Sin(angle) * height / 2);
        }

        Print(part, color, outline, coat, glow);
    }

    /// <summary>Blood that has soaked in and run down.</summary>
    public void Stain(Range part, float x, float y, float size, int coat = 1)
    {
        var blood = Palette.Blood.LerpTo(Palette.BloodDry, 0.35f);
        Blot(part, blood, x, y, size * 1.25f, size * 0.9f, coat);
        foreach (var (across, length) in new[] { (-0.3f, 0.75f), (0.02f, 1.35f), (0.3f, 0.55f) })
            Band(part, blood, new(x + across * size, y), new(x + across * size, y - length * size), size * 0.17f, size * 0.09f, coat);
    }

    /// <summary>Torn flesh with ribs showing.</summary>
    public void RibWound(Range part, float x, float y, float size)
    {
        Blot(part, Palette.BloodDry, x, y, size, size * 1.25f);
        for (var rib = -1; rib <= 1; rib++)
        {
            var (middle, half) = (new Vector2(x, y + rib * size * 0.25f), new Vector2(size * (rib == 0 ? 0.36f : 0.27f), size * 0.06f));
            Band(part, Palette.Bone, middle - half, middle + half, size * 0.12f, size * 0.08f, coat: 2);
        }
    }

    /// <summary>Until the scope ends, prints go on the back.</summary>
    public MeshBuilder.Scope FromBehind() => Mesh.At(0, 0, 0, yaw: 180);

    public void Spike(Vector3 from, Vector3 to, float radius, int sides = 4) => Mesh.Limb(from, to, radius, 0, sides, caps: false);

    /// <summary>The mesh, with coarser copies for when it is seen from afar.</summary>
    public Mesh Finish(string name)
    {
        var mesh = Mesh.DarkenFeet(0.8f * _skeleton.Size, 0.22f).Build();
        var finished = new Mesh(Array.ConvertAll(mesh.Vertices, Soiled), mesh.Indices)
        {
            Name = name,
            BindPoses = _skeleton.BindPoses(),
            ShadowCarriers = _skeleton.ShadowCarriers(),
        };
        return finished.WithCoarserCopies(FarDetail * _skeleton.Size);
    }

    private Vertex Soiled(Vertex vertex)
    {
        var place = vertex.Position * (BlotchesPerMetre / _skeleton.Size);
        var dirt = Scalar.InverseLerp(0.25f, 0.72f, Noise.Perlin(place.X + 0.7f * place.Z, place.Y - 0.4f * place.Z));
        var soiled = vertex.Color.LerpTo(Grey, 0.16f) * Dirt;
        return vertex with { Color = vertex.Color.LerpTo(soiled, dirt * Grime * (1 - vertex.Glow)) };
    }
}
