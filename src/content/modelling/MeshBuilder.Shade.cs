using System.Runtime.InteropServices;

namespace Content.Modelling;

public sealed partial class MeshBuilder
{
    private readonly List<(Bounds Box, Matrix4x4 Frame, int FirstVertex)> _solids = [];

    /// <summary>Darkens what has been drawn so far towards the ground, from nothing at a height to the full strength at y = 0.</summary>
    public MeshBuilder DarkenFeet(float height, float strength = 0.35f)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
            vertex.Color = vertex.Color.Shade(1 - strength * (1 - vertex.Glow) * Scalar.InverseLerp(height, 0, vertex.Position.Y));
        return this;
    }

    /// <summary>
    /// Darkens the vertices drawn so far that face another shape within reach. It tests every vertex against every shape's box,
    /// so it is for single models, not for whole places.
    /// </summary>
    public MeshBuilder DarkenCreases(float reach = 0.05f, float strength = 0.25f)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var closeness = new float[vertices.Length];
        for (var solid = 0; solid < _solids.Count; solid++)
        {
            var (box, frame, ownFirst) = _solids[solid];
            var ownEnd = solid + 1 < _solids.Count ? _solids[solid + 1].FirstVertex : vertices.Length;
            var toSolid = Inverse(frame);
            for (var i = 0; i < vertices.Length; i++)
            {
                if (i >= ownFirst && i < ownEnd)
                    continue;

                var probe = Vector3.Transform(vertices[i].Position + vertices[i].Normal * reach, toSolid);
                var gap = Vector3.Distance(probe, Vector3.Clamp(probe, box.Min, box.Max));
                closeness[i] = MathF.Max(closeness[i], Scalar.InverseLerp(reach, 0, gap));
            }
        }

        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Color = vertices[i].Color.Shade(1 - strength * closeness[i] * (1 - vertices[i].Glow));
        return this;
    }

    /// <summary>Fades what has been drawn so far towards grey, except for what glows.</summary>
    public MeshBuilder Mute(float amount)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
        {
            var grey = 0.35f * vertex.Color.R + 0.5f * vertex.Color.G + 0.15f * vertex.Color.B;
            vertex.Color = vertex.Color.LerpTo(new Color(grey, grey, grey, vertex.Color.A), amount * (1 - vertex.Glow));
        }
        return this;
    }

    private void NoteSolid(Bounds box) => _solids.Add((box, Frame, _vertices.Count));
}
