namespace Engine.Dynamics;

/// <summary>Turns boxes, spheres and capsules into triangles that face outwards.</summary>
internal static class Facets
{
    public static void Collect(in Convex shape, List<Vector3> corners)
    {
        var cells = shape.Radius > 0 ? 4 : 1;
        for (var face = 0; face < 6; face++)
        {
            var side = face < 3 ? 1 : -1;
            var normal = Vector3.Zero.WithElement(face % 3, side);
            var u = Vector3.Zero.WithElement((face + 1) % 3, side);
            var v = Vector3.Cross(normal, u);
            for (var cell = 0; cell < cells * cells; cell++)
            {
                var (du, dv) = (u * 2 / cells, v * 2 / cells);
                var first = normal - u - v + du * (cell % cells) + dv * (cell / cells);
                foreach (var onCube in (ReadOnlySpan<Vector3>)[first, first + du, first + du + dv, first, first + du + dv, first + dv])
                {
                    var octant = new Vector3(MathF.Sign(onCube.X), MathF.Sign(onCube.Y), MathF.Sign(onCube.Z));
                    corners.Add(shape.Center + shape.Rotation * (octant * shape.Extents + onCube.Normalized * shape.Radius));
                }
            }
        }
    }
}
