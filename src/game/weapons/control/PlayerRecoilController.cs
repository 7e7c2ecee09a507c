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

        _targetRotation = _targetRotation.LerpTo(Vector3.Zero, model.ReturnSpeed * Clock.DeltaTime);
        _currentRotation = _currentRotation.SlerpTo(_targetRotation, model.Snappiness * Clock.DeltaTime);
        SceneObject.LocalEuler = _currentRotation;
    }
}
