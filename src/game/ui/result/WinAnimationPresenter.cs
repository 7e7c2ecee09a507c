/*
 * Queues objects on one shared sequence, and hands a reward's coins to the resource panel before
 * hiding the game screen. Disposing completes the sequence rather than cutting it off.
 */
using Engine.Tweening;
using Game.Reward.Service;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using UiKit.Service;

namespace Game.UI.Dialog.Presenter;

/// <summary>Lets objects grow into view one after another, and a reward fly into its counter.</summary>
public sealed class WinAnimationPresenter(UIPresenterService uiPresenterService) : IDisposable
{
    private const float GrowTime = 0.3f;

    private Sequence? _sequence;

    public void AppendNewPunch(SceneObject target)
    {
        // A running sequence is extended, so a new target waits for those before it; otherwise a
        // fresh one starts.
        if (_sequence is not { IsActive: true })
            _sequence = new Sequence();

        _sequence.Call(() =>
        {
            target.SetActive(true);
            target.LocalScale = Vector3.Zero;
        }).Append(target.TweenScale(1, GrowTime));
    }

    public void ShowResourceAnimation(RewardViwModel reward)
    {
        uiPresenterService.ShowGain(reward.GetSoftCount());
        uiPresenterService.HidePresenter<GameScreenPresenter>();
    }

    public void Dispose() => _sequence?.Complete();
}
