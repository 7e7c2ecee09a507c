/*
 * Burns from Shot to EndFire, so with AutomaticFire the flames stay lit until the next shot is
 * due.
 */
using Engine.Effects;

namespace Brannik.Effects.SimpleController;

/// <summary>Flames for as long as it is fired. They are only for show.</summary>
public sealed class FlamethrowerWeapon : Weapon
{
    private const string IsShooting = "IsShooting";

    [Authored] internal ParticleEmitter[] fire = [];

    private bool isFire;

    protected override void Shot()
    {
        if (!isFire)
            PlayFX();
        SetFire(true);
    }

    protected override void EndFire()
    {
        PlayAfterFireFX();
        SetFire(false);
    }

    private void SetFire(bool burns)
    {
        handsAnimator.SetBool(IsShooting, burns);
        // The emitters are touched only when the state changes, while the animator is told each
        // time.
        if (isFire == burns)
            return;

        isFire = burns;
        foreach (var flames in fire)
            flames.EmissionEnabled = burns;
    }
}
