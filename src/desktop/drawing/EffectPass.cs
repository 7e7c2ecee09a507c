/*
 * Turns the effect renderers a camera can see into quads and draws them in as few calls as their
 * order allows. Collect has each effect append its vertices to one list, notes the range as a
 * batch and sorts the batches; Draw then copies the vertices into sorted order, uploads them once
 * and draws each run of matching materials together. Draw relies on its caller for blending and
 * the depth mask, while Rehearse sets these itself.
 */
using System.Runtime.InteropServices;
using Desktop.Gpu;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Drawing;

/// <summary>Draws the quads of all effects: marks on surfaces, then blended ones from far to near, then additive ones.</summary>
internal sealed class EffectPass(GpuDevice gpu, SunShadows shadows)
{
    private readonly ShaderFamily _shaders = new(gpu, "effect");
    private readonly QuadStream<EffectVertex> _quads = new(gpu, VertexField.Float3, VertexField.Float2, VertexField.Bytes);
    private readonly List<EffectVertex> _written = [];
    private readonly List<EffectVertex> _sorted = [];
    private readonly List<Batch> _batches = [];

    private enum Turn
    {
        Marks,
        Blended,
        Additive,
    }

    public void Draw(Camera camera, List<Renderer> renderers)
    {
        Collect(camera, renderers);
        // Leaves the GL state untouched and uploads nothing when no effect is in sight.
        if (_batches.Count == 0)
            return;

        _sorted.Clear();
        // Vertices are laid out again in batch order, so that neighbouring batches are also
        // contiguous in the buffer and can share a draw.
        foreach (var batch in _batches)
            _sorted.AddRange(CollectionsMarshal.AsSpan(_written).Slice(batch.First, batch.Count));
        _quads.Send(CollectionsMarshal.AsSpan(_sorted));

        shadows.OfScenery.BindForReading();
        gpu.Gl.Disable(EnableCap.CullFace);
        // Keeps decals in front of the surface they lie on.
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(-1, -2);
        // Grows a run until the next material differs. With batches of 4, 8 and 4 vertices of
        // which the first two look alike, it draws 12 vertices from 0, then 4 from 12.
        for (int i = 0, first = 0, end = 0; i < _batches.Count; i++)
        {
            end += _batches[i].Count;
            if (i + 1 < _batches.Count && LookAlike(_batches[i].Material, _batches[i + 1].Material))
                continue;

            Use(_batches[i].Material);
            _quads.Draw(first, end - first);
            first = end;
        }

        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Like <see cref="SurfacePass.Rehearsals"/>, for the effects' variants.</summary>
    public IEnumerable<Action> Rehearsals(Texture[] textures)
    {
        // Six textures give 14 actions: seven choices, counting no texture, for unlit and again
        // for lit. Nothing is drawn until an action is invoked.
        foreach (var lit in (bool[])[false, true])
        {
            foreach (var texture in (Texture?[])[null, .. textures])
                yield return () => Rehearse(lit, texture);
        }
    }

    private void Rehearse(bool lit, Texture? texture)
    {
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        shadows.OfScenery.BindForReading();
        _shaders.Use(ShaderFeatures.Lit.If(lit));
        gpu.Bind(texture);
        _quads.Send([default, default, default, default]);
        _quads.Draw(0, 4);
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Compares everything that Use reads from a material, because a run is drawn with the material
    /// of its last batch. Whatever Use comes to read must be compared here too.
    /// </summary>
    private static bool LookAlike(Material a, Material b) => a.Shading == b.Shading && a.Texture == b.Texture && a.Color == b.Color;

    private void Collect(Camera camera, List<Renderer> renderers)
    {
        _written.Clear();
        _batches.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer is not EffectRenderer effect || !camera.Mask.Contains(effect.SceneObject.Layer))
                continue;

            // The count before writing marks where this effect's vertices start; if it has not
            // grown, the effect gets no batch.
            var (first, material) = (_written.Count, effect.MaterialOf(0));
            effect.WriteQuads(_written, camera);
            if (_written.Count == first)
                continue;

            // Lying on a surface outranks shading, so an additive mark is still drawn among the
            // marks. Blended effects sort by negative distance, putting one 10 away (-10) before
            // one 2 away (-2); the others sort by texture, which brings batches that can merge
            // together.
            var turn = effect.LiesOnSurface ? Turn.Marks : material.Shading == Shading.Additive ? Turn.Additive : Turn.Blended;
            // By object, not by particle: the layers of one effect then tie, and keep the order they were built in.
            var order = turn == Turn.Blended
                ? -Vector3.Distance(effect.SceneObject.Position, camera.SceneObject.Position)
                : material.Texture?.Id ?? 0;
            _batches.Add(new Batch(material, first, _written.Count - first, turn, order));
        }

        // List.Sort is not stable, so First settles ties and keeps the order of collection.
        _batches.Sort(static (a, b) => (a.Turn, a.Order, a.First).CompareTo((b.Turn, b.Order, b.First)));
    }

    private void Use(Material material)
    {
        // Tells additive materials from the rest by a uniform, so the blend function need not
        // change between batches.
        var covering = new Vector4(material.Shading == Shading.Additive ? 0 : 1);
        _shaders.Use(ShaderFeatures.Lit.If(material.Shading == Shading.Lit)).Set("uMaterial", material.Color.AsVector(), covering);
        gpu.Bind(material.Texture);
    }

    /// <summary>
    /// First and Count are in vertices and refer to the unsorted list.
    /// </summary>
    private readonly record struct Batch(Material Material, int First, int Count, Turn Turn, float Order);
}
