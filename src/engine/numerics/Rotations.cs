/*
 * Extends Quaternion with ways to build rotations from angles, axes or directions, to measure and
 * blend them, and to read angles back. Input without a direction gets a definite result:
 * Normalized and Around give the identity, and Look hands over to FromTo, which picks an axis
 * itself. In a product, the right-hand rotation acts first.
 */
namespace Engine.Numerics;

/// <summary>Rotations in degrees. Positive yaw turns +Z towards +X; positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>
    /// Compared with the sine of the pitch, so it is passed within about 0.08 degrees of straight
    /// up or down.
    /// </summary>
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>The rotation at unit length; no rotation at all for a zero or broken one.</summary>
        public Quaternion Normalized =>
            rotation.Length() is var length && length > Scalar.Tiny ? rotation * (1 / length) : Quaternion.Identity;

        // The conjugate undoes a rotation only at unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                // The third row is where +Z ends up, so M32 is minus the sine of the pitch. The
                // root is not negative, which keeps pitch within 90 degrees of level: 100, 0, 0
                // reads back as 80, 180, 180. Near the poles yaw and roll turn about the same
                // line, so roll is taken as 0 and yaw holds both.
                var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                var (yaw, roll) = MathF.Abs(m.M32) < GimbalLock
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(WholeCircle(pitch), WholeCircle(yaw), WholeCircle(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // Roll acts first, then pitch, then yaw; Euler reads the angles back on that assumption.
        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
            : Quaternion.Identity;

        /// <summary>The upright rotation that faces a direction; no rotation for a zero direction.</summary>
        public static Quaternion Look(Vector3 direction) => Quaternion.Look(direction, Vector3.Up);

        public static Quaternion Look(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            // Zero when the direction is zero or parallel to up, which leaves no sideways axis to
            // build on.
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            // Equal and opposite directions both give almost no cross product. A half turn still
            // needs an axis at right angles to the start: Up without its part along it, or Right
            // when the start is vertical.
            var axis = Vector3.Cross(from, to);
            if (axis.Length() <= Scalar.Tiny)
                axis = from.Flat.Length() > Scalar.Tiny ? Vector3.Up.ProjectOnPlane(from) : Vector3.Right;
            return Quaternion.Around(axis, from.AngleTo(to));
        }

#pragma warning disable RS0030 // These are the clamped forms that everything else uses.
        public Quaternion LerpTo(Quaternion target, float t) => Quaternion.Lerp(rotation, target, Scalar.Clamp01(t));

        public Quaternion SlerpTo(Quaternion target, float t) => Quaternion.Slerp(rotation, target, Scalar.Clamp01(t)).Normalized;
#pragma warning restore RS0030

        public float AngleTo(Quaternion other)
        {
            // A quaternion and its negative are the same rotation, so the sign of W is dropped and
            // the angle stays in 0..180.
            var turn = rotation.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        // With 40 degrees to go and a limit of 10, t is 0.25. An angle within the limit gives the
        // target itself, so equal rotations never divide by zero.
        public Quaternion RotateTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees ? rotation.SlerpTo(target, maxDegrees / angle) : target;
    }

    // Rounding noise around zero must not read back as 360.
    private static float WholeCircle(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
