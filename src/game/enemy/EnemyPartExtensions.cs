using Korvan;
using Korvan.Surfaces;
using Rovan.ResourceService;

namespace Game.Enemy;

/// <summary>Steps that several parts of an enemy share.</summary>
internal static class EnemyPartExtensions
{
    /// <summary>A copy of a template that a record names, and that therefore has to exist.</summary>
    public static SceneObject CopyTemplate(this CacheResourceService resources, string path) => resources.Require<SceneObject>(path).Copy();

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
