namespace Korvan.Equipment;

/// <summary>The settings of a weapon that is thrown.</summary>
public sealed class ThrowingWeaponInfo : EquipmentItemInfo
{
    public ThrowingInfo Throwing = new();

    public sealed class ThrowingInfo
    {
        /// <summary>Needs a body.</summary>
        public Projectile Projectile = null!;

        /// <summary>The seconds from the start of the throw to the release, and to hiding the held model, at normal speed.</summary>
        public float SpawnDelay = 1, ModelDisableDelay = 0.9f;
        public Vector3 SpawnOffset;
        public float ThrowVelocity = 15, AngularSpeed;

        /// <summary>Something that falls at the release, such as a grenade's pin.</summary>
        public SceneObject? ObjectToSpawn;
        public Vector3 ObjectToSpawnOffset;
        public float AnimThrowSpeed = 1;
        public DelayedSound[] ThrowAudio = [];
        public DelayedCameraForce[] ThrowCamForces = [];
    }
}
