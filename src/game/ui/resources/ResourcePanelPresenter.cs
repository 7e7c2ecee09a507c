/*
 * Drives the coin and gear counters from what PlayerService says is owned. A counter shows the
 * owned count minus what is still to come, kept by resource id in _toCome. A gain has to be paid
 * before it is shown: StartGain sets the counter back by that amount, sends icons from the middle
 * of the screen, then rolls the digits up to the owned count. Spending coins takes another path,
 * through OnResourceChanged, which counts down with _decreaseTween.
 */
using Engine.Rendering;
using Engine.Tweening;
using Game.GameResource;
using Game.Player.Model;
using Game.Player.Service;
using Game.UI.Screen.View.MainScreen.ResourcePanel;
using R3;
using UiKit.Presenter;

namespace Game.UI.Screen.Presenter.MainScreen.ResourcePanel;

/// <summary>
/// Keeps the counters up to date. Shown with an amount of coins just gained, it lets them fly in. What has been paid ahead of
/// its gain can be left out of the counters until then.
/// </summary>
public sealed class ResourcePanelPresenter : UiPresenter<ResourcePanelView>
{
    private const int COUNT_FLY_ELEMENTS = 15;
    private const float FLY_DELAY = 0.1f;
    private const float FLY_DURATION = 1;
    private const float START_RANDOM_POSITION_RADIUS = 50;
    private const float DECREASE_ANIMATION = 1;
    private const int MostPulses = 10;
    private const float SpreadDistance = 100, Swell = 0.05f, BounceTime = 0.5f, PulseTime = 0.1f;

    private readonly PlayerService _playerService;
    private readonly GameResourceService _gameResourceService;
    private readonly List<Tween> _flyTweens = [];
    /// <summary>
    /// Paid amounts that the counters hold back, by resource id. A missing entry counts as 0.
    /// </summary>
    private readonly Dictionary<string, int> _toCome = [];
    private Tween? _decreaseTween;

    public ResourcePanelPresenter(ResourcePanelView view, PlayerService playerService, GameResourceService gameResourceService) : base(view)
    {
        _playerService = playerService;
        _gameResourceService = gameResourceService;
        // Changes that come while the panel is hidden are skipped, because Show reads the owned
        // counts again.
        playerService.OnResourceChanged.Where(_ => IsShow()).Subscribe(OnResourceChanged).AddTo(Disposables);
        ShowOwned();
    }

    private ResourcePanelItem Soft => UiView._softPanelResource;

    private ResourcePanelItem Gears => UiView._gearPanel;

    public override void Show(params object[] showParameters)
    {
        // A gain lets in all that has been paid, also what was left out before it.
        if (showParameters is [int, ..])
            _toCome.Clear();
        Show();
        ShowOwned();
        if (showParameters is not [int gained, ..])
            return;

        // Stops an earlier gain, whose roll would otherwise go on writing to the same counter.
        ClearTween();
        StartGain(Soft, gained);
    }

    /// <summary>Leaves coins and gears that have been paid out of the counters, until the next gain lets them fly in.</summary>
    public void LeaveOut(int soft, int gears)
    {
        _toCome[Soft._resourceId] = soft;
        _toCome[Gears._resourceId] = gears;
        ShowOwned();
    }

    /// <summary>
    /// Call it after Show, not before: Show with an amount clears the running tweens, and the
    /// gears' flight would go with them.
    /// </summary>
    public void StartGearAnimation(int count)
    {
        if (count != 0)
            StartGain(Gears, count);
    }

    public override void Hide()
    {
        base.Hide();
        // Amounts held back don't outlive the panel, so the next Show counts them as owned.
        _toCome.Clear();
        ClearTween();
    }

    public override void Dispose()
    {
        base.Dispose();
        ClearTween();
    }

    private static void Bounce(SceneObject root)
    {
        // Finishes a bounce still under way, so that the new one doesn't start from a swollen
        // scale.
        Tween.KillAll(root, complete: true);
        root.PunchScale(new Vector3(Swell), BounceTime).Unscaled().OnComplete(() => root.LocalScale = Vector3.One);
    }

    private int Owned(ResourcePanelItem counter) => _playerService.GetResourceCount(counter._resourceId);

    private int ToCome(ResourcePanelItem counter) => _toCome.GetValueOrDefault(counter._resourceId);

    private void ShowOwned()
    {
        ShowOwned(Soft);
        ShowOwned(Gears);
    }

    private void ShowOwned(ResourcePanelItem counter) => ShowAllBut(counter, ToCome(counter));

    // From what is owned now, so that spending while coins fly in doesn't leave the counter too high.
    private void ShowAllBut(ResourcePanelItem counter, int stillToCome) => counter.SetCount(Math.Max(0, Owned(counter) - stillToCome));

    private void OnResourceChanged(ResourceChangeModel change)
    {
        if (change.ResourceType == Gears._resourceId)
            ShowOwned(Gears);
        if (change.ResourceType != Soft._resourceId)
            return;

        // With 100 coins owned, 30 spent and 20 still to come, the counter runs from 80 down to
        // 50. A rise is written at once, without a tween.
        var (shownBefore, shown) = (change.OldResourceCount - ToCome(Soft), change.OldResourceCount + change.DeltaResource - ToCome(Soft));
        _decreaseTween?.Kill();
        Soft.SetCount(Math.Max(0, shown));
        if (change.DeltaResource < 0)
            _decreaseTween = Tween.To(() => shownBefore, count => Soft.SetCount(Math.Max(0, count)), shown, DECREASE_ANIMATION);
    }

    private void StartGain(ResourcePanelItem counter, int gained)
    {
        // A countdown still running would write over the gain's digits, so it is brought to its
        // end first.
        _decreaseTween?.Complete();
        _toCome.Remove(counter._resourceId);
        // With 120 owned after a gain of 20, the counter starts again from 100.
        counter.SetCount(Owned(counter) - gained);

        var timeline = new Sequence().Unscaled();
        // A gain of 3 sends 3 icons, and a gain of 40 sends 15, the last one after 1.4 seconds.
        // The digits start to roll after 1 second, just as the first icon lands.
        for (var i = 0; i < Math.Min(gained, COUNT_FLY_ELEMENTS); i++)
            timeline.Insert(i * FLY_DELAY, new Sequence().Call(() => FlyIcon(counter)));
        timeline.Insert(FLY_DURATION, new Sequence().Call(() => RollDigits(counter, gained)));
        _flyTweens.Add(timeline);
    }

    private void FlyIcon(ResourcePanelItem counter)
    {
        var icon = UiView._resourceRewardCollection.AddItem();
        icon.SetIcon(_gameResourceService.GetSprite(counter._resourceId));

        var angle = Chance.Value() * MathF.Tau;
        // A random point within 50 of the screen's centre. Its direction also decides which way
        // the icon swerves.
        var offset = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (Chance.Value() * START_RANDOM_POSITION_RADIUS);
        var start = icon.SceneObject.Position = new Vector3(Display.Size / 2, 0) + offset;
        var end = counter._pointToMove.Position;
        _flyTweens.Add(Tween.Between(0, 1, FLY_DURATION, Place).WithEase(Ease.Linear).Unscaled().OnComplete(Arrive));

        void Place(float time)
        {
            // The swerve is 0 at both ends and 100 halfway, so the icon still lands exactly on the
            // counter. Halfway through its time it has covered only a quarter of the straight
            // line.
            var spread = Ease.InOutQuad.Apply(1 - MathF.Abs(2 * time - 1)) * SpreadDistance;
            icon.SceneObject.Position = start.LerpTo(end, Ease.InQuad.Apply(time)) + offset.Normalized * spread;
        }

        void Arrive()
        {
            Bounce(counter._bounceRoot);
            UiView._resourceRewardCollection.DeactivateItem(icon);
        }
    }

    private void RollDigits(ResourcePanelItem counter, int gained)
    {
        // One pulse for each unit gained, up to 10, and the roll lasts as long as the pulses: 0.3
        // seconds for 3, 1 second for 40.
        var pulses = Math.Min(gained, MostPulses);
        var root = counter._bounceRoot;
        root.LocalScale = Vector3.One;
        _flyTweens.Add(Tween.Between(gained, 0, pulses * PulseTime, stillToCome => ShowAllBut(counter, (int)stillToCome)).Unscaled());
        // The scale is reset on kill, since a pulse can be cut off while the counter is swollen.
        _flyTweens.Add(root.TweenScale(1 + Swell, PulseTime).WithLoops(pulses, yoyo: true).Unscaled().OnKill(() => root.LocalScale = Vector3.One));
    }

    private void ClearTween()
    {
        _flyTweens.ForEach(tween => tween.Kill());
        _flyTweens.Clear();
        // Killed flights never reach Arrive, so their icons are put away here. The copy keeps the
        // walk apart from changes that deactivating makes to the collection.
        var icons = UiView._resourceRewardCollection;
        Array.ForEach(icons.GetItems().ToArray(), icons.DeactivateItem);
    }
}
