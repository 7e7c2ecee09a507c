/*
 * Selects point lights in two stages and passes them to a shader. Choose ranks the lights whose
 * range touches the view and keeps the strongest; Gather narrows these to the ones reaching a
 * given box, and Apply uploads that result. Apply sends whatever the latest Gather found, so the
 * two must be called in pairs for each box.
 */
using Desktop.Gpu;
using Engine.Rendering;

namespace Desktop.Drawing;

/// <summary>The few point lights that matter most to a camera.</summary>
internal sealed class Lamps
{
    /// <summary>The same as MOST_LAMPS in surface.glsl.</summary>
    private const int Most = 6;

    private const float Strength = 2.2f;

    private readonly List<(float Weight, PointLight Light)> _chosen = [];
    /// <summary>
    /// Two vectors for each lamp: position with inverse squared range, then light colour.
    /// </summary>
    private readonly Vector4[] _reaching = new Vector4[Most * 2];
    private int _reachingCount;

    public void Choose(Vector3 eye, in Frustum frustum)
    {
        _chosen.Clear();
        foreach (var light in RenderScene.Current.Lights)
        {
            var position = light.SceneObject.Position;
            // The weight falls with distance from the eye: intensity 2 and range 10 give 2 at the
            // light itself and 1 at a distance of 10. Requiring a positive range also keeps
            // Gather's division from meeting zero.
            if (light is { Intensity: > 0, Range: > 0 } && frustum.Touches(new Bounds(position, position).Grown(light.Range)))
                _chosen.Add((light.Intensity * light.Range / (light.Range + Vector3.Distance(position, eye)), light));
        }

        _chosen.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        if (_chosen.Count > Most)
            _chosen.RemoveRange(Most, _chosen.Count - Most);
    }

    /// <summary>Picks out, for <see cref="Apply"/>, the chosen lights that reach a box. False if there are none.</summary>
    public bool Gather(in Bounds bounds)
    {
        _reachingCount = 0;
        foreach (var (_, light) in _chosen)
        {
            var position = light.SceneObject.Position;
            // Clamping gives the box's nearest point to the light; for a light inside the box the
            // distance is 0, so it is kept.
            if (Vector3.Distance(Vector3.Clamp(position, bounds.Min, bounds.Max), position) >= light.Range)
                continue;

            _reaching[_reachingCount * 2] = new Vector4(position, 1 / (light.Range * light.Range));
            _reaching[_reachingCount++ * 2 + 1] = new Vector4(light.Color.AsLight() * light.Intensity * Strength, 0);
        }

        return _reachingCount > 0;
    }

    public void Apply(ShaderProgram program)
    {
        // Entries beyond this count may be left from an earlier box, as the whole array is sent.
        program.Set("uLampCount", _reachingCount);
        program.Set("uLamps", _reaching);
    }
}
