namespace Game.Player.Model;

/// <summary>How a weapon kicks the view, in degrees a shot.</summary>
public sealed class WeaponRecoilModel
{
    internal float _recoilX, _recoilY, _recoilZ, _snappiness, _returnSpeed;

    /// <summary>Negative kicks upward.</summary>
    public float RecoilX => _recoilX;

    public float RecoilY => _recoilY;

    public float RecoilZ => _recoilZ;

    /// <summary>How fast the view follows the kick.</summary>
    public float Snappiness => _snappiness;

    /// <summary>How fast the kick decays.</summary>
    public float ReturnSpeed => _returnSpeed;
}
