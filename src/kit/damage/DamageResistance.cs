namespace Korvan;

/// <summary>The share of each kind of damage that is shrugged off. Nothing resists blasts or fire.</summary>
public sealed class DamageResistance
{
    internal float m_GenericResistance = 0.1f;
    internal float m_CutResistance = 0.1f;
    internal float m_HitResistance = 0.1f;
    internal float m_StabResistance = 0.1f;
    internal float m_BulletResistance = 0.1f;

    public float GetDamageResistance(DamageInfo damageData) => damageData.DamageType switch
    {
        DamageType.Generic => m_GenericResistance,
        DamageType.Cut => m_CutResistance,
        DamageType.Hit => m_HitResistance,
        DamageType.Stab => m_StabResistance,
        DamageType.Bullet => m_BulletResistance,
        _ => 0,
    };
}
