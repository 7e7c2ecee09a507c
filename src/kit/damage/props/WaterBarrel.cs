/*
 * Each suitable hit adds a leak, and OnFrame drains the water faster the more leaks there are. The
 * remaining share of water sets both the speed of the jets and the mass of the body. TakeDamage
 * changes no health; it only opens leaks while water is left.
 */
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;

namespace Korvan;

/// <summary>A barrel that springs a leak wherever it is hit, and grows lighter as it drains.</summary>
public class WaterBarrel : Component, IDamageable
{
    [Authored] internal AudioSource? m_AudioSource;
    [Authored] internal Body m_Rigidbody = null!;
    [Authored] internal float m_MassWithoutWater = 15;

    /// <summary>The template of one leak.</summary>
    [Authored] internal ParticleEmitter m_WaterFX = null!;

    /// <summary>One leak drains one unit a second.</summary>
    [Authored] internal float m_WaterQuantity = 10;
    [Authored] internal float m_DefaultStartSpeed = 2;

    private readonly List<ParticleEmitter> m_WaterLeaks = [];
    private float m_CurrentWaterQuantity;
    private float m_InitialMass;

    public void TakeDamage(DamageInfo damage)
    {
        // A leak needs a place and a direction, so damage without them is ignored.
        if (m_CurrentWaterQuantity <= 0 || IsZero(damage.HitPoint) || IsZero(damage.HitDirection))
            return;

        // Some damage carries no surface normal, such as that of Explosion; the jet then points
        // back along the hit.
        var outwards = IsZero(damage.HitNormal) ? -damage.HitDirection : damage.HitNormal;
        m_WaterLeaks.Add(m_WaterFX.Copy(damage.HitPoint, Quaternion.Look(outwards), SceneObject));
        if (m_WaterLeaks.Count == 1)
            m_AudioSource?.Play();
    }

    /// <summary>
    /// The body's own mass counts as that of the full barrel.
    /// </summary>
    protected override void OnStart() => (m_CurrentWaterQuantity, m_InitialMass) = (m_WaterQuantity, m_Rigidbody.Mass);

    protected override void OnFrame()
    {
        if (m_CurrentWaterQuantity <= 0 || m_WaterLeaks.Count == 0)
            return;

        // Three leaks empty 10 units in about 3.3 seconds. Stopping at 0 makes the level end at
        // exactly 0, which the test for a dead jet relies on.
        m_CurrentWaterQuantity = MathF.Max(m_CurrentWaterQuantity - Clock.DeltaTime * m_WaterLeaks.Count, 0);
        var level = m_CurrentWaterQuantity / m_WaterQuantity;
        foreach (var leak in m_WaterLeaks)
        {
            leak.SpeedScale = m_DefaultStartSpeed * level;
            // All jets share one level, so they stop together in the frame the water runs out;
            // later frames return early.
            if (leak.SpeedScale > 0)
                continue;
            leak.Stop();
            m_AudioSource?.Stop();
        }

        // For a full mass of 40 and an empty one of 15, half the water gives 27.5.
        m_Rigidbody.Mass = Scalar.Lerp(m_MassWithoutWater, m_InitialMass, level);
    }

    private static bool IsZero(Vector3 vector) => vector.LengthSquared() < Scalar.Tiny * Scalar.Tiny;
}
