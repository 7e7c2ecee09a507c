namespace Korvan.Equipment;

/// <summary>How a held item moves in one way of standing or moving. The camera uses the same modules.</summary>
public sealed class EquipmentMotionState : ICloneable
{
    public SpringSettings SpringSettings = SpringSettings.Default;
    public EntryOffsetModule EntryOffset = new();
    public OffsetModule Offset = new();
    public BobModule Bob = new();
    public NoiseModule Noise = new();
    public SpringForce PosEnterForce, PosExitForce, EnterForce, ExitForce;

    public object Clone() => MemberwiseClone();

    /// <summary>An offset that holds for a while after the state is entered, before the state's own fades in.</summary>
    public sealed class EntryOffsetModule : CloneableObject<EntryOffsetModule>
    {
        public bool Enabled;
        public float EntryOffsetDuration = 1;
        public float LerpToOffsetSpeed = 4;
        public OffsetModule Offset = new();
    }

    /// <summary>A constant force; how far it moves things depends on the springs' stiffness.</summary>
    public sealed class OffsetModule : CloneableObject<OffsetModule>
    {
        public bool Enabled = true;
        public Vector3 PositionOffset, RotationOffset;

        internal Motion Force => new(PositionOffset * 0.0001f, RotationOffset * 0.02f);
    }

    /// <summary>A figure of eight: once from side to side, and twice up and down, in each period.</summary>
    public sealed class BobModule : CloneableObject<BobModule>
    {
        public bool Enabled = true;
        public float BobSpeed = 1;
        public Vector3 PositionAmplitude = new(0.35f, 0.5f, 0), RotationAmplitude = new(0.35f, 0.5f, 0);

        internal Motion ForceAt(float phase, SpringControlInfo control, float positionScale) => new(
            Vector3.Cos(new Vector3(1, 2, 1) * phase + new Vector3(control.PositionBobOffset))
                * new Vector3(-1, 1, 1) * PositionAmplitude * positionScale,
            Vector3.Cos(new Vector3(2, 1, 1) * phase + new Vector3(control.RotationBobOffset)) * RotationAmplitude * 0.001f);
    }

    /// <summary>A slow, aimless drift.</summary>
    public sealed class NoiseModule : CloneableObject<NoiseModule>
    {
        public bool Enabled = true;
        public float MaxJitter;
        public float NoiseSpeed = 1;
        public Vector3 PosNoiseAmplitude, RotNoiseAmplitude;

        internal Motion Sample(NoiseModule amplitudes)
        {
            var (jitter, time) = (Chance.Range(0, MaxJitter), Clock.Time * NoiseSpeed);
            var drift = new Vector3(Drift(jitter, time), Drift(jitter + 1, time), Drift(jitter + 2, time));
            return new Motion(drift * amplitudes.PosNoiseAmplitude / 1000, drift * amplitudes.RotNoiseAmplitude / 10);
        }

        private static float Drift(float lane, float time) => Engine.Numerics.Noise.Perlin(lane, time) - 0.5f;
    }
}
