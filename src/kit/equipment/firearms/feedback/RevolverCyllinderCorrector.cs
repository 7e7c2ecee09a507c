/*
 * Keeps a turn of its own for the cylinder and adds the whole of it to the animator's pose in each
 * late frame. A shot moves the target m_NewCyllinderRot after a delay, OnLateFrame draws
 * m_CyllinderRot towards it, and a reload sets both back to zero. The overrides call their base
 * first, which handles the cartridges and moving parts.
 */
namespace Korvan.Equipment;

/// <summary>Also turns a revolver's cylinder on after each shot, on top of the pose that its animator gives it.</summary>
public sealed class RevolverCyllinderCorrector : WeaponCorrector
{
    [Authored] internal CyllinderCorrector m_CyllinderCorrector = new();

    private Vector3 m_CyllinderRot, m_NewCyllinderRot;

    protected override void OnAmmoChanged(ProjectileWeapon.AmmoInfo ammoInfo)
    {
        base.OnAmmoChanged(ammoInfo);
        if (IsShot(ammoInfo))
            StartRoutine(TurnOn());
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Closes a share of the gap: at speed 1 and 0.02 seconds a frame, a gap of 60 degrees
        // shrinks by 1.2.
        m_CyllinderRot = m_CyllinderRot.LerpTo(m_NewCyllinderRot, m_CyllinderCorrector.RotationSpeed * Clock.DeltaTime);
        m_CyllinderCorrector.Cyllinder?.Rotate(m_CyllinderRot);
    }

    protected override void OnReload()
    {
        base.OnReload();
        StartRoutine(TurnBack());
    }

    private IEnumerable<Resume> TurnOn()
    {
        yield return Resume.After(m_CyllinderCorrector.RotationDelay);
        // A reload that began during the delay takes precedence, and the step is dropped.
        if (!m_Weapon.Player.Reload.Active)
            m_NewCyllinderRot = m_CyllinderRot + m_CyllinderCorrector.RotationAxis;
    }

    private IEnumerable<Resume> TurnBack()
    {
        yield return Resume.After(m_CyllinderCorrector.ReloadResetCyllinderDelay);
        // Both are cleared, so the turn ends at once instead of winding back through the lerp.
        m_CyllinderRot = m_NewCyllinderRot = Vector3.Zero;
    }

    public sealed class CyllinderCorrector
    {
        public SceneObject? Cyllinder;

        /// <summary>The Euler angles added by each shot.</summary>
        public Vector3 RotationAxis;
        public float RotationDelay = 0.5f, RotationSpeed = 1;
        public float ReloadResetCyllinderDelay;
    }
}
