namespace Korvan.Equipment;

/// <summary>Makes a firearm's model agree with its magazine: rounds look spent as they go, and parts lock back when it is empty.</summary>
public class WeaponCorrector : Component, IEquipmentComponent
{
    [Authored] internal MovingPartsCorrector m_MovingPartsCorrector = new();
    [Authored] internal CartridgeCorrector m_CartridgeCorrector = new();

    protected ProjectileWeapon m_Weapon = null!;

    private float m_CanUpdateMovingPartsTime;
    private bool m_UpdateMovingParts;

    public virtual void Initialize(EquipmentItem equipmentItem)
    {
        m_Weapon = (ProjectileWeapon)equipmentItem;
        if (m_CartridgeCorrector.CartridgePrefab is { } template)
        {
            m_CartridgeCorrector.Cartridges = Array.ConvertAll(
                m_CartridgeCorrector.CartridgeTransforms, place => template.SceneObject.Copy(place).Require<CartridgeObject>());
        }
    }

    public void OnSelected()
    {
        m_Weapon.CurrentAmmoInfo.AddChangeListener(OnAmmoChanged);
        m_Weapon.Player.Reload.AddStartListener(OnReload);
        m_CartridgeCorrector.CartridgePrefab?.SetFOV(m_Weapon.EModel.TargetFOV);
    }

    protected override void OnDisable()
    {
        m_Weapon.CurrentAmmoInfo.RemoveChangeListener(OnAmmoChanged);
        m_Weapon.Player.Reload.RemoveStartListener(OnReload);
    }

    protected bool IsShot(ProjectileWeapon.AmmoInfo ammoInfo) =>
        ammoInfo.CurrentInMagazine < m_Weapon.CurrentAmmoInfo.PrevVal.CurrentInMagazine && !m_Weapon.Player.Reload.Active;

    protected virtual void OnAmmoChanged(ProjectileWeapon.AmmoInfo ammoInfo)
    {
        if (!IsShot(ammoInfo))
            return;

        m_CartridgeCorrector.Cartridges.ElementAtOrDefault(ammoInfo.CurrentInMagazine)?.ChangeState(false);
        if (ammoInfo.CurrentInMagazine == 0)
            (m_UpdateMovingParts, m_CanUpdateMovingPartsTime) = (true, Clock.Time + m_MovingPartsCorrector.MoveDelay);
    }

    // The animator poses the parts anew in every frame, so the offsets never pile up.
    protected override void OnLateFrame()
    {
        if (!m_UpdateMovingParts || Clock.Time <= m_CanUpdateMovingPartsTime)
            return;

        foreach (var (part, position, rotation) in m_MovingPartsCorrector.MovingParts)
        {
            part.LocalPosition += position;
            if (rotation != Vector3.Zero)
                part.LocalEuler += rotation;
        }
    }

    protected virtual void OnReload()
    {
        m_UpdateMovingParts = false;
        var (loaded, reserve) = m_Weapon.CurrentAmmoInfo.Val;
        StartRoutine(ShowLoaded(Scalar.Clamp(reserve, 1, m_Weapon.MagazineSize) - loaded + 1));
    }

    private IEnumerable<Resume> ShowLoaded(int count)
    {
        yield return Resume.After(m_CartridgeCorrector.ReloadUpdateDelay);
        foreach (var cartridge in m_CartridgeCorrector.Cartridges.Take(count))
            cartridge.ChangeState(true);
    }

    public sealed class MovingPartsCorrector
    {
        /// <summary>The seconds from the last shot to the empty pose.</summary>
        public float MoveDelay = 0.1f;
        public MovingPart[] MovingParts = [];

        /// <summary>A part that an animator poses, and its offsets in the empty pose.</summary>
        public record struct MovingPart(SceneObject MovingPartTransform, Vector3 EmptyPosition, Vector3 EmptyRotation);
    }

    public sealed class CartridgeCorrector
    {
        public CartridgeObject[] Cartridges = [];
        public CartridgeObject? CartridgePrefab;

        /// <summary>One for each round; the last is fired first.</summary>
        public SceneObject[] CartridgeTransforms = [];
        public bool ReloadReverseOrderUpdate;
        public float ReloadUpdateDelay = 0.5f;
    }
}
