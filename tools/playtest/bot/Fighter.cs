using Engine.Dynamics;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Ui;
using Game.Player.Controller;
using Game.Player.Event;
using Game.Player.Model;
using Game.Rating.Service;
using Game.Scenario.Event;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.WeaponPoint.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Playtest.Bot;

/// <summary>
/// Fights a level with the pointer alone, as a player of ordinary skill does: it takes a moment to notice a target,
/// turns at a limited rate, aims at bodies, and its hand wanders.
/// </summary>
internal sealed class Fighter : IDisposable
{
    public const float LongestLevel = 300;

    private const float ReactionTime = 0.3f, TurnRate = 110, Responsiveness = 7, Wander = 1.5f, WanderRate = 1.3f;
    private const float PixelsForADegree = 9, RocketAim = 3, SafeRocketRange = 8;

    private readonly RunningGame _game;
    private readonly Lookout _lookout = new();
    private readonly CompositeDisposable _listeners = [];
    private readonly float _hand;
    private readonly float _start = Clock.RealTime;
    private PlayerFacade? _player;
    private Collider? _target;
    private float _nextLook, _waited;
    private bool _rocketReady;

    public Fighter(RunningGame game, int seed = 1)
    {
        (_game, _hand) = (game, new RandomSource(seed).Range(0f, 100f));
        var bus = game.Get<EventDispatcher>();
        bus.Listen<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_REACHED, _ => _rocketReady = true).AddTo(_listeners);
        bus.Listen<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_USED, _ => _rocketReady = false).AddTo(_listeners);
        bus.Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED, hit => HealthLeft = Scalar.Clamp01(hit.HealthProportion)).AddTo(_listeners);

        // A win reports progress in the frame that it ends the scenario; a loss ends it a while after the last report.
        var lastProgress = -1L;
        bus.Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS, _ => lastProgress = Clock.FrameCount).AddTo(_listeners);
        bus.Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_FINISHED, _ => HasWon = lastProgress == Clock.FrameCount).AddTo(_listeners);
    }

    /// <summary>As a share of the whole.</summary>
    public float HealthLeft { get; private set; } = 1;

    /// <summary>Whether it is holding the button with a target near the cross-hair.</summary>
    public bool IsOnTarget { get; private set; }

    public bool HasWon { get; private set; }

    public bool IsLevelOver => _game.Shows<ResultLevelDialogPresenter>();

    /// <summary>Fights until the level is over, the time has passed or a condition holds. The button may be left held.</summary>
    public Fighter Fight(float seconds, Func<bool>? until = null)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && !IsLevelOver && until?.Invoke() != true; _game.Host.Step())
            Act();
        return this;
    }

    /// <summary>Decides what the hand does in the next frame.</summary>
    public void Act()
    {
        IsOnTarget = false;
        if (_player.IsMissing())
            _player = Stage.Find<PlayerFacade>();
        if (_player is not { PlayerState: PlayerState.FirstPerson, PlayerActive: true, IsDead: false })
        {
            InputFeed.Current.Release();
            return;
        }

        if (Clock.RealTime >= _nextLook)
            (_target, _nextLook) = (_lookout.Choose(_player.PlayerCamera), Clock.RealTime + ReactionTime);

        if (_target.IsMissing() || !_target.IsActiveAndEnabled)
            RestFinger();
        else if (!Input.IsHeld(Key.MouseLeft))
            InputFeed.Current.MoveTo(Display.Size / 2).Press();
        else
            Track(_player.PlayerCamera.SceneObject, _target.Bounds.Center);
    }

    public override string ToString()
    {
        var score = _game.Get<PlayerScoreService>();
        return $"{Clock.RealTime - _start,3:0} s ({_waited,2:0} s without a target), health {HealthLeft * 100,3:0}%, " +
            $"{score.CountKilledEnemy,2} kills, score {score.GetTotalScoreCount(),3}";
    }

    public void Dispose()
    {
        InputFeed.Current.Release();
        _listeners.Dispose();
    }

    // Letting go would waste a ready rocket.
    private void RestFinger()
    {
        _waited += Clock.UnscaledDeltaTime;
        if (!_rocketReady || UiPointer.IsOverUi)
            InputFeed.Current.Release();
    }

    private void Track(SceneObject eye, Vector3 point)
    {
        var (wanted, facing) = (Quaternion.Look(point - eye.Position).Euler, eye.Euler);
        var error = new Vector2(Scalar.DeltaAngle(facing.Y, wanted.Y), -Scalar.DeltaAngle(facing.X, wanted.X));
        IsOnTarget = error.Length() < RocketAim;
        if (UiPointer.IsOverUi || (_rocketReady && IsOnTarget && Vector3.Distance(point, eye.Position) > SafeRocketRange))
        {
            InputFeed.Current.Release();
            return;
        }

        var drift = Clock.RealTime * WanderRate;
        var wander = (new Vector2(Noise.Perlin(drift, _hand), Noise.Perlin(_hand, drift)) * 2 - Vector2.One) * Wander;
        InputFeed.Current.MoveBy(((error + wander) * Responsiveness).ClampLength(TurnRate) * PixelsForADegree / _game.Host.FramesPerSecond);
    }
}
