namespace Korvan.Equipment;

/// <summary>What is seen to leave a firearm. A template that is not set is skipped.</summary>
public sealed class ProjectileWeaponVFXInfo : Asset
{
    public ParticleEffectsInfo ParticleEffects = new();
    public CasingEjectionInfo CasingEjection = new();
    public MagazineEjectionInfo MagazineEjection = new();

    public sealed class ParticleEffectsInfo
    {
        public SceneObject? MuzzleFlashPrefab;
        public Vector3 MuzzleFlashOffset;

        /// <summary>The least and the greatest.</summary>
        public Vector2 MuzzleFlashRandomScale;

        /// <summary>The most degrees either way on each axis.</summary>
        public Vector3 MuzzleFlashRandomRot;
        public bool FixedRotation;
        public Vector3 MuzzleFlashFixedRotation;
        public SceneObject? TracerPrefab;
        public Vector3 TracerOffset;
    }

    public sealed class CasingEjectionInfo
    {
        /// <summary>Needs a body.</summary>
        public SceneObject? CasingPrefab;
        public float SpawnDelay;
        public float CasingScale = 1;
        public float Spin;

        /// <summary>In the ejection point's space.</summary>
        public Vector3 SpawnOffset, AimSpawnOffset;

        /// <summary>In the weapon's space.</summary>
        public Vector3 SpawnVelocity;
    }

    public sealed class MagazineEjectionInfo
    {
        public SceneObject? MagazinePrefab;
        public float SpawnDelay;

        /// <summary>A force and a torque, each for one physics step.</summary>
        public Vector3 MagazineVelocity, MagazineAngularVelocity;
    }
}
