/*
 * Turns the points into a ribbon seen from the camera, blending width and colour from the first
 * point to the last.
 */
using Engine.Rendering;

namespace Engine.Effects;

/// <summary>A band through given points: a laser, a rope.</summary>
public sealed class Line : EffectRenderer
{
    [Authored]
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>The points are in the object's own space, not the world's.</summary>
    [Authored]
    public bool IsLocal { get; set; }

    [Authored]
    public float StartWidth { get; set; } = 0.05f;

    [Authored]
    public float EndWidth { get; set; } = 0.05f;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    public override void WriteQuads(List<EffectVertex> corners, Camera camera)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[Points.Length];
        for (var i = 0; i < ribbon.Length; i++)
        {
            // Goes by the point's index, not by length: five points get 0, 0.25, 0.5, 0.75 and 1
            // however far apart they lie, so uneven spacing makes the blend uneven too.
            var along = Scalar.InverseLerp(0, ribbon.Length - 1, i);
            var position = IsLocal ? SceneObject.TransformPoint(Points[i]) : Points[i];
            ribbon[i] = new RibbonPoint(position, Scalar.Lerp(StartWidth, EndWidth, along), StartColor.LerpTo(EndColor, along), along);
        }

        corners.AddRibbon(ribbon, camera.SceneObject.Position);
    }
}
