/*
 * Computes new vectors and leaves the given ones as they are, so a caller has to use the result:
 * calling SetX alone changes nothing. Vectors of different sizes meet through ToVector2, which
 * drops Z, and ToVector3, which sets it to 0. The flips build on the setters, and the mixed sums
 * on the two conversions.
 */
namespace Rovan.Utils;

/// <summary>Copies of vectors with some components changed, and sums of vectors of different sizes.</summary>
public static class VectorExtension
{
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <summary>
    /// Keeps the first vector's Z, because the second counts as having 0 there: (1, 2, 3) and (10,
    /// 20) give (11, 22, 3).
    /// </summary>
    public static Vector3 Add(this Vector3 first, Vector2 second) => first + second.ToVector3();

    public static Vector3 Sub(this Vector3 first, Vector2 second) => first - second.ToVector3();

    /// <summary>
    /// The result has the first vector's size, so the second one's Z is lost: (1, 2) and (10, 20,
    /// 30) give (11, 22).
    /// </summary>
    public static Vector2 Add(this Vector2 first, Vector3 second) => first + second.ToVector2();

    public static Vector2 Sub(this Vector2 first, Vector3 second) => first - second.ToVector2();

    public static Vector3 Translate(this Vector3 vector, float deltaX, float deltaY, float deltaZ) =>
        vector + new Vector3(deltaX, deltaY, deltaZ);

    public static Vector3 Translate(this Vector3 vector, Vector3 offset) => vector + offset;

    public static Vector3 Translate(this Vector3 vector, Vector2 offset) => vector.Add(offset);

    public static Vector2 Translate(this Vector2 vector, float deltaX, float deltaY) => vector + new Vector2(deltaX, deltaY);

    public static Vector2 Translate(this Vector2 vector, Vector2 offset) => vector + offset;

    /// <summary>
    /// The input has no Z, so deltaZ becomes the result's Z as it is: (1, 2) moved by 3, 4 and 5
    /// gives (4, 6, 5).
    /// </summary>
    public static Vector3 Translate(this Vector2 vector, float deltaX, float deltaY, float deltaZ) =>
        new(vector.Translate(deltaX, deltaY), deltaZ);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 FlipX(this Vector3 vector) => vector.SetX(-vector.X);

    public static Vector3 FlipY(this Vector3 vector) => vector.SetY(-vector.Y);

    public static Vector3 FlipZ(this Vector3 vector) => vector.SetZ(-vector.Z);

    public static Vector2 FlipX(this Vector2 vector) => vector.SetX(-vector.X);

    public static Vector2 FlipY(this Vector2 vector) => vector.SetY(-vector.Y);

    /// <summary>True when every component differs by less than epsilon.</summary>
    public static bool CompareTo(this Vector3 first, Vector3 second, float epsilon) =>
        Vector3.LessThanAll(Vector3.Abs(first - second), new Vector3(epsilon));

    /// <inheritdoc cref="CompareTo(Vector3, Vector3, float)"/>
    public static bool CompareTo(this Vector2 first, Vector2 second, float epsilon) => first.ToVector3().CompareTo(second.ToVector3(), epsilon);

    /// <summary>
    /// Bounds each component on its own and not the length, so the direction can change: (5, -2,
    /// 0.5) between 0 and 1 gives (1, 0, 0.5).
    /// </summary>
    public static Vector3 Clamp(this Vector3 vector, float a, float b) => new(vector.ToVector2().Clamp(a, b), Scalar.Clamp(vector.Z, a, b));

    public static Vector2 Clamp(this Vector2 vector, float a, float b) => new(Scalar.Clamp(vector.X, a, b), Scalar.Clamp(vector.Y, a, b));
}
