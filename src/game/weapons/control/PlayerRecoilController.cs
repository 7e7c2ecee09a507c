using Game.Player.Model;

namespace Game.Player.Controller.Weapon;

/// <summary>Kicks the view and lets it settle. It owns its object's local rotation.</summary>
public sealed class PlayerRecoilController : Component
{
    private WeaponRecoilModel? _weaponRecoilModel;
    private Vector3 _currentRotation, _targetRotation;

    public void SetRecoilModel(WeaponRecoilModel model) => _weaponRecoilModel = model;

    public void CreateRecoil()
    {
        if (_weaponRecoilModel is { } model)
        {
            _targetRotation += new Vector3(
                Chance.Range(0, model.RecoilX), Chance.Range(-model.RecoilY, model.RecoilY), Chance.Range(-model.RecoilZ, model.RecoilZ));
        }
    }

    public void ResetRecoil() => SceneObject.LocalRotation = Quaternion.Identity;

    protected override void OnFrame()
    {
        if (_weaponRecoilModel is not { } model)
            return;

        // Both ease by exponentials of the frame's length, and the kick decays half a frame before the view follows it and half
        // after, so that it throws the aim off by as much for as long at any frame rate.
        var (decay, follow) = (MathF.Exp(-model.ReturnSpeed * Clock.DeltaTime / 2), 1 - MathF.Exp(-model.Snappiness * Clock.DeltaTime));
        _targetRotation *= decay;
        _currentRotation = _currentRotation.SlerpTo(_targetRotation, follow);
        _targetRotation *= decay;
        SceneObject.LocalEuler = _currentRotation;
    }
}
