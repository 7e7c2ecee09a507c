using Engine.Injection;
using Engine.Tweening;
using Game.Player.Event;
using Game.Player.Model;
using Rovan.Dispatcher.Event;
using Rovan.Dispatcher.Service;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.Presenter;

/// <summary>
/// A part of the HUD, which lives through every level. Disposing it takes its listeners off the bus
/// and kills the tweens that have its view as their target.
/// </summary>
public abstract class HudPresenter<TView>(TView uiView) : UiPresenter<TView>(uiView), IInternalPresenter where TView : UiView
{
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    public abstract void Configure();

    public override void Dispose()
    {
        base.Dispose();
        Tween.KillAll(UiView);
    }

    protected void Listen<TEvent>(string eventName, EventHandlerDelegate<TEvent> handler) where TEvent : GameEvent =>
        Disposables.Add(_eventDispatcher.Listen(eventName, handler));

    protected void Listen(string eventName, Action handler) => Listen<GameEvent>(eventName, _ => handler());

    protected void SetShown(bool shown)
    {
        if (shown)
            Show();
        else
            Hide();
    }

    protected void ShowInFirstPerson(PlayerSwitchView view) => SetShown(view.PlayerSwitch == PlayerState.FirstPerson);
}
