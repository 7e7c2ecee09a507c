using Content.Effects;
using Engine.Rendering;

namespace Content.Places;

/// <summary>A light that is painted onto the scenery within its range. It casts no shadow and costs nothing to draw.</summary>
public readonly record struct BakedLamp(Vector3 Position, Color Color, float Range, float Strength)
{
    /// <summary>The radius of the glow in the air round it.</summary>
    public float Halo { get; init; }

    /// <summary>The radius of the shaft of light below it, where that meets the ground.</summary>
    public float Shaft { get; init; }
}

/// <summary>
/// Paints night onto scenery. The atmosphere stays bright, so that figures can be made out; the scenery alone is darkened,
/// and glows where lamps reach it.
/// </summary>
internal static class Night
{
    private const float Darkening = 0.66f;

    /// <summary>What the renderer gives a vertex that glows fully.</summary>
    private const float GlowLight = 1.35f;

    private static readonly Material Air = new(Shading.Additive);

    public static PlacedPiece Light(PlacedPiece piece, List<BakedLamp> lamps, Atmosphere air)
    {
        var pose = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(0, piece.Yaw, 0)) * Matrix4x4.CreateTranslation(piece.Position);
        var bounds = piece.Mesh.Bounds.Transformed(pose);
        var near = lamps.FindAll(lamp => bounds.Grown(lamp.Range).Contains(lamp.Position));
        var vertices = Array.ConvertAll(piece.Mesh.Vertices, vertex =>
        {
            if (vertex.Glow > 0)
                return vertex;

            var normal = Vector3.TransformNormal(vertex.Normal, pose);
            var lamplight = Lamplight(Vector3.Transform(vertex.Position, pose), normal, near);
            var ambient = Energy(air.GroundLight.LerpTo(air.SkyLight, normal.Y * 0.4f + 0.6f));

            // The glow takes the lamps' share of the light, and the colour makes up for what that does to the ambient share.
            var glow = lamplight.Length() / (lamplight.Length() + 1);
            var wanted = ambient * Darkening * Darkening + lamplight;
            var tint = Vector3.SquareRoot(wanted / (ambient * (1 - glow) + new Vector3(GlowLight * glow)));
            return vertex with { Color = vertex.Color * new Color(tint.X, tint.Y, tint.Z), Glow = glow };
        });
        return piece with { Mesh = new Mesh(vertices, piece.Mesh.Indices) { Name = piece.Mesh.Name } };
    }

    /// <summary>Crossed squares of soft light, so that one of them shows from every side.</summary>
    public static PlacedPiece Haloes(List<BakedLamp> lamps)
    {
        const float density = 0.55f;
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var lamp in lamps.Where(lamp => lamp.Halo > 0))
        {
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                var first = vertices.Count;
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
                foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
                {
                    var corner = lamp.Position + Quaternion.FromEuler(0, yaw, 0) * new Vector3(uv * 2 - Vector2.One, 0) * lamp.Halo;
                    vertices.Add(new Vertex(corner, Vector3.Up, lamp.Color.WithAlpha(density)) { Uv = uv, Glow = 1 });
                }
            }
        }
        var mesh = new Mesh([.. vertices], [.. indices]) { Name = nameof(Haloes) };
        return new PlacedPiece(mesh, Vector3.Zero, Yaw: 0, Solids: [], CastsShadow: false) { Material = EffectSheet.Glow.Material };
    }

    public static void Shafts(Piece piece, List<BakedLamp> lamps)
    {
        const float density = 0.26f;
        piece.Material = Air;
        foreach (var lamp in lamps.Where(lamp => lamp.Shaft > 0))
        {
            var drop = lamp.Position.Y;
            using var at = piece.Mesh.At(lamp.Position);
            piece.Mesh.Paint(point => lamp.Color.WithAlpha(density * MathF.Pow(Scalar.Clamp01(point.Y / drop), 3)), glow: 1).Smooth()
                .Lathe([new(lamp.Shaft, -drop), new(lamp.Shaft * 0.45f, -drop * 0.4f), new(0.25f, 0)], caps: false);
        }
    }

    private static Vector3 Lamplight(Vector3 point, Vector3 normal, List<BakedLamp> lamps)
    {
        const float scattered = 0.22f;
        var sum = Vector3.Zero;
        foreach (var lamp in lamps)
        {
            var toLamp = lamp.Position - point;
            var reach = 1 - toLamp.LengthSquared() / (lamp.Range * lamp.Range);
            if (reach > 0)
                sum += Energy(lamp.Color) * lamp.Strength * reach * reach * Scalar.Lerp(scattered, 1, Vector3.Dot(normal, toLamp.Normalized));
        }
        return sum;
    }

    private static Vector3 Energy(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);
}
