/*
 * Drives a level as a small state machine over its steps. StartLevel begins the first step; from
 * then on each finished action starts the next, while a check on every frame waits for the step's
 * conditions and moves to the next step. The two run side by side, so a step may end before its
 * actions do. A win goes through FinishGame and a loss through OnPlayerDead, and both call Stop,
 * after which the runner cannot play another level.
 */
using Core.Settings.Service;
using Engine.Injection;
using Game.Level.Descriptor.Level;
using Game.Level.Service;
using Game.LevelFlow.Action;
using Game.LevelFlow.Condition;
using Game.LevelFlow.Factory;
using Game.Player.Service;
using Game.Scenario.Event;
using Game.UI.Dialog.Presenter.ResultLevel;
using R3;
using Rovan.Dispatcher.Service;
using UiKit.Service;

namespace Game.LevelFlow;

/// <summary>Plays a level file step by step. The level is won after the last step, and lost when the enemies' target dies.</summary>
public sealed class LevelRunner : IDisposable
{
    private const float LossDelay = 1.5f;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly ActionFactory _actionFactory = null!;
    [Inject] private readonly ConditionFactory _conditionFactory = null!;
    [Inject] private readonly LevelFinishService _levelFinishService = null!;
    [Inject] private readonly FpsMonitor _fpsMonitor = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly TargetService _targetService = null!;

    private readonly CompositeDisposable _levelSubscriptions = [];
    private readonly CancellationTokenSource _leaving = new();
    private StepDescriptor[] _steps = [];
    private List<ICondition> _conditions = [];
    private int _stepIndex, _actionIndex;
    private IAction? _currentAction;
    private IDisposable? _actionSubscription;

    private StepDescriptor Step => _steps[_stepIndex];

    /// <summary>
    /// Needs at least one step, since StartStep reads the first at once.
    /// </summary>
    public void StartLevel(LevelDescriptor level)
    {
        _steps = level.StepDescriptor;
        _eventDispatcher.Dispatch(new ScenarioEvent(ScenarioEvent.SCENARIO_STARTED));
        StartStep(0);
        _levelSubscriptions.Add(_targetService.OnTargetDead.Subscribe(_ => OnPlayerDead().Forget()));
        _levelSubscriptions.Add(Observable.EveryUpdate().Subscribe(_ => CheckCondition()));
    }

    /// <summary>Stops the scenario, and a loss that has yet to show its result.</summary>
    public void Dispose()
    {
        Stop();
        _leaving.Cancel();
    }

    private void StartStep(int index)
    {
        (_stepIndex, _actionIndex) = (index, 0);
        // Conditions start before the first action, so they are already in place for whatever it
        // causes.
        _conditions = Step.ConditionDescriptors.ConvertAll(StartCondition);
        // With five steps the values are 0, 1/3, 2/3, 1 and 4/3. Max keeps the divisor at 1 for
        // levels of one or two steps.
        var progression = index / (float)Math.Max(_steps.Length - 2, 1);
        _eventDispatcher.Dispatch(new ScenarioEvent(ScenarioEvent.SCENARIO_PROGRESS, progression, Step.StepId));
        RunCurrentAction();
    }

    private ICondition StartCondition(ConditionDescriptor descriptor)
    {
        var condition = _conditionFactory.CreateCondition(descriptor.ConditionType);
        condition.Init(descriptor);
        return condition;
    }

    private void RunCurrentAction()
    {
        if (_actionIndex >= Step.ActionDescriptors.Count)
            return;

        var descriptor = Step.ActionDescriptors[_actionIndex];
        _currentAction = _actionFactory.CreateAction(descriptor.ActionType);
        // Subscribed before Init, so that an action that finishes inside Init is still heard and
        // the next one starts.
        _actionSubscription = _currentAction.OnActionFinished.Subscribe(_ => OnActionFinished());
        _currentAction.Init(descriptor);
    }

    private void OnActionFinished()
    {
        DropAction();
        _actionIndex++;
        RunCurrentAction();
    }

    private void CheckCondition()
    {
        // TrueForAll is true for an empty list, so without the count a step with no conditions
        // would end on the next frame. As it is, such a step does not move on.
        if (_conditions.Count > 0 && _conditions.TrueForAll(static condition => condition.IsCompleted()))
            TryToMoveNextStep();
    }

    private void TryToMoveNextStep()
    {
        DisposeConditions();
        DropAction();
        if (_stepIndex + 1 < _steps.Length)
            StartStep(_stepIndex + 1);
        else
            FinishGame();
    }

    private void FinishGame()
    {
        _levelFinishService.FinishScenario();
        _fpsMonitor.StopMonitor();
        Stop();
        _uiPresenterService.ShowPresenter<ResultLevelDialogPresenter>(true);
    }

    private async Task OnPlayerDead()
    {
        // Ends the frame check first, so the level cannot be won during the delay.
        Stop();
        _fpsMonitor.StopMonitor();
        await Wait.Seconds(LossDelay, _leaving.Token);
        _eventDispatcher.Dispatch(new ScenarioEvent(ScenarioEvent.SCENARIO_FINISHED));
        _uiPresenterService.ShowPresenter<ResultLevelDialogPresenter>(false);
    }

    private void Stop()
    {
        // Disposed and not just cleared: R3 disposes whatever is added later at once, so a runner
        // serves one level.
        _levelSubscriptions.Dispose();
        DisposeConditions();
        _currentAction?.Dispose();
        DropAction();
    }

    // An action that is still running goes on, but its finish is no longer heard.
    private void DropAction()
    {
        _actionSubscription?.Dispose();
        (_actionSubscription, _currentAction) = (null, null);
    }

    private void DisposeConditions()
    {
        _conditions.ForEach(static condition => condition.Dispose());
        _conditions.Clear();
    }
}
