namespace Korvan;

/// <summary>A prop that sets off its explosion once its health is gone.</summary>
public class ExplosiveBarrel : Component, IDamageable
{
    [Authored] internal float m_Health = 100;
    [Authored] internal DamageDealerObject m_Explosion = null!;

    private bool m_Exploded;

    public void TakeDamage(DamageInfo damageData)
    {
        if (m_Exploded)
            return;

        m_Health += damageData.Delta;
        if (m_Health > 0)
            return;

        m_Exploded = true;
        m_Explosion.ActivateDamage(null);
        SceneObject.Destroy();
    }
}
