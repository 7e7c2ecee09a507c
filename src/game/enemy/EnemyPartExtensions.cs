using Korvan;
using Korvan.Surfaces;

namespace Game.Enemy;

/// <summary>Steps that several parts of an enemy share.</summary>
internal static class EnemyPartExtensions
{
    /// <summary>Puts a piece exactly on its mount.</summary>
    public static SceneObject AdoptInPlace(this SceneObject mount, SceneObject piece)
    {
        piece.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        piece.LocalScale = Vector3.One;
        return mount.AddChild(piece);
    }

    public static void SpawnBulletHit(this SurfaceInfo? surface, in DamageInfo hit, SceneObject? parent) =>
        SurfaceManager.SpawnEffect(surface, SurfaceEffects.BulletHit, 1, parent, hit.HitPoint, hit.HitNormal);
}
