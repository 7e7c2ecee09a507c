namespace Game.Decal.Service;

/// <summary>The pool of the blood that is left on the ground and on walls.</summary>
public sealed class SurfaceDecalPoolService(string pathBloodDecal, int maxCountLinkedWithEnemy, int maxCountInLevel)
    : GeneralDecalPoolService(pathBloodDecal, maxCountLinkedWithEnemy, maxCountInLevel)
{
    public const string PATH_TO_BLOOD_ON_SURFACE = "Prefab/Enemy/Vfx/pfDecalSurface";
}
