namespace Korvan.Equipment;

/// <summary>The settings of a firearm whose shots land at once.</summary>
public sealed class GunInfo : ProjectileWeaponInfo
{
    public GunSettings.Shooting Projectile = new();
}

public static class GunSettings
{
    /// <summary>The rays of one shot.</summary>
    public sealed class Shooting : ICloneable
    {
        public LayerMask RayMask;

        /// <summary>At least 1.</summary>
        public int RayCount = 1;
        public float RaySpread = 1;

        /// <summary>A factor on the spread, over the share of a magazine fired in the current streak.</summary>
        public Curve SpreadOverTime = Curve.Through((0, 0.8f), (1, 1));
        public HitscanImpact RayImpact = new();

        public object Clone() => MemberwiseClone();
    }

    /// <summary>What one ray does, falling off over its length.</summary>
    public sealed class HitscanImpact
    {
        internal float m_MaxDamage = 15, m_MaxImpulse = 15;
        internal Curve m_DistanceCurve = Curve.Through((0, 1), (0.8f, 0.5f), (1, 0));
        internal float m_MaxDistance = 150;

        public float MaxDistance => m_MaxDistance;

        public void SetMaxDamage(float maxDamage) => m_MaxDamage = maxDamage;

        public float GetDamageAtDistance(float distance) => ApplyCurveToValue(m_MaxDamage, distance);

        public float GetImpulseAtDistance(float distance) => ApplyCurveToValue(m_MaxImpulse, distance);

        public float ApplyCurveToValue(float value, float distance) =>
            value * m_DistanceCurve.Evaluate(Scalar.Clamp01(distance / MathF.Abs(m_MaxDistance)));
    }
}
