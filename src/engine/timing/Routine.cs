/*
 * Runs iterators in stretches, each up to the next yielded Resume. RoutineRunner.Start runs the
 * first stretch at once; later ones come from its polls, after a physics step or in the routines
 * phase, depending on what was yielded last.
 */
using Engine.Hosting;

namespace Engine.Timing;

/// <summary>A component's work that spans frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Resume> _steps;
    /// <summary>
    /// The count at the start. A later change ends the routine, even if the object is active again
    /// by the next poll.
    /// </summary>
    private readonly int _deactivations;
    private long _lastFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerable<Resume> steps) =>
        (Owner, _steps, _deactivations) = (owner, steps.GetEnumerator(), owner.SceneObject.Deactivations);

    public bool IsRunning => !_ended && !Owner.IsDestroyed
        && Owner.SceneObject.ActiveInHierarchy && Owner.SceneObject.Deactivations == _deactivations;

    internal Component Owner { get; }

    public void Stop() => _ended = true;

    internal void Begin() => Advance(evenIfNotDue: true);

    internal void Poll(bool atPhysicsStep)
    {
        // NextFrame is due at once, so the frame check keeps a routine from running twice in one
        // frame. Physics steps are exempt, since one frame can hold several.
        if (_steps.Current.AtPhysicsStep == atPhysicsStep && (atPhysicsStep || _lastFrame != Clock.FrameCount))
            Advance(evenIfNotDue: false);
    }

    private void Advance(bool evenIfNotDue)
    {
        try
        {
            if (!IsRunning || !(evenIfNotDue || _steps.Current.IsDue))
                return;

            _lastFrame = Clock.FrameCount;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

internal sealed class RoutineRunner : WorldSystem<RoutineRunner>
{
    private readonly List<Routine> _routines = [];

    public RoutineRunner()
    {
        On(FramePhase.AfterPhysicsStep, () => Poll(atPhysicsStep: true));
        On(FramePhase.Routines, () => Poll(atPhysicsStep: false));
    }

    public Routine Start(Component owner, IEnumerable<Resume> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            // Added before it begins, so that a StopAll made during its first stretch finds it.
            _routines.Add(routine);
            routine.Begin();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            // Only marks the routine; the list is left alone because a poll may be walking it.
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    private void Poll(bool atPhysicsStep)
    {
        // Routines started during the loop land past the fixed count and wait for the next poll.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Poll(atPhysicsStep);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
