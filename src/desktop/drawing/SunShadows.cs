using System.Runtime.CompilerServices;
using Desktop.Gpu;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// The sun's two shadow maps. One holds the scenery and is drawn once. The other is a copy of it, into which moving things are
/// drawn each frame after the patches they last covered have been put back, so that a pixel reads only one map for both.
/// </summary>
internal sealed class SunShadows(GpuDevice gpu, ViewUniforms view, Poses poses)
{
    private const float FarthestMovingCaster = 70;
    private const float SmallestCaster = 0.2f;
    private const float LongestShadow = 8;
    private const float DissolvedEnoughToCastNone = 0.5f;

    private static readonly Bounds WholeMap = new(-Vector3.One, Vector3.One);

    private readonly GL _gl = gpu.Gl;
    private readonly ShaderFamily _shaders = new(gpu, "shadow");
    private readonly ConditionalWeakTable<Mesh, Mesh> _hulls = [];
    private readonly List<Bounds> _patches = [];
    private SceneryChunk[]? _drawnScenery;
    private ShadowProjection _projection;
    private Atmosphere? _air;

    public DepthMap OfScenery { get; } = new(gpu.Gl);

    public DepthMap OfEverything { get; } = new(gpu.Gl);

    /// <summary>The maps hold for one atmosphere; under any other there are no shadows.</summary>
    public ShadowProjection ProjectionFor(Atmosphere air) => air == _air ? _projection : ShadowProjection.None;

    public void Draw(Camera camera, Atmosphere air, SceneryChunk[] scenery)
    {
        var projection = ShadowProjection.Of(air, DepthMap.Resolution);
        view.Set(projection.WorldToClip, Vector3.Zero, air, projection);
        _gl.Disable(EnableCap.CullFace);
        _gl.PolygonOffset(1.2f, 2);
        if (projection != _projection || scenery != _drawnScenery)
            DrawScenery(scenery);
        (_air, _projection, _drawnScenery) = (air, projection, scenery);

        foreach (var patch in _patches)
            OfScenery.CopyTo(OfEverything, patch);
        _patches.Clear();
        DrawMoving(camera, air.SunDirection.Normalized);
    }

    /// <summary>Like <see cref="SurfacePass.Rehearsals"/>, for the casters' variants. Draws nothing into the maps.</summary>
    public IEnumerable<Action> Rehearsals(Mesh nothing)
    {
        foreach (var skinned in (bool[])[false, true])
        {
            yield return () =>
            {
                OfEverything.BindForDrawing();
                _gl.Disable(EnableCap.CullFace);
                SwitchCasting(true);
                poses.Apply(_shaders.Use(ShaderFeatures.Skinned.If(skinned)), Poses.Unmoved);
                gpu.Draw(nothing);
                SwitchCasting(false);
            };
        }
    }

    private static bool CastsVisibleShadow(in PosedMesh posed, Camera camera, in Frustum frustum, Vector3 sunDirection)
    {
        var (renderer, bounds, reach) = (posed.Renderer, posed.Bounds, sunDirection * LongestShadow);
        return renderer.CastsShadow && camera.Mask.Contains(renderer.SceneObject.Layer) && bounds.Size.Length() > SmallestCaster
            && renderer.MaterialOf(0).IsSolid && renderer.MaterialOf(0).GetFloat(MaterialValue.Dissolve) < DissolvedEnoughToCastNone
            && (camera.Target is not null || bounds.Grown(FarthestMovingCaster).Contains(camera.SceneObject.Position))
            && frustum.Touches(bounds.Including(bounds.Min + reach).Including(bounds.Max + reach));
    }

    private void DrawScenery(SceneryChunk[] scenery)
    {
        OfScenery.BindForDrawing();
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        SwitchCasting(true);
        poses.Apply(_shaders.Use(), Poses.Unmoved);
        foreach (var chunk in scenery)
        {
            if (chunk.Kind.CastsShadow)
                gpu.Draw(chunk.Mesh);
        }

        SwitchCasting(false);
        _patches.Add(WholeMap);
    }

    private void DrawMoving(Camera camera, Vector3 sunDirection)
    {
        var (frustum, eye, pixelsAtOneMetre) = (new Frustum(camera.WorldToClip), camera.SceneObject.Position, SurfacePass.PixelsAtOneMetre(camera));
        OfEverything.BindForDrawing();
        SwitchCasting(true);
        foreach (var posed in poses.Meshes)
        {
            if (!CastsVisibleShadow(posed, camera, frustum, sunDirection))
                continue;

            poses.Apply(_shaders.Use(ShaderFeatures.Skinned.If(posed.IsSkinned)), posed.Rows);
            // The copy that a thing is drawn with at its distance casts its shadow too: only under a low sun, which stretches
            // the shadow, can its coarser outline show.
            gpu.Draw(posed.IsSkinned && gpu.IsSoftware ? _hulls.GetValue(posed.Mesh, ShadowHull.Of)
                : SurfacePass.Detailed(posed.Mesh, pixelsAtOneMetre, Vector3.Distance(posed.Bounds.Center, eye)));
            _patches.Add(posed.Bounds.Transformed(_projection.WorldToClip));
        }

        SwitchCasting(false);
    }

    private void SwitchCasting(bool on)
    {
        gpu.Switch(EnableCap.ScissorTest, on);
        gpu.Switch(EnableCap.PolygonOffsetFill, on);
        // Something tall between the sun and the shadowed area still casts into it.
        gpu.Switch(EnableCap.DepthClamp, on);
    }
}
