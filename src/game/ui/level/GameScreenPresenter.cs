/*
 * Hosts the HUD: the constructor pairs each part's presenter with its view from GameScreenView,
 * then injects and configures them one by one. After that the parts work from the event bus on
 * their own, and this class only handles the pause button and passes on disposal. A new part needs
 * a view there and an entry in the list here.
 */
using Engine.Injection;
using Game.Allie.Ui.Presenter;
using Game.GamePause.Event;
using Game.SlowMotion.Presenter;
using Game.TechSettings.Presenter;
using Game.UI.Screen.Presenter.Briefing;
using Game.UI.Screen.Presenter.Damage;
using Game.UI.Screen.Presenter.Enemy;
using Game.UI.Screen.Presenter.GameResource;
using Game.UI.Screen.Presenter.GameScreen.CrossChair;
using Game.UI.Screen.Presenter.GameScreen.Cutscene;
using Game.UI.Screen.Presenter.GameScreen.Enemy;
using Game.UI.Screen.Presenter.GameScreen.FireRate;
using Game.UI.Screen.Presenter.GameScreen.GameMessage;
using Game.UI.Screen.Presenter.GameScreen.KillNotification;
using Game.UI.Screen.Presenter.GameScreen.LevelProgression;
using Game.UI.Screen.Presenter.GameScreen.Weapon;
using Game.UI.Screen.Presenter.Weapon;
using Game.UI.Screen.View.GameScreen;
using R3;
using Rovan.Dispatcher.Service;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Screen.Presenter;

/// <summary>The HUD. It builds its parts at start-up, so that they already listen when the first level begins.</summary>
public sealed class GameScreenPresenter : UiPresenter<GameScreenView>
{
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private readonly List<IInternalPresenter> _internalPresenters;

    public GameScreenPresenter(GameScreenView uiView, IResolver resolver) : base(uiView)
    {
        // The injected fields are read on a click and not here, so the constructor doesn't depend
        // on them.
        Disposables.Add(uiView._pauseButton.Clicked.Subscribe(_ => Pause()));

        // An event reaches the parts in this order.
        _internalPresenters =
        [
            new DamagePresenter(uiView._damageView),
            new GameResourcePresenter(uiView._gameResourceView),
            new CrossChairPresenter(uiView._crossChairView),
            new BriefingPresenter(uiView._briefingView),
            new DamageIndicatorPresenter(uiView._damageIndicatorView),
            new EnemyDirectionPresenter(uiView._enemyDirectionView),
            new SwitchWeaponPresenter(uiView._switchWeaponView),
            new KillNotificationPresenter(uiView._killNotificationView),
            new FireRatePresenter(uiView._fireRateView),
            new SlowMotionPresenter(uiView._slowMotionView),
            new EnemyHealthBarPresenter(uiView._enemyHealthBarView),
            new EnemyScorePresenter(uiView._enemyScoreView),
            new WeaponPointPresenter(uiView._weaponPointView),
            new LevelProgressionPresenter(uiView._levelProgressView),
            new AlliePresenter(uiView._allieView),
            new GameMessagePresenter(uiView._gameMessageView),
            new CutsceneBarsPresenter(uiView._cutsceneBarsView),
        ];
        // Injection must come first, since Configure subscribes through the injected event
        // dispatcher. Each part is configured before the next one is injected, which makes the
        // list's order the order of subscription.
        _internalPresenters.ForEach(presenter => resolver.Inject(presenter).Configure());
    }

    /// <summary>
    /// The parts aren't in Disposables, so they are disposed here; without it their listeners would
    /// stay on the bus.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _internalPresenters.ForEach(presenter => presenter.Dispose());
    }

    private void Pause()
    {
        // The pause is sent before the menu is asked for; SlowMotionService answers it by cutting
        // a running dip.
        _eventDispatcher.Dispatch(new PauseEvent(true));
        _uiPresenterService.ShowPresenter<SettingsMenuPresenter>();
    }
}
