/*
 * Decides when the minigun hint is on screen and when the player no longer needs it. Equipping a
 * weapon or switching the view leads to TryShowFor, which notes whether that weapon is a minigun
 * and shows or hides TutorialPresenter to match. Opening the menu or the death of an enemy hides
 * the hint, and a death while a minigun is held finishes the tutorial. The finished flags live in
 * the snapshot model, so loading it restores them.
 */
using Game.Enemy.Event;
using Game.Flow.Event;
using Game.Player.Event;
using Game.Tutorial.Model;
using Game.Tutorial.UI.Presenter;
using Game.Weapon.Model;
using Game.Weapon.Service;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;
using UiKit.Service;

namespace Game.Tutorial.Service;

/// <summary>Shows how to shoot, until the first kill with a minigun.</summary>
public sealed class TutorialService : ISnapshotService, IDisposable
{
    private readonly CompositeDisposable _listeners = [];
    private readonly UIPresenterService _uiPresenterService;
    private readonly WeaponService _weaponService;
    private TutorialModel _model = new();
    /// <summary>
    /// Kept from the last equip or view switch, because OnEnemyDead does not read a weapon from its
    /// event.
    /// </summary>
    private bool _holdsMinigun;

    public TutorialService(EventDispatcher eventDispatcher, UIPresenterService uiPresenterService, WeaponService weaponService)
    {
        _uiPresenterService = uiPresenterService;
        _weaponService = weaponService;
        eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.MENU_OPENED, _ => HideHint()).AddTo(_listeners);
        eventDispatcher.Listen<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead).AddTo(_listeners);
        eventDispatcher.Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, view => TryShowFor(view.WeaponId)).AddTo(_listeners);
        eventDispatcher.Listen<PlayerItemEquipped>(PlayerItemEquipped.WEAPON_EQUIPPED, item => TryShowFor(item.WeaponId)).AddTo(_listeners);
    }

    public enum TutorialType
    {
        Smg,
        Sniper,
        Menu,
    }

    private bool IsFinished => _model is { SmgTutorialFinished: true, SniperTutorialFinished: true };

    public ISnapshotModel CreateSnapshotModel() => _model;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel) => _model = (TutorialModel)snapshotModel;

    public void Dispose() => _listeners.Dispose();

    private void OnEnemyDead(EnemyDead dead)
    {
        HideHint();
        // One kill sets both flags, as IsFinished needs both. A kill with another weapon hides the
        // hint, and the next minigun brings it back.
        if (_holdsMinigun)
            _model.SmgTutorialFinished = _model.SniperTutorialFinished = true;
    }

    private void TryShowFor(string weaponId)
    {
        _holdsMinigun = _weaponService.GetWeaponDescriptor(weaponId).Category == WeaponCategory.Minigun;
        // Hiding first clears the hint of an earlier minigun when the new weapon is something
        // else.
        HideHint();
        if (_holdsMinigun && !IsFinished)
            _uiPresenterService.ShowPresenter<TutorialPresenter>(_model.SmgTutorialFinished ? TutorialType.Sniper : TutorialType.Smg);
    }

    private void HideHint() => _uiPresenterService.HidePresenter<TutorialPresenter>();
}
