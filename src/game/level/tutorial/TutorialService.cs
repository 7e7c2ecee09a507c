using Game.Enemy.Event;
using Game.Flow.Event;
using Game.Player.Event;
using Game.Tutorial.Model;
using Game.Tutorial.UI.Presenter;
using Game.Weapon.Descriptor;
using Game.Weapon.Service;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;
using UiKit.Service;

namespace Game.Tutorial.Service;

/// <summary>Shows how to shoot, until the first kill with a minigun.</summary>
public sealed class TutorialService : ISnapshotService, IDisposable
{
    private readonly EventDispatcher _eventDispatcher;
    private readonly UIPresenterService _uiPresenterService;
    private readonly WeaponService _weaponService;
    private TutorialModel _model = new();
    private bool _holdsMinigun;

    public TutorialService(EventDispatcher eventDispatcher, UIPresenterService uiPresenterService, WeaponService weaponService)
    {
        _eventDispatcher = eventDispatcher;
        _uiPresenterService = uiPresenterService;
        _weaponService = weaponService;
        eventDispatcher.AddListener<GameFlowEvent>(GameFlowEvent.MENU_OPENED, OnMenuOpened);
        eventDispatcher.AddListener<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead);
        eventDispatcher.AddListener<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched);
        eventDispatcher.AddListener<PlayerItemEquipped>(PlayerItemEquipped.WEAPON_EQUIPPED, OnWeaponEquipped);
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

    public void Dispose()
    {
        _eventDispatcher.RemoveListener<GameFlowEvent>(GameFlowEvent.MENU_OPENED, OnMenuOpened);
        _eventDispatcher.RemoveListener<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead);
        _eventDispatcher.RemoveListener<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched);
        _eventDispatcher.RemoveListener<PlayerItemEquipped>(PlayerItemEquipped.WEAPON_EQUIPPED, OnWeaponEquipped);
    }

    private void OnMenuOpened(GameFlowEvent opened) => HideHint();

    private void OnViewSwitched(PlayerSwitchView switched) => TryShowFor(switched.WeaponId);

    private void OnWeaponEquipped(PlayerItemEquipped equipped) => TryShowFor(equipped.WeaponId);

    private void OnEnemyDead(EnemyDead dead)
    {
        HideHint();
        if (_holdsMinigun)
            _model.SmgTutorialFinished = _model.SniperTutorialFinished = true;
    }

    private void TryShowFor(string weaponId)
    {
        _holdsMinigun = _weaponService.GetWeaponDescriptor(weaponId).Category == WeaponCategory.Minigun;
        HideHint();
        if (_holdsMinigun && !IsFinished)
            _uiPresenterService.ShowPresenter<TutorialPresenter>(_model.SmgTutorialFinished ? TutorialType.Sniper : TutorialType.Smg);
    }

    private void HideHint() => _uiPresenterService.HidePresenter<TutorialPresenter>();
}
