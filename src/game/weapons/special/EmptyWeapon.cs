namespace Brannik.Effects.SimpleController;

/// <summary>Bare hands: it keeps the rate of fire and reports its shots, but nothing comes out.</summary>
public sealed class EmptyWeapon : Weapon
{
    protected override void Shot() { }

    protected override void EndFire() { }
}
