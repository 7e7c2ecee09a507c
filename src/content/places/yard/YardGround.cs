/*
 * Draws thin, shadowless details for the ground and the glow of lamps. Puddle, Stones and Joints
 * lay their shapes a few millimetres to centimetres above the ground, so that they don't share its
 * plane. LightPool only tilts the frame and leaves the drawing to Glow, which also changes the
 * material of the whole piece, so other shapes in that piece would turn additive too.
 */
using Content.Modelling;
using Engine.Rendering;

namespace Content.Places.Yard;

/// <summary>What lies on the yard's ground: water, stones, joints and lamplight.</summary>
internal static class YardGround
{
    public static readonly Color Gravel = Palette.Dirt.LerpTo(Palette.Concrete, 0.6f);

    private static readonly Color HighSky = Color.Hex(0x4E4674), LowSky = Color.Hex(0xA86F68);
    private static readonly Material Glare = new(Shading.Additive);

    /// <summary>Rainwater in a wet patch, mirroring the evening sky.</summary>
    public static void Puddle(this Piece piece)
    {
        const int corners = 14;
        piece.CastsShadow = false;
        var seed = piece.Random.Range(0f, 50f);
        Vector3 Edge(int corner)
        {
            var way = Quaternion.FromEuler(0, corner * 360f / corners, 0) * Vector3.Forward;
            // Noise is read on a circle of radius 1 round the seed, so corner 14 falls on corner 0
            // and the rim closes. The seed is fixed for the piece, which gives both fills the same
            // outline.
            return way * (0.3f + 1.3f * Noise.Perlin(seed + way.X, seed + way.Z)) * new Vector3(0.9f, 0, 1.7f);
        }

        void Fill(float scale, Vector3 middle)
        {
            for (var corner = 0; corner < corners; corner++)
                piece.Mesh.Face(middle, middle + Edge(corner) * scale, middle + Edge(corner + 1) * scale);
        }

        piece.Mesh.Paint(Palette.Asphalt.Shade(0.98f));
        Fill(1.12f, Vector3.Up * 0.028f);
        // The mix is half and half at z = 0 and reaches its ends at about -1.43 and 1.43, beyond
        // which the clamp holds it.
        piece.Mesh.Paint(point => HighSky.LerpTo(LowSky, Scalar.Clamp01(0.5f + point.Z * 0.35f)), glow: 0.6f);
        Fill(1, Vector3.Up * 0.036f);
    }

    /// <summary>Loose ballast round a point.</summary>
    public static void Stones(this Piece piece)
    {
        const int count = 45;
        const float reach = 5;
        piece.CastsShadow = false;
        for (var i = 0; i < count; i++)
        {
            var (at, size) = (new Vector3(piece.Spread(reach), 0.02f, piece.Spread(reach)), piece.Random.Range(0.05f, 0.14f));
            piece.Mesh.Paint(piece.Vary(Gravel, 0.3f)).Jitter(size / 2).Limb(at, at + Vector3.Up * size * 0.6f, size, 0, 3, caps: false);
        }
    }

    /// <summary>The tarred joints between the slabs of an area that reaches towards +x and +z.</summary>
    public static void Joints(this Piece piece, float width, float depth)
    {
        const float slab = 4.5f, joint = 0.06f, height = 0.003f;
        piece.CastsShadow = false;
        var mesh = piece.Mesh.Paint(Palette.ConcreteDark.Shade(0.85f));
        // The near edge gets a joint and the far one none: a width of 9 has joints at 0 and 4.5,
        // leaving 9 to a neighbouring area.
        for (var x = 0f; x < width; x += slab)
            mesh.Quad(new Vector3(x, height, depth / 2), new Vector2(joint, depth), Vector3.Up);
        for (var z = 0f; z < depth; z += slab)
            mesh.Quad(new Vector3(width / 2, height, z), new Vector2(width, joint), Vector3.Up);
    }

    /// <summary>A pool of lamplight on the ground.</summary>
    public static void LightPool(this Piece piece)
    {
        using (piece.Mesh.At(Vector3.Up * 0.06f, new Vector3(90, 0, 0)))
            piece.Glow(Palette.Fire.LerpTo(Palette.Lamplight, 0.4f), reach: 5, strength: 0.3f);
    }

    /// <summary>Makes the piece a disc of light that fades towards its rim, seen looking along +z.</summary>
    public static void Glow(this Piece piece, Color color, float reach, float strength)
    {
        const int rays = 10;
        const float inner = 0.55f;
        (piece.CastsShadow, piece.Material) = (false, Glare);
        // Strength measures from the frame's origin, so the frame must be in place before Glow is
        // called. With a strength of 0.3, the ring at 0.55 gets 0.45 squared times 0.3, about
        // 0.06, and the rim 0.
        var middle = piece.Mesh.Frame.Translation;
        float Strength(Vector3 point) => MathF.Pow(Scalar.Clamp01(1 - Vector3.Distance(point, middle) / reach), 2) * strength;
        Vector3 At(int ray, float share) => Quaternion.FromEuler(0, 0, -ray * 360f / rays) * Vector3.Up * reach * share;
        var mesh = piece.Mesh.Paint(point => color.WithAlpha(Strength(point)), glow: 1);
        for (var ray = 0; ray < rays; ray++)
            mesh.Face(default, At(ray, inner), At(ray + 1, inner)).Face(At(ray, inner), At(ray, 1), At(ray + 1, 1), At(ray + 1, inner));
    }
}
