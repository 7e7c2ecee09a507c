/*
 * Keeps one running combo and the level's totals. AddComboStep raises the count and restarts the
 * timer; a tick in each frame lets the timer run, and EndCombo books the score once the limit is
 * passed or bullet time starts. LEVEL_STARTED begins the ticking and MENU_OPENED ends it, so
 * outside a level a combo has no time limit.
 */
using Game.BulletTime.Event;
using Game.Flow.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.Rating.Descriptor;
using Game.Rating.Event;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;

namespace Game.Rating.Service;

/// <summary>Scores chains of steps that follow each other in time. The time stands while the player runs between spots.</summary>
public sealed class ComboService : IDisposable
{
    private readonly EventDispatcher _eventDispatcher;
    private readonly RatingComboModificationDescriptor _rules;
    private readonly Subject<int> _comboFinished = new();
    /// <summary>
    /// Holds one level's tick at most: assigning a new one, or null, disposes the old one.
    /// </summary>
    private readonly SerialDisposable _ticking = new();
    private readonly CompositeDisposable _subscriptions;
    private int _count, _score;
    private float _timer;
    private bool _isPaused;

    public ComboService(EventDispatcher eventDispatcher, DescriptorHolder descriptorHolder)
    {
        _eventDispatcher = eventDispatcher;
        _rules = descriptorHolder.RequireDescriptor<RatingConfig>().ComboModification;
        _subscriptions =
        [
            _ticking,
            eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted),
            eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.MENU_OPENED, _ => _ticking.Disposable = null),
            eventDispatcher.Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched),
            eventDispatcher.Listen<BulletTimeEvent>(BulletTimeEvent.BULLET_TIME_STARTED, _ => EndCombo()),
        ];
    }

    /// <summary>The score of each combo that ends.</summary>
    public Observable<int> OnComboFinished => _comboFinished;

    public int TotalScore { get; private set; }

    public int TotalCount { get; private set; }

    public void AddComboStep()
    {
        _count++;
        _timer = 0;
        // The step's entry replaces the score and isn't added to it, and past the end of the list
        // the last entry stays in force. With three entries, step 5 takes index 2. The list needs
        // at least one entry, or the index is -1.
        _score = Scalar.RoundToInt(_rules.Combos[Math.Min(_count, _rules.Combos.Count) - 1].Modification);
        _eventDispatcher.Dispatch(new ComboEvent(ComboEvent.COMBO_EVENT)
        {
            ComboCount = _count,
            MaxCombo = _rules.Combos.Count,
            ComboTimer = _rules.ComboTimer,
            ScoreForCombo = _score,
        });
    }

    public void Dispose() => _subscriptions.Dispose();

    private void OnLevelStarted(GameFlowEvent _)
    {
        (TotalScore, TotalCount) = (0, 0);
        // Drops an unfinished combo without a COMBO_END.
        ResetCombo();
        _ticking.Disposable = Observable.EveryUpdate().Where(_ => _count > 0 && !_isPaused).Subscribe(_ => Tick());
    }

    private void OnViewSwitched(PlayerSwitchView view) => _isPaused = view.PlayerSwitch != PlayerState.FirstPerson;

    private void Tick()
    {
        _timer += Clock.DeltaTime;
        if (_timer > _rules.ComboTimer)
            EndCombo();
    }

    /// <summary>
    /// Bullet time can lead here with no combo running, which sends out a score of 0. Subscribers
    /// to OnComboFinished run before TotalScore includes the combo, while COMBO_END carries the new
    /// total.
    /// </summary>
    private void EndCombo()
    {
        _comboFinished.OnNext(_score);
        TotalScore += _score;
        TotalCount += _count;
        _eventDispatcher.Dispatch(new ComboEvent(ComboEvent.COMBO_END) { ScoreForCombo = _score, TotalScoreForAllCombo = TotalScore });
        ResetCombo();
    }

    private void ResetCombo() => (_count, _score, _timer) = (0, 0, 0);
}
