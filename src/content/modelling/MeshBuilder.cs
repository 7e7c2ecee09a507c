using Engine.Rendering;

namespace Content.Modelling;

/// <summary>
/// Builds a flat-shaded mesh from simple shapes. Each shape is drawn with the current brush: a frame, a colour, a glow
/// and bones. <c>using (mesh.At(...))</c> moves the frame, and puts the whole brush back afterwards.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Stack<Brush> _saved = [];
    private Brush _brush = new() { Frame = Matrix4x4.Identity, Color = Color.White };

    // How far a colour may stray from a shade of a swatch's, on a scale of 0 to 1 for each channel, and still be one.
    private const float SwatchTolerance = 0.012f;
    private const float DarkestShade = 0.25f, LightestShade = 1.02f;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>
    /// Colours that a renderer may change. What is drawn from now on in one of them, or in a shade of it, is marked with its
    /// number, from 1; where a colour is a shade of several, the one nearest to it.
    /// </summary>
    public IReadOnlyList<Color> Swatches
    {
        get;
        set => field = value.Count <= Vertex.MostSwatches ? value : throw new ArgumentException($"At most {Vertex.MostSwatches} swatches.");
    } = [];

    /// <summary>From the current frame into the mesh's space.</summary>
    public Matrix4x4 Frame => _brush.Frame;

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    public Scope At(Vector3 position = default, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.FromEuler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(in Matrix4x4 frame)
    {
        _saved.Push(_brush);
        _brush.Frame = frame * _brush.Frame;
        _brush.Mirrored = _brush.Frame.GetDeterminant() < 0;
        return new Scope(this);
    }

    /// <summary>Draws something as given, with side 1, and again mirrored across the frame's x = 0, with side -1.</summary>
    public MeshBuilder Mirror(Action<int> draw)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using (At(Matrix4x4.CreateScale(side, 1, 1)))
                draw(side);
        }
        return this;
    }

    /// <summary>One plain colour. With a glow of 1 it shines by itself.</summary>
    public MeshBuilder Paint(Color color, float glow = 0)
    {
        (_brush.Color, _brush.Glow, _brush.Tint) = (color, glow, null);
        return this;
    }

    /// <summary>A colour for each vertex, from its place in the mesh's space.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt, float glow = 0)
    {
        (_brush.Tint, _brush.Glow) = (colorAt, glow);
        return this;
    }

    /// <summary>Blends two colours between two heights of the current frame.</summary>
    public MeshBuilder Gradient(Color low, Color high, float lowY, float highY, float glow = 0)
    {
        var ramp = RampBetween(Vector3.Up * lowY, Vector3.Up * highY);
        return Paint(point => low.LerpTo(high, ramp.At(point)), glow);
    }

    /// <summary>Moves vertices by up to a distance. Vertices in one place move together, so shapes stay closed.</summary>
    public MeshBuilder Jitter(float distance)
    {
        _brush.Jitter = distance;
        return this;
    }

    /// <summary>Round shapes share their vertices and normals: a soft look, at about a quarter of the vertices.</summary>
    public MeshBuilder Smooth(bool smooth = true)
    {
        _brush.Smooth = smooth;
        return this;
    }

    public MeshBuilder Bone(int bone) => Bone(bone, bone, 0);

    public MeshBuilder Bone(int bone, int second, float secondWeight)
    {
        (_brush.Bones, _brush.BoneRamp) = (new BoneBlend(bone, second, secondWeight), null);
        return this;
    }

    /// <summary>Follows one bone at one point of the current frame, a second at another, and a blend in between.</summary>
    public MeshBuilder Bone(int bone, int second, Vector3 from, Vector3 to)
    {
        (_brush.Bones, _brush.BoneRamp) = (new BoneBlend(bone, second, 0), RampBetween(from, to));
        return this;
    }

    public Mesh Build(string name = "") => new([.. _vertices], [.. _indices]) { Name = name };

    /// <summary>A skinned mesh, given each bone's pose at rest in the mesh's space.</summary>
    public Mesh Build(string name, IEnumerable<Matrix4x4> restPoses) =>
        new([.. _vertices], [.. _indices]) { Name = name, BindPoses = [.. restPoses.Select(Inverse)] };

    /// <summary>A skinned mesh for bones that stand at rest, in the world, where the mesh was drawn.</summary>
    public Mesh Build(string name, IEnumerable<SceneObject> bones) => Build(name, bones.Select(bone => bone.LocalToWorld));

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private Ramp RampBetween(Vector3 from, Vector3 to) => new(Vector3.Transform(from, Frame), Vector3.Transform(to, Frame));

    private Vector3 Place(Vector3 local)
    {
        var point = Vector3.Transform(local, _brush.Frame);
        if (_brush.Jitter == 0)
            return point;

        const float cellsPerMetre = 997;
        var cell = Vector3.Round(point * cellsPerMetre);
        var seed = (int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791;
        return point + new RandomSource(seed).InSphere() * _brush.Jitter;
    }

    private void AddVertex(Vector3 point, Vector3 normal, Color? color = null, BoneBlend? bones = null)
    {
        var blend = bones ?? _brush.Bones with { SecondWeight = _brush.BoneRamp?.At(point) ?? _brush.Bones.SecondWeight };
        var painted = color ?? _brush.Tint?.Invoke(point) ?? _brush.Color;
        _vertices.Add(new Vertex(point, normal, painted)
        {
            Swatch = SwatchOf(painted),
            Glow = _brush.Glow,
            Bone = (byte)blend.Bone,
            SecondBone = (byte)blend.Second,
            SecondBoneWeight = blend.SecondWeight,
        });
    }

    private byte SwatchOf(Color color)
    {
        var (swatch, nearest) = (0, float.MaxValue);
        for (var i = 0; i < Swatches.Count; i++)
        {
            var made = Swatches[i];
            var shade = (color.R * made.R + color.G * made.G + color.B * made.B)
                / MathF.Max(made.R * made.R + made.G * made.G + made.B * made.B, Scalar.Tiny);
            var stray = MathF.Max(MathF.Abs(color.R - made.R * shade), MathF.Max(MathF.Abs(color.G - made.G * shade), MathF.Abs(color.B - made.B * shade)));
            if (shade is >= DarkestShade and <= LightestShade && stray <= SwatchTolerance && MathF.Abs(1 - shade) < nearest)
                (swatch, nearest) = (i + 1, MathF.Abs(1 - shade));
        }

        return (byte)swatch;
    }

    private void AddTriangle(int a, int b, int c) => _indices.AddRange(_brush.Mirrored ? [a, c, b] : [a, b, c]);

    /// <summary>Puts the brush back as it was when the scope began.</summary>
    public readonly struct Scope(MeshBuilder mesh) : IDisposable
    {
        public void Dispose() => mesh._brush = mesh._saved.Pop();
    }

    private readonly record struct Ramp(Vector3 From, Vector3 To)
    {
        public float At(Vector3 point) => Scalar.InverseLerp(0, (To - From).LengthSquared(), Vector3.Dot(point - From, To - From));
    }

    private struct Brush
    {
        public Matrix4x4 Frame;
        public bool Mirrored;
        public Color Color;
        public Func<Vector3, Color>? Tint;
        public float Glow;
        public float Jitter;
        public bool Smooth;
        public BoneBlend Bones;
        public Ramp? BoneRamp;
    }
}
