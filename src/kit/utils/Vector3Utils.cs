namespace Korvan;

/// <summary>Vector operations for forces.</summary>
public static class Vector3Utils
{
    public static Vector3 LocalToWorld(this Vector3 vector, SceneObject transform) => transform.TransformDirection(vector);

    public static Vector3 WorldToLocal(this Vector3 vector, SceneObject transform) => transform.InverseTransformDirection(vector);

    /// <summary>Lowers each component by a random amount of up to twice its jitter, as a share of its size. It never raises one.</summary>
    public static Vector3 JitterVector(Vector3 vector, float xJit, float yJit, float zJit) =>
        vector - 2 * Vector3.Abs(vector * new Vector3(Chance.Range(0, xJit), Chance.Range(0, yJit), Chance.Range(0, zJit)));

    public static Vector3 GetNaNSafeVector3(Vector3 vector) => Vector3.ConditionalSelect(Vector3.IsNaN(vector), Vector3.Zero, vector);
}
