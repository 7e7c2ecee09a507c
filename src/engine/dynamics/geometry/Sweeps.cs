namespace Engine.Dynamics;

/// <summary>Where a moving shape first meets a still one.</summary>
internal readonly record struct Impact(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Moves points and shapes along a line until they touch something.</summary>
internal static class Sweeps
{
    private const float Tolerance = 2e-4f;
    private const int MostAdvances = 32;

    /// <summary>Null when the mover misses, or touches the target from the start.</summary>
    public static Impact? Against(in Convex target, in Convex mover, Vector3 direction, float length)
    {
        var isRay = mover.Radius == 0 && mover.Extents == Vector3.Zero;
        if (isRay && target.IsTriangle)
            return RayAtTriangle(target, mover.Center, direction, length);
        if (isRay && target.IsBox && target.Radius == 0)
            return RayAtBox(target, mover.Center, direction, length);

        var gap = target.GapTo(mover, out var point, out var normal);
        if (gap <= Scalar.Tiny)
            return null;

        // Nothing of a convex target lies before the plane through its nearest point, so it is safe to advance to that plane.
        var distance = 0f;
        for (var i = 0; i < MostAdvances; i++)
        {
            var closing = -Vector3.Dot(normal, direction);
            if (closing <= Scalar.Tiny || (distance += gap / closing) > length)
                return null;

            gap = target.GapTo(mover.Moved(direction * distance), out point, out var nextNormal);
            if (gap < Tolerance)
                return new Impact(distance, point, mover.Radius + target.Radius > Tolerance * 10 ? nextNormal : normal);
            normal = nextNormal;
        }

        return null;
    }

    private static Impact? RayAtBox(in Convex box, Vector3 origin, Vector3 direction, float length)
    {
        var inverse = Probe.Reciprocal(box.Rotation.Inverted * direction);
        var start = box.Rotation.Inverted * (origin - box.Center);
        var outwards = Vector3.CopySign(box.Extents, inverse);
        var (enter, leave) = ((-outwards - start) * inverse, (outwards - start) * inverse);
        var axis = enter.X >= enter.Y && enter.X >= enter.Z ? 0 : enter.Y >= enter.Z ? 1 : 2;
        var distance = enter[axis];
        if (distance < 0 || distance > length || !Vector3.LessThanOrEqualAll(new Vector3(distance), leave))
            return null;

        var normal = Vector3.Zero.WithElement(axis, -MathF.Sign(inverse[axis]));
        return new Impact(distance, origin + direction * distance, box.Rotation * normal);
    }

    /// <summary>Only the front is hit, so that a ray from inside a mesh gets out.</summary>
    private static Impact? RayAtTriangle(in Convex triangle, Vector3 origin, Vector3 direction, float length)
    {
        Vector3 a = triangle.Corners.V0, b = triangle.Corners.V1, c = triangle.Corners.V2;
        var front = Vector3.Cross(b - a, c - a);
        var closing = -Vector3.Dot(front, direction);
        if (closing <= 0)
            return null;

        var across = Vector3.Cross(origin - a, direction);
        var (u, v) = (Vector3.Dot(c - a, across) / closing, -Vector3.Dot(b - a, across) / closing);
        var distance = Vector3.Dot(origin - a, front) / closing;
        if (u < -Tolerance || v < -Tolerance || u + v > 1 + Tolerance || distance < 0 || distance > length)
            return null;
        return new Impact(distance, origin + direction * distance, front / front.Length());
    }
}
