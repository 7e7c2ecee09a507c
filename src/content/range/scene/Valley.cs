using Content.Modelling;
using Content.Places;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Rendering;

namespace Content.FiringRange;

/// <summary>The ground of the range: a level floor among wooded hills, with mountains behind them.</summary>
internal static class Valley
{
    private const float Width = 200, Depth = 200, HighestHill = 26;
    private const int Cells = 80;

    /// <summary>The level part, in x and z.</summary>
    public static readonly Rect Floor = new(-19, -14, 38, 62);

    private static readonly Vector3 Corner = new(-Width / 2, 0, Floor.Center.Y - Depth / 2);

    private static TerrainData Data => field ??= new TerrainData(
        new Vector3(Width, HighestHill, Depth), Cells,
        [new(null, Palette.Leaf.LerpTo(Palette.Ochre, 0.12f)), new(null, Palette.Sand.LerpTo(Palette.Dirt, 0.45f))],
        share => HeightAt(OnMap(share)) / HighestHill,
        (share, layer) => layer == 0 ? 1 - BareAt(OnMap(share)) : BareAt(OnMap(share)));

    private static Mesh Facets => field ??= BuildFacets();

    public static void AddTo(Scene scene)
    {
        var ground = scene.Add("Terrain", Corner).MadeOf(SurfaceLibrary.Dirt);
        ground.IsStatic = true;
        ground.Add(new Terrain { Data = Data });
        ground.Add(new MeshRenderer { Mesh = Facets, CastsShadow = false });
    }

    public static void Plant(PlaceBuilder place)
    {
        var random = new RandomSource(9);
        for (var i = 0; i < 520; i++)
        {
            var at = Floor.Center + random.InCircle() * new Vector2(68, 82);
            if (BeyondFloor(at) > 2.5f && BareAt(at) < 0.3f)
                place.Put(new Vector3(at.X, HeightAt(at) - 0.3f, at.Y), i * 47, i % 7 == 0 ? Boulder : Pine);
        }

        for (var i = 0; i < 22; i++)
        {
            var outwards = Quaternion.FromEuler(0, i * 360f / 22, 0) * Vector3.Forward;
            place.Put(Vector3.Forward * Floor.Center.Y + outwards * (165 + i % 2 * 45), i * 31, Mountain);
        }

        place.Lay(Vector3.Forward, piece =>
        {
            for (var i = 0; i < 900; i++)
            {
                var at = Floor.PointAt(new Vector2(random.Value(), random.Value()));
                if (BareAt(at) < 0.7f)
                    piece.Weed(new Vector3(at.X, 0, at.Y));
            }
        });
    }

    private static Vector2 OnMap(Vector2 share) => new Vector2(Corner.X, Corner.Z) + share * new Vector2(Width, Depth);

    private static float BeyondFloor(Vector2 at) => Vector2.Distance(at, Vector2.Clamp(at, Floor.Min, Floor.Max));

    private static float Ripple(Vector2 at, float wavelength) => Noise.Perlin(at.X / wavelength + 40.3f, at.Y / wavelength + 17.7f);

    private static float HeightAt(Vector2 at)
    {
        var distance = MathF.Max(BeyondFloor(at) - 2.5f, 0);
        var bank = Scalar.SmoothStep(0, at.Y > Floor.Max.Y ? 6 : 2.5f, distance / 8);
        return bank * (0.7f + 0.6f * Ripple(at, 7)) + Scalar.SmoothStep(0, 18, distance / 60) * (0.3f + Ripple(at, 28));
    }

    /// <summary>The lanes and the bank that stops the bullets are trodden and shot bare.</summary>
    private static float BareAt(Vector2 at) => at.Y < Floor.Min.Y + 2 || at.Y > Floor.Max.Y + 10
        ? 0
        : Scalar.Clamp01((12 - MathF.Abs(at.X)) / 4 + (Ripple(at, 6) - 0.5f) * 3);

    /// <summary>The terrain's triangles with one flat colour each, to match the rest of the scenery.</summary>
    private static Mesh BuildFacets()
    {
        var (mesh, random) = (new MeshBuilder(), new RandomSource(4));
        foreach (var corners in Data.Mesh.Indices.Select(index => Data.Mesh.Vertices[index]).Chunk(3))
        {
            mesh.Paint(corners[0].Color.LerpTo(corners[1].Color, 0.5f).LerpTo(corners[2].Color, 0.33f).Shade(random.Range(0.96f, 1.04f)))
                .Face(corners[0].Position, corners[1].Position, corners[2].Position);
        }

        return mesh.Build("Valley");
    }

    private static void Pine(Piece piece)
    {
        var (height, needles) = (piece.Random.Range(6f, 11f), piece.Vary(Palette.Leaf.LerpTo(Palette.Teal, piece.Random.Range(0.1f, 0.6f)), 0.15f));
        var mesh = piece.Mesh.Paint(Palette.Bark).Limb(default, Vector3.Up * height * 0.3f, 0.28f, 0.2f, 4, caps: false);
        mesh.Gradient(needles.Shade(0.6f), needles.Shade(1.15f), 0, height).Jitter(0.15f);
        for (var tier = 0; tier < 3; tier++)
            mesh.Limb(Vector3.Up * height * (0.18f + tier * 0.22f), Vector3.Up * height * (0.6f + tier * 0.2f), height * (0.25f - tier * 0.055f), 0);
    }

    private static void Boulder(Piece piece) => piece.Mesh.Paint(piece.Vary(Palette.Concrete, 0.15f)).Jitter(0.35f)
        .Sphere(Vector3.Up * 0.4f, new Vector3(1.5f, 1.1f, 1.2f) * piece.Random.Range(0.6f, 1.5f), 6, 3);

    private static void Mountain(Piece piece)
    {
        var (height, rock) = (piece.Random.Range(50f, 88f), piece.Vary(Palette.Denim, 0.15f));
        piece.CastsShadow = false;
        piece.Mesh.Paint(point => point.Y > 58 ? Palette.White : rock).Jitter(5)
            .Lathe([new(68, -6), new(42, height * 0.4f), new(22, height * 0.68f), new(11, height * 0.85f), new(0, height)], 7, caps: false);
    }
}
