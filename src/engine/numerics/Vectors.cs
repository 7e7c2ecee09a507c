namespace Engine.Numerics;

/// <summary>Directions and blends for a world with +X right, +Y up and +Z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length && length > Scalar.Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 LerpTo(Vector3 target, float t) => vector + (target - vector) * Scalar.Clamp01(t);

        /// <summary>Blends the direction along an arc and the length along a line.</summary>
        public Vector3 SlerpTo(Vector3 target, float t)
        {
            float length = vector.Length(), targetLength = target.Length();
            if (length <= Scalar.Tiny || targetLength <= Scalar.Tiny)
                return vector.LerpTo(target, t);

            var turn = Quaternion.Identity.SlerpTo(Quaternion.FromTo(vector, target), t);
            return turn * (vector / length) * Scalar.Lerp(length, targetLength, t);
        }

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 normal)
        {
            var unit = normal.Normalized;
            return vector - unit * Vector3.Dot(vector, unit);
        }

        /// <summary>The angle between two directions, 0 to 180; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.RadiansToDegrees;

        /// <summary>The angle to another direction, positive when it is clockwise seen from the tip of the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length && length > Scalar.Tiny ? vector / length : Vector2.Zero;

        public Vector2 LerpTo(Vector2 target, float t) => vector + (target - vector) * Scalar.Clamp01(t);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
