using Content.Modelling;
using Content.Places;
using Content.Places.Props;
using Content.Surfaces;
using Engine.Rendering;

namespace Content.FiringRange;

/// <summary>What is built on the valley's floor. The firing line is at z = 0, and the lanes run along +z.</summary>
internal static class RangeGrounds
{
    public const float BenchTop = 0.95f, BenchLength = 5, BenchOffset = 4;

    public static readonly (float X, float Z, float Yaw) Chute = (-10.5f, -3.5f, -70);
    public static readonly Vector3 FirePit = new(11, 0, 5);

    private const float DeckTop = 0.1f;

    private static readonly Bounds Shadowed = new(new Vector3(-34, -1, -24), new Vector3(34, 20, 66));

    public static Atmosphere Day { get; } = new()
    {
        SunDirection = new Vector3(0.62f, -0.55f, 0.56f),
        SunIntensity = 1.15f,
        SkyLight = Color.Hex(0x9FB2D4),
        GroundLight = Color.Hex(0x8A8066),
        Zenith = Color.Hex(0x3C7CC8),
        Horizon = Color.Hex(0xC4DAEA),
        Clouds = 0.35f,
        FogEnd = 620,
        ShadowArea = Shadowed,
    };

    public static Atmosphere Night { get; } = new()
    {
        SunDirection = new Vector3(-0.5f, -0.6f, 0.5f),
        SunColor = Color.Hex(0x8FB0FF),
        SunIntensity = 0.32f,
        SkyLight = Color.Hex(0x39466E),
        GroundLight = Color.Hex(0x23283A),
        Zenith = Color.Hex(0x070C20),
        Horizon = Color.Hex(0x22304F),
        Clouds = 0.15f,
        FogEnd = 300,
        ShadowArea = Shadowed,
    };

    public static Place Place => field ??= Build();

    private static Place Build()
    {
        var place = new PlaceBuilder("Range");
        Valley.Plant(place);
        place.Put(0, 0, Shelter);
        place.Each(Bench, (-BenchOffset, 0.6f, 0), (BenchOffset, 0.6f, 0));
        place.Each(SupplyChute.Draw, Chute);
        place.Put(FirePit, 0, Pit);
        place.Put(0, 0.01f, Fence);
        place.Put(0, 46, Hoarding);
        place.Each(Target, (-8, 10, -12), (3, 14, 8), (-4.5f, 20, 0), (10.5f, 25, 10), (-9, 31, -8), (2, 32, 0), (-3, 41, 0), (9.5f, 41, 0));
        foreach (var metres in (int[])[10, 20, 30, 40])
            place.Each(piece => Marker(piece, metres), (-12.5f, metres, -20), (13, metres, 20));

        place.Each(piece => piece.Sandbags(), (-9.5f, 2.2f, -15), (-2.5f, 14.5f, 5), (4, 27, -8), (-7, 37, 0));
        place.Each(Cover.Barrier, (8.6f, 1.6f, 10), (-11, 17, -25), (9, 35, 12));
        place.Each(Clutter.Tyres, (-11, 6.5f, 0), (12, 14.5f, 30), (-1, 38, 0), (8.8f, -6, 0));
        place.Each(Clutter.Cone, (-1.6f, 3.2f, 0), (1.6f, 3.2f, 20));
        place.Put(-8.5f, 24, 65, piece => piece.Wreck(CarKind.Pickup, Palette.Teal));
        place.Put(-13, -10, 20, Ruin.Tent);
        place.Put(14, -6, Course);
        return place.Build(Day);
    }

    private static void Shelter(Piece piece)
    {
        const float half = 7.2f, eaves = 3.3f;
        var (mesh, wood) = (piece.Mesh, SurfaceLibrary.Wood);
        for (var slab = 0; slab < 24; slab++)
        {
            mesh.Paint(piece.Vary(Palette.Pavement, 0.05f))
                .Box(new Vector3((slab % 6 - 2.5f) * 2.6f, 0, 0.7f - slab / 6 * 2.6f), new Vector3(2.57f, DeckTop * 2, 2.57f), 0.02f, Sides.Bottom);
        }

        piece.Solid(new Vector3(0, 0, -3.2f), new Vector3(15.6f, DeckTop * 2, 10.4f));
        mesh.Paint(Palette.Warning).Quad(new Vector3(0, DeckTop + 0.01f, 1.6f), new Vector2(15, 0.16f), Vector3.Up);
        foreach (var z in (ReadOnlySpan<float>)[-1.6f, 1.2f])
        {
            mesh.Paint(Palette.WoodDark.Shade(1.25f));
            piece.Block(new Vector3(0, eaves, z), new Vector3(half * 2 + 0.8f, 0.24f, 0.16f), wood);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                piece.Block(new Vector3(side * half, eaves / 2, z), new Vector3(0.2f, eaves, 0.2f), wood, 0.02f);
                mesh.Beam(new Vector3(side * half, eaves - 1, z), new Vector3(side * (half - 1), eaves, z), 0.1f, 0.12f);
            }
        }

        for (var slat = -9; slat <= 9; slat++)
            mesh.Paint(piece.Vary(Palette.Wood, 0.12f)).Box(new Vector3(slat * 0.8f, eaves + 0.18f, -0.2f), new Vector3(0.3f, 0.1f, 3.8f));
        foreach (var (x, word) in (ReadOnlySpan<(float, string)>)[(-BenchOffset, "AMMUNITION"), (BenchOffset, "EQUIPMENT")])
        {
            mesh.Paint(Palette.Navy).Box(new Vector3(x, eaves - 0.36f, 1.2f), new Vector3(2.5f, 0.46f, 0.06f), 0.015f);
            mesh.Paint(Palette.Cream, glow: 0.4f).Text(word, new Vector3(x, eaves - 0.36f, 1.16f), 0.22f, 2.2f);
        }
    }

    private static void Bench(Piece piece)
    {
        piece.Mesh.Paint(Palette.Wood.Shade(1.15f));
        piece.Block(Vector3.Up * (BenchTop - 0.05f), new Vector3(BenchLength, 0.08f, 0.95f), SurfaceLibrary.Wood, 0.015f);
        piece.Mesh.Paint(Palette.Sage).Box(Vector3.Up * (BenchTop - 0.01f), new Vector3(BenchLength - 0.3f, 0.02f, 0.7f));
        piece.Mesh.Paint(Palette.Olive);
        piece.Block(new Vector3(0, 0.45f, 0.38f), new Vector3(BenchLength - 0.2f, 0.8f, 0.06f), SurfaceLibrary.Wood);
        piece.Mesh.Paint(Palette.Iron);
        for (var leg = -1; leg <= 1; leg++)
            piece.Block(new Vector3(leg * 2.3f, 0.43f, 0), new Vector3(0.1f, 0.86f, 0.75f), SurfaceLibrary.Metal);
    }

    private static void Target(Piece piece)
    {
        var (mesh, middle) = (piece.Mesh, Vector3.Up * 1.5f);
        mesh.Paint(Palette.WoodDark).Mirror(_ => mesh.Box(new Vector3(0.5f, 1.05f, 0.08f), new Vector3(0.1f, 2.1f, 0.1f))
            .Beam(new Vector3(0.5f, 0, 0.9f), new Vector3(0.5f, 1.3f, 0.1f), 0.08f, 0.08f));
        mesh.Paint(Palette.Cream);
        piece.Block(middle, new Vector3(1.3f, 1.3f, 0.06f), SurfaceLibrary.Wood);
        for (var ring = 0; ring < 5; ring++)
        {
            mesh.Paint(ring % 2 == 0 ? Palette.Danger : Palette.White, glow: 0.15f)
                .Cylinder(middle, middle - Vector3.Forward * (0.032f + ring * 0.002f), 0.56f - ring * 0.115f, 16);
        }
    }

    private static void Marker(Piece piece, int metres)
    {
        piece.Mesh.Paint(Palette.WoodDark).Box(new Vector3(0, 0.8f, 0.07f), new Vector3(0.1f, 1.6f, 0.1f)).Paint(Palette.Warning);
        piece.Block(Vector3.Up * 1.5f, new Vector3(1.3f, 0.7f, 0.05f), SurfaceLibrary.Metal);
        piece.Mesh.Paint(Palette.Soot).Text($"{metres} M", new Vector3(0, 1.5f, -0.04f), 0.36f, 1.1f);
    }

    private static void Hoarding(Piece piece)
    {
        for (var log = 0; log < 7; log++)
        {
            var (middle, half) = (new Vector3(piece.Spread(0.4f), 0.25f + log * 0.45f, 0), Vector3.Right * 14);
            piece.Mesh.Paint(piece.Vary(Palette.Wood, 0.15f)).Cylinder(middle - half, middle + half, 0.26f, 6);
        }

        piece.Solid(28, 3.2f, 0.45f, SurfaceLibrary.Wood).Mesh.Paint(Palette.WoodDark);
        for (var post = -2; post <= 2; post++)
            piece.Mesh.Box(new Vector3(post * 6, Math.Abs(post) < 2 ? 3 : 1.8f, -0.3f), new Vector3(0.35f, Math.Abs(post) < 2 ? 6 : 3.6f, 0.3f));
        piece.Mesh.Paint(Palette.Navy);
        piece.Block(new Vector3(0, 5.3f, -0.55f), new Vector3(16, 2.3f, 0.2f), SurfaceLibrary.Metal, 0.05f);
        piece.Mesh.Paint(Palette.Warning, glow: 0.7f).Text("DEDEZU RANGE", new Vector3(0, 5.3f, -0.7f), 1.25f, 14.5f);
    }

    private static void Pit(Piece piece)
    {
        piece.Mesh.Paint(Palette.Soot).Limb(default, Vector3.Up * 0.04f, 1.2f, 1.1f, 10);
        for (var i = 0; i < 12; i++)
        {
            using var turned = piece.Mesh.At(0, 0, 0, i * 30);
            if (i % 2 == 0)
                piece.Mesh.Paint(piece.Vary(Palette.Bark, 0.3f)).Cylinder(new Vector3(0, 0.05f, 0.75f), new Vector3(0.1f, 0.6f, 0), 0.08f, 5);
            piece.Mesh.Paint(piece.Vary(Palette.ConcreteDark, 0.2f)).Jitter(0.05f)
                .Sphere(new Vector3(0, 0.06f, 1.2f), new Vector3(0.3f, 0.18f, 0.22f), 5, 3);
        }
    }

    /// <summary>Blocks to jump up, and a roof to duck under.</summary>
    private static void Course(Piece piece)
    {
        for (var step = 0; step < 3; step++)
        {
            var height = 0.7f * (step + 1);
            piece.Mesh.Paint(piece.Vary(Palette.Concrete));
            piece.Block(new Vector3(2, height / 2, step * 1.8f - 3), new Vector3(1.8f, height, 1.8f), bevel: 0.05f);
            piece.Mesh.Paint(Palette.Ochre).Quad(new Vector3(2, height + 0.01f, step * 1.8f - 3.7f), new Vector2(1.6f, 0.15f), Vector3.Up);
        }

        piece.Mesh.Paint(Palette.Rust);
        piece.Block(new Vector3(-1.5f, 1.35f, -1), new Vector3(2.4f, 0.12f, 4), SurfaceLibrary.Metal).Mesh.Paint(Palette.Concrete);
        foreach (var x in (ReadOnlySpan<float>)[-2.5f, -0.5f])
            piece.Block(new Vector3(x, 0.65f, -1), new Vector3(0.25f, 1.3f, 3.8f), bevel: 0.03f);
    }

    private static void Fence(Piece piece)
    {
        const float bay = 3;
        var floor = Valley.Floor;
        Vector3[] corners =
            [new(floor.Min.X, 0, floor.Min.Y), new(floor.Max.X, 0, floor.Min.Y), new(floor.Max.X, 0, floor.Max.Y), new(floor.Min.X, 0, floor.Max.Y)];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            var bays = (int)(Vector3.Distance(from, to) / bay);
            for (var i = 0; i < bays; i++)
            {
                var (post, next) = (from.LerpTo(to, (float)i / bays), from.LerpTo(to, (i + 1f) / bays));
                piece.Mesh.Paint(piece.Vary(Palette.WoodDark, 0.15f)).Box(post + Vector3.Up * 0.85f, new Vector3(0.18f, 1.7f, 0.18f));
                for (var rail = 1; rail <= 3; rail++)
                {
                    var lift = Vector3.Up * (rail * 0.48f + piece.Spread(0.04f));
                    piece.Mesh.Paint(piece.Vary(Palette.Wood, 0.12f)).Beam(post + lift, next + lift, 0.06f, 0.16f);
                }
            }
        }
    }
}
