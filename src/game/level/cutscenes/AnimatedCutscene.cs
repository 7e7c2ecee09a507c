using Engine.Animation;

namespace Game.Cutscene.Controller;

public interface ICutsceneController
{
    /// <summary>Completes when the cutscene is over.</summary>
    Task RunCutscene();
}

/// <summary>A cutscene that lasts as long as one state of its animator.</summary>
public abstract class AnimatedCutscene : Component, ICutsceneController
{
    public const string CUTSCENE_STATE = "cutsceneState";

    [Authored] internal Animator _animator = null!;

    public virtual Task RunCutscene()
    {
        _animator.Play(CUTSCENE_STATE, Animator.EveryLayer, progress: 0);
        return Wait.Seconds(_animator.CurrentState().Length, Lifetime);
    }
}

/// <summary>A camera's flight in the middle of a level.</summary>
public sealed class GeneralCutscene : AnimatedCutscene;

/// <summary>A level's closing shot.</summary>
public sealed class LevelFinishCutscene : AnimatedCutscene;
