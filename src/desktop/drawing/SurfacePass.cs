using System.Runtime.InteropServices;
using Desktop.Gpu;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Drawing;

/// <summary>Draws the meshes that a camera sees: the solid ones from near to far, the see-through ones from far to near.</summary>
internal sealed class SurfacePass(GpuDevice gpu, Poses poses, SunShadows shadows)
{
    private const int TrianglesBetweenFlushes = 15_000;
    private const float GlintsPerSecond = 0.35f;

    // A coarser copy of a mesh is drawn where it strays from the original by less than this many pixels.
    private const float MostStrayPixels = 4;

    private readonly GL _gl = gpu.Gl;
    private readonly ShaderFamily _shaders = new(gpu, "surface");
    private readonly Lamps _lamps = new();
    private readonly List<Surface> _solid = [];
    private readonly List<Surface> _seeThrough = [];
    private readonly List<SubMesh> _runs = [];
    private readonly Vector4[] _swatchTints = new Vector4[Vertex.MostSwatches + 1];
    private bool _takesMovingShadows;
    private float _pixelsAtOneMetre;
    private DepthMap? _boundShadows;

    public void Collect(Camera camera, SceneryChunk[] scenery)
    {
        var (eye, frustum) = (camera.SceneObject.Position, new Frustum(camera.WorldToClip));
        _solid.Clear();
        _seeThrough.Clear();
        _runs.Clear();
        _lamps.Choose(eye, frustum);
        _pixelsAtOneMetre = PixelsAtOneMetre(camera);
        // What is drawn over the world stands where the player's own body would shade it.
        _takesMovingShadows = camera.Background != CameraBackground.Keep;
        foreach (var chunk in scenery)
        {
            if (camera.Mask.Contains(chunk.Kind.Layer) && frustum.Touches(chunk.Mesh.Bounds))
                Add(chunk, eye, frustum);
        }

        foreach (var posed in poses.Meshes)
        {
            if (camera.Mask.Contains(posed.Renderer.SceneObject.Layer) && frustum.Touches(posed.Bounds))
                Add(posed, eye);
        }

        _solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    /// <summary>
    /// Steps that each draw with one variant, in the state that it is drawn in, so that a driver which prepares its own code
    /// for each at first use does so before it is needed. The mesh covers no pixel.
    /// </summary>
    public IEnumerable<Action> Rehearsals(Mesh nothing, Texture[] textures)
    {
        ShaderFeatures[] shapes =
            [ShaderFeatures.None, ShaderFeatures.Skinned, ShaderFeatures.Dissolving, ShaderFeatures.Skinned | ShaderFeatures.Dissolving];
        ShaderFeatures[] lights = [ShaderFeatures.Lit, ShaderFeatures.Lit | ShaderFeatures.Lamps, ShaderFeatures.None];
        foreach (var shape in shapes)
        {
            yield return () => Rehearse(shape | ShaderFeatures.Outline, null, seeThrough: false, nothing);
            // A lit material is solid, so only unlit ones are ever drawn see-through.
            foreach (var light in lights)
            {
                foreach (var seeThrough in light == ShaderFeatures.None ? [false, true] : (bool[])[false])
                    yield return () => Rehearse(shape | light, null, seeThrough, nothing);
            }
        }

        // Textured surfaces are rarer than plain ones, and come last. Only the effects' pictures have textures: they are unlit and
        // see-through, on meshes that neither bend nor dissolve. Each variant kept costs the driver about a megabyte.
        foreach (var texture in textures)
            yield return () => Rehearse(ShaderFeatures.Textured, texture, seeThrough: true, nothing);
    }

    public void DrawSolid() => DrawAll(_solid);

    public void DrawSeeThrough() => DrawAll(_seeThrough);

    private void Add(SceneryChunk chunk, Vector3 eye, in Frustum frustum)
    {
        var (mesh, firstRun) = (chunk.Mesh, _runs.Count);
        // An outline is drawn from the back faces.
        chunk.Collect(eye, frustum, culled: chunk.Kind.Material.GetFloat(MaterialValue.OutlineWidth) <= 0, _runs);

        var distance = Vector3.Distance(mesh.Bounds.Center, eye) + mesh.Bounds.Size.Length() / 2;
        if (_runs.Count > firstRun)
            _solid.Add(new Surface(mesh, firstRun.._runs.Count, chunk.Kind.Material, mesh.Bounds, distance, Poses.Unmoved));
    }

    private void Add(in PosedMesh posed, Vector3 eye)
    {
        var distance = Vector3.Distance(posed.Bounds.Center, eye);
        var mesh = Detailed(posed.Mesh, _pixelsAtOneMetre, distance);
        for (var i = 0; i < mesh.SubMeshes.Length; i++)
        {
            var material = posed.Renderer.MaterialOf(i);
            _runs.Add(mesh.SubMeshes[i]);
            (material.IsSolid ? _solid : _seeThrough).Add(new Surface(
                mesh, (_runs.Count - 1).._runs.Count, material, posed.Bounds, distance, posed.Rows, posed.IsSkinned, posed.IsMirrored)
            {
                SwatchTints = (posed.Renderer as SkinnedMeshRenderer)?.SwatchTints ?? [],
            });
        }
    }

    public static float PixelsAtOneMetre(Camera camera) => camera.PixelSize.Y / (2 * camera.Spread.Y);

    /// <summary>The coarsest copy of a mesh that strays from it by too little to be seen at a distance.</summary>
    public static Mesh Detailed(Mesh mesh, float pixelsAtOneMetre, float distance)
    {
        var pixelsPerMetre = pixelsAtOneMetre / MathF.Max(distance, Scalar.Tiny);
        while (mesh.Coarser is { } coarser && coarser.Deviation * pixelsPerMetre < MostStrayPixels)
            mesh = coarser;
        return mesh;
    }

    private void DrawAll(List<Surface> surfaces)
    {
        _boundShadows = null;
        _gl.Enable(EnableCap.CullFace);
        var handedOver = gpu.Triangles;
        foreach (var surface in surfaces)
        {
            Draw(surface);
            // A software rasteriser fills pixels on other threads, but only starts on what has been flushed.
            if (gpu.IsSoftware && gpu.Triangles - handedOver > TrianglesBetweenFlushes)
            {
                _gl.Flush();
                handedOver = gpu.Triangles;
            }
        }
    }

    private void Draw(in Surface surface)
    {
        var material = surface.Material;
        var (gloss, dissolve) = (material.GetFloat(MaterialValue.Gloss), material.GetFloat(MaterialValue.Dissolve));
        if (dissolve >= 1)
            return;

        var lit = material.Shading == Shading.Lit;
        var lamps = lit && (_lamps.Gather(surface.Bounds) || gloss > 0);
        var shape = ShaderFeatures.Skinned.If(surface.IsSkinned) | ShaderFeatures.Dissolving.If(dissolve > 0);
        var unbuilt = material.GetFloat(MaterialValue.Unbuilt);
        var program = _shaders.Use(shape | ShaderFeatures.Lit.If(lit) | ShaderFeatures.Lamps.If(lamps) | ShaderFeatures.Blueprint.If(unbuilt > 0)
            | ShaderFeatures.Textured.If(material.Texture is not null) | ShaderFeatures.Blended.If(!material.IsSolid));
        if (unbuilt > 0)
            SetBlueprint(program, surface, unbuilt);
        if (lamps)
            _lamps.Apply(program);
        if (material.Texture is not null)
            gpu.Bind(material.Texture);

        // A figure would lie in the shadow of its own rough hull.
        BindShadows(_takesMovingShadows && !surface.IsSkinned ? shadows.OfEverything : shadows.OfScenery);
        var emission = new Vector4(material.GetColor(MaterialValue.Emission).AsLight(), material.Shading == Shading.Additive ? 0 : 1);
        var outline = material.GetFloat(MaterialValue.OutlineWidth);
        var numbers = new Vector4(gloss, material.GetFloat(MaterialValue.HitIntensity), dissolve, outline);
        program.Set("uMaterial", material.Color.AsVector(), emission, numbers);
        if (surface.IsSkinned)
            SetSwatches(program, surface.SwatchTints);
        Submit(surface, program, insideOut: false);
        if (outline <= 0)
            return;

        program = _shaders.Use(shape | ShaderFeatures.Outline);
        program.Set("uMaterial", material.GetColor(MaterialValue.OutlineColor, Color.Black).AsVector(), Vector4.Zero, numbers);
        Submit(surface, program, insideOut: true);
    }

    private void Rehearse(ShaderFeatures features, Texture? texture, bool seeThrough, Mesh nothing)
    {
        gpu.Switch(EnableCap.Blend, seeThrough);
        _gl.DepthMask(!seeThrough);
        _gl.Enable(EnableCap.CullFace);
        var program = _shaders.Use(features | ShaderFeatures.Blended.If(seeThrough));
        gpu.Bind(texture);
        shadows.OfEverything.BindForReading();
        poses.Apply(program, Poses.Unmoved);
        gpu.Draw(nothing);
    }

    private void SetSwatches(ShaderProgram program, Color[] tints)
    {
        for (var i = 0; i < _swatchTints.Length; i++)
            _swatchTints[i] = i > 0 && i <= tints.Length ? tints[i - 1].AsVector() : Vector4.One;
        program.Set("uSwatches", _swatchTints);
    }

    private static void SetBlueprint(ShaderProgram program, in Surface surface, float unbuilt)
    {
        var (material, bounds) = (surface.Material, surface.Mesh.Bounds);
        var glintPhase = (Clock.Time * GlintsPerSecond + material.GetFloat(MaterialValue.GlintOffset)) % 1;
        program.Set(
            "uBlueprint", new Vector4(bounds.Min.Y, bounds.Size.Y, 0, 0), new Vector4(1 - unbuilt, material.GetFloat(MaterialValue.Glint), glintPhase, 0));
    }

    private void Submit(in Surface surface, ShaderProgram program, bool insideOut)
    {
        _gl.FrontFace(surface.IsMirrored == insideOut ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        poses.Apply(program, surface.Rows);
        gpu.Draw(surface.Mesh, CollectionsMarshal.AsSpan(_runs)[surface.Runs]);
    }

    private void BindShadows(DepthMap map)
    {
        if (map != _boundShadows)
            (_boundShadows = map).BindForReading();
    }

    private readonly record struct Surface(
        Mesh Mesh, Range Runs, Material Material, Bounds Bounds, float Distance, PoseRows Rows,
        bool IsSkinned = false, bool IsMirrored = false)
    {
        public Color[] SwatchTints { get; init; } = [];
    }
}
