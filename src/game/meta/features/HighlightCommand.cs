/*
 * Gives feature commands their common course. Init reads the parameters and listens for shown
 * presenters; when the player's level matches, the subclass gets the presenter's type in
 * OnPresenterShowed and may call ShowHighlight. That finds the feature's button, runs the pop-up
 * and calls back at the end. Reporting through _finished is left to the subclass, and the owner
 * then disposes the command.
 */
using Core.CameraProviders;
using Engine.Injection;
using Game.Feature.Descriptor;
using Game.Feature.Ui.Presenter;
using Game.Feature.Ui.View;
using Game.Player.Service;
using Game.UI.Event;
using R3;
using Rovan.Dispatcher.Service;
using UiKit.Service;

namespace Game.Feature.Command;

/// <summary>What the feature commands share: they watch the tabs being shown, at exactly the level that unlocks their feature.</summary>
public abstract class HighlightCommand : IFeatureCommand
{
    [Inject] protected readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly UiContainer _uiContainer = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    protected readonly Subject<Unit> _finished = new();
    protected readonly CompositeDisposable _subscriptions = [];
    protected string _presenterName = "";
    private string _buttonName = "", _iconPath = "", _featureName = "";
    private int _targetLevel;

    public Observable<Unit> OnFinished => _finished;

    /// <summary>
    /// Needs the injected fields filled. The parameters are read before listening starts, so a
    /// missing one throws without leaving a subscription behind.
    /// </summary>
    public virtual void Init(FeatureDescriptor descriptor)
    {
        _targetLevel = descriptor.LevelUnlock;
        _presenterName = descriptor.RequireParam("presenter");
        _buttonName = descriptor.RequireParam("buttonName");
        _iconPath = descriptor.RequireParam("iconPath");
        _featureName = descriptor.RequireParam("featureName");
        _eventDispatcher.Listen<UiPresenterEvent>(UiPresenterEvent.PRESENTER_SHOWED, data =>
        {
            if (CanShowHighlight())
                OnPresenterShowed(data.PresenterType);
        }).AddTo(_subscriptions);
    }

    /// <summary>
    /// May be called from within an OnFinished notification, as FeatureService does.
    /// </summary>
    public void Dispose()
    {
        _subscriptions.Dispose();
        _finished.OnCompleted();
    }

    /// <summary>
    /// Called for each presenter shown while the level matches, so the subclass has to pick out the
    /// one it waits for.
    /// </summary>
    protected abstract void OnPresenterShowed(string presenterType);

    /// <summary>Plays the announcement, and calls back once its icon has flown to the feature's button.</summary>
    protected void ShowHighlight(Action? finished = null)
    {
        // Without a button the callback is not run, so the announcement does not count as done and
        // can be tried when a presenter is next shown.
        if (FindButton(_buttonName) is not var (_, marker))
            return;

        ShowPopUp(withLock: true).StartAppearSequence(marker, _iconPath, _featureName, () =>
        {
            // The pop-up is hidden before the callback, so whatever that does next starts without
            // it.
            _uiPresenterService.HidePresenter<HighlightPresenter>();
            finished?.Invoke();
        });
    }

    protected HighlightPresenter ShowPopUp(bool withLock)
    {
        var popUp = (HighlightPresenter)_uiPresenterService.ShowPresenter<HighlightPresenter>();
        popUp.ActiveContainer(withLock);
        return popUp;
    }

    protected (SceneObject Button, FeatureHighlightMarker Marker)? FindButton(string name)
    {
        // Names can repeat among hidden screens, so the node must be active in the hierarchy. Its
        // marker may be inactive and is still found.
        var button = _uiContainer.UIRootContainer.SelfAndDescendants().FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy);
        if (button?.GetInChildren<FeatureHighlightMarker>(includeInactive: true) is { } marker)
            return (button, marker);

        Log.Warning($"Not announcing {_featureName}: no button '{name}' with a marker is on screen.");
        return null;
    }

    /// <summary>
    /// Equality, not a minimum: with LevelUnlock 5, level 6 no longer triggers the announcement,
    /// although the feature stays open.
    /// </summary>
    private bool CanShowHighlight() => _targetLevel == _playerService.GetCurrentLevelModel().LevelIndex;
}
