/*
 * Takes damage after resistance until its health is gone, then swaps itself for a prepared broken
 * version. DestroyObject frees and activates that version, throws its fragments with a random or a
 * hit-based force, and destroys this object. Subclasses can override it to add to the breakup, as
 * LootContainer does before calling the base.
 */
using Engine.Dynamics;

namespace Korvan;

/// <summary>A prop that is replaced by its flying fragments once its health is gone.</summary>
public class DestructibleObject : Component, IDamageable
{
    [Authored] internal float m_InitialHealth = 100;
    [Authored] internal DamageResistance m_DamageResistance = new();

    /// <summary>Inactive until it is needed.</summary>
    [Authored] internal SceneObject? m_DestroyedVersion;
    [Authored] internal List<DebrisFragment> m_DebrisFragments = [];
    [Authored] internal bool m_ApplyDefaultDebrisForce;
    [Authored] internal float m_CustomDebrisForceMult = 1;

    private float m_CurrentHealth = 100;
    private bool m_Destroyed;

    public virtual void TakeDamage(DamageInfo damageData)
    {
        if (m_Destroyed)
            return;

        // Damage arrives as a negative delta, so its size is used: -50 at a resistance of 0.2
        // takes 40.
        var damage = MathF.Abs(damageData.Delta) * (1 - m_DamageResistance.GetDamageResistance(damageData));
        // The clamp makes the exact test for 0 below dependable.
        m_CurrentHealth = Scalar.Clamp(m_CurrentHealth - damage, 0, m_InitialHealth);
        if (m_CurrentHealth == 0)
            DestroyObject(damageData);
    }

    protected override void OnStart() => m_CurrentHealth = m_InitialHealth;

    protected virtual void DestroyObject(DamageInfo data)
    {
        // Moved out from under this object first, as it would otherwise be destroyed along with
        // it.
        m_DestroyedVersion?.SetParent(SceneObject.Parent);
        m_DestroyedVersion?.SetActive(true);
        // The impulse is shared among the pieces: 105 over 5 fragments gives 21 each. With no
        // fragments the float division doesn't throw, and the loop never uses the result.
        var strength = m_CustomDebrisForceMult * data.HitImpulse / m_DebrisFragments.Count;
        foreach (var debris in m_DebrisFragments)
        {
            // Not normalised, so pieces farther from the centre are thrown harder.
            var outwards = debris.Fragment.SceneObject.Position - SceneObject.Position;
            if (m_ApplyDefaultDebrisForce)
                debris.ApplyDefaultForce();
            else
                debris.ApplyCustomForce((data.HitDirection - Vector3.Up + outwards) * strength, ForceMode.Impulse);
        }

        m_Destroyed = true;
        SceneObject.Destroy();
    }

    public sealed class DebrisFragment(Body rigidbody, Vector3 defaultForceMin, Vector3 defaultForceMax)
    {
        internal Body m_Piece = rigidbody;
        internal Vector3 m_DefaultForceMin = defaultForceMin, m_DefaultForceMax = defaultForceMax;

        public Body Fragment => m_Piece;

        public void ApplyDefaultForce()
        {
            var (min, max) = (m_DefaultForceMin, m_DefaultForceMax);
            // Each axis is drawn on its own, so the force can land anywhere in the box between the
            // two corners.
            ApplyCustomForce(new Vector3(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z)), ForceMode.Impulse);
        }

        public void ApplyCustomForce(Vector3 force, ForceMode forceMode) => m_Piece.AddForce(force, forceMode);
    }
}
