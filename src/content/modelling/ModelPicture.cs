/*
 * Draws triangles in software, without perspective, into a colour and a depth array that share one
 * pixel order. Of turns and lights the vertices of each part, fits all parts together into a
 * picture of twice the size, and has Fill keep the nearest surface at each pixel. The outline
 * comes after the last part, since it needs the whole silhouette, and ToTexture then averages the
 * pixels down. Smaller z is nearer to the viewer.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Content.Modelling;

/// <summary>Paints a model's meshes, as they are at rest, into an outlined sprite. It needs no scene and no renderer.</summary>
public sealed class ModelPicture
{
    // Painted at twice the size and averaged down, for smooth edges.
    private const int Fineness = 2, Outline = 5, Margin = 12;

    /// <summary>
    /// The light directions are fixed to the viewer: Lit gets normals that are already turned, so
    /// the light stays put whatever the yaw.
    /// </summary>
    private static readonly Vector3 ToKeyLight = new Vector3(-0.45f, 0.75f, -0.5f).Normalized;
    private static readonly Vector3 ToRimLight = new Vector3(0.7f, 0.55f, 0.45f).Normalized;
    /// <summary>
    /// Halfway between the key light and the viewer, who is towards -z. A normal along it shines
    /// most.
    /// </summary>
    private static readonly Vector3 Highlight = (ToKeyLight - Vector3.Forward).Normalized;
    private static readonly Vector3 Shade = new(0.6f, 0.64f, 0.76f), Key = new(0.8f, 0.72f, 0.58f), Rim = new(0.1f, 0.16f, 0.22f);
    private static readonly Vector4 Ink = new(0.04f, 0.045f, 0.07f, 1);

    private readonly int _width, _height;
    private readonly Vector4[] _colors;
    /// <summary>
    /// Infinity means that no triangle covers the pixel. Ink leaves it so, and thus never counts as
    /// part of the model.
    /// </summary>
    private readonly float[] _depths;

    private ModelPicture(int width, int height)
    {
        (_width, _height, _colors, _depths) = (width, height, new Vector4[width * height], new float[width * height]);
        Array.Fill(_depths, float.PositiveInfinity);
    }

    /// <summary>
    /// The model is turned by <paramref name="yaw"/> (0 shows its back, 180 its front, 90 points it to the right), seen from
    /// <paramref name="pitch"/> degrees above, and rolled anticlockwise. Its upper <paramref name="share"/> fills the picture.
    /// </summary>
    public static Sprite Of(SceneObject model, int width, int height, float yaw, float pitch = 0, float roll = 0, float share = 1)
    {
        // Quaternions apply from right to left: yaw first, then pitch, then roll. The matrix
        // product in Turned runs the other way, from left to right.
        var turn = Quaternion.FromEuler(0, 0, roll) * Quaternion.FromEuler(-pitch, 0, 0) * Quaternion.FromEuler(0, yaw, 0);
        // A part counts by its own switch alone, so a model under an inactive parent can still be
        // pictured. The list keeps the turned corners for both the fitting and the filling.
        var parts = model.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(part => part.Mesh is not null && part.SceneObject.ActiveSelf)
            .Select(part => (Corners: Turned(part, turn), part.Mesh!.Indices)).ToList();

        var picture = new ModelPicture(width * Fineness, height * Fineness);
        var fit = picture.Fit([.. parts.SelectMany(part => part.Corners).Select(corner => corner.Position)], share);
        foreach (var (corners, indices) in parts)
        {
            // Only positions move here, as the colours are already lit. The corners are this
            // picture's own array, so the mesh keeps its vertices.
            foreach (ref var corner in corners.AsSpan())
                corner.Position = Vector3.Transform(corner.Position, fit);
            for (var i = 0; i < indices.Length; i += 3)
                picture.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        }

        picture.DrawOutline();
        return new TextureSprite(picture.ToTexture());
    }

    private static Corner[] Turned(MeshRenderer part, Quaternion turn)
    {
        var (matrix, tint) = (part.SceneObject.LocalToWorld * Matrix4x4.CreateFromQuaternion(turn), part.SharedMaterial.Color);
        var gloss = part.SharedMaterial.GetFloat(MaterialValue.Gloss);
        return Array.ConvertAll(part.Mesh!.Vertices, vertex => new Corner(
            Vector3.Transform(vertex.Position, matrix),
            Lit(vertex.Color * tint, Vector3.TransformNormal(vertex.Normal, matrix).Normalized, gloss, vertex.Glow)));
    }

    private static Vector3 Lit(Color color, Vector3 normal, float gloss, float glow)
    {
        var own = new Vector3(color.R, color.G, color.B);
        // A normal straight up gets 1.25 times Shade and one straight down 0.75 times, before the
        // key light is added.
        var light = Shade * (1 + normal.Y * 0.25f) + Key * Facing(ToKeyLight);
        var shine = Rim * Facing(ToRimLight) + new Vector3(gloss * 0.5f * MathF.Pow(Facing(Highlight), 12));
        // Glow replaces the lighting: at 1 only the own colour is left, 1.15 times as bright. Each
        // channel stops at 1.
        return Vector3.Min((own * light + shine).LerpTo(own * 1.15f, glow), Vector3.One);

        float Facing(Vector3 direction) => MathF.Max(Vector3.Dot(normal, direction), 0);
    }

    private Matrix4x4 Fit(Vector3[] points, float share)
    {
        var (bottom, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        // With heights from 0 to 2 and a share of 0.25, only points from 1.5 up set the scale and
        // the centre. Lower parts are still drawn as far as they fall inside the picture.
        var lowest = Scalar.Lerp(bottom, top, 1 - share);
        var shown = points.Where(point => point.Y >= lowest).Aggregate(Bounds.Nothing, (bounds, point) => bounds.Including(point));
        // The smaller scale lets both directions fit without distortion. Margin must stay larger
        // than Outline, or the ink round the fitted part would be cut off.
        var scale = MathF.Min((_width - 2 * Margin) / shown.Size.X, (_height - 2 * Margin) / shown.Size.Y);
        return Matrix4x4.CreateTranslation(-shown.Center) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(_width / 2f, _height / 2f, 0);
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        var area = Side(a.Position, b.Position, c.Position);
        // A triangle is drawn only if its corners run clockwise, with y up. This drops faces
        // turned away, and flat ones, whose area of 0 would break the division below.
        if (area >= 0)
            return;

        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (var y = Math.Max((int)min.Y, 0); y <= max.Y && y < _height; y++)
        {
            for (var x = Math.Max((int)min.X, 0); x <= max.X && x < _width; x++)
            {
                var point = new Vector3(x, y, 0);
                // Each weight is the share of the area opposite its corner, so the three sum to 1
                // and corner a itself gives (1, 0, 0). None is negative inside the triangle.
                var weights = new Vector3(Side(b.Position, c.Position, point), Side(c.Position, a.Position, point),
                    Side(a.Position, b.Position, point)) / area;
                var depth = Vector3.Dot(weights, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < _depths[y * _width + x])
                {
                    _depths[y * _width + x] = depth;
                    _colors[y * _width + x] = new Vector4(a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z, 1);
                }
            }
        }

        static float Side(Vector3 from, Vector3 to, Vector3 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    private void DrawOutline()
    {
        // The first and last rows are left out so that the pixels above and below exist.
        for (var i = _width; i < _depths.Length - _width; i++)
        {
            // A covered pixel with an uncovered neighbour lies on the silhouette. Only depths are
            // read and only colours written, so the ink can't spread from itself.
            if (IsCovered(i) && !(IsCovered(i - 1) && IsCovered(i + 1) && IsCovered(i - _width) && IsCovered(i + _width)))
                InkAround(i % _width, i / _width);
        }
    }

    private void InkAround(int centerX, int centerY)
    {
        for (var y = Math.Max(centerY - Outline, 0); y <= centerY + Outline && y < _height; y++)
        {
            // Makes the ink a disc, for round corners: 3 rows from the centre it reaches 4 pixels
            // to each side.
            var reach = (int)MathF.Sqrt(Outline * Outline - (y - centerY) * (y - centerY));
            for (var x = Math.Max(centerX - reach, 0); x <= centerX + reach && x < _width; x++)
            {
                if (!IsCovered(y * _width + x))
                    _colors[y * _width + x] = Ink;
            }
        }
    }

    private bool IsCovered(int pixel) => float.IsFinite(_depths[pixel]);

    private PixelTexture ToTexture() => new PixelTexture(_width / Fineness, _height / Fineness).Paint(uv =>
    {
        var first = (int)(uv.Y * _height / Fineness) * Fineness * _width + (int)(uv.X * _width / Fineness) * Fineness;
        var sum = _colors[first] + _colors[first + 1] + _colors[first + _width] + _colors[first + _width + 1];
        // Alpha counts the painted pixels among the four, and the colour is averaged over those
        // alone, so empty ones don't darken the edge. Three painted give an alpha of 0.75.
        return sum.W == 0 ? Color.Clear : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Fineness * Fineness));
    });

    private record struct Corner(Vector3 Position, Vector3 Color);
}
