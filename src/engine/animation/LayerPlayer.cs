/*
 * Keeps a layer's states as a short stack, the oldest at the bottom and the current one on top.
 * Each frame Advance must come before LayOver: it follows at most one transition, moves all the
 * stacked states on, drops those that are fully covered and queues the events passed by the top
 * one. LayOver then blends the stack from the bottom up and lays the result over the pose of the
 * layers below. Reset has to run before anything else, as it puts the first state on the stack.
 */
namespace Engine.Animation;

/// <summary>Runs one layer for one animator: its current state, and those that are still fading out beneath it.</summary>
internal sealed class LayerPlayer(AnimationLayer layer, Animator animator, Rig rig)
{
    private const int MostStatesAtOnce = 4;

    private readonly BoundClip[] _clips = [.. layer.States.Select(state => new BoundClip(state.Clip, rig))];
    private readonly Playing[] _playing = new Playing[MostStatesAtOnce];
    /// <summary>
    /// Only the first _count entries of _playing are in use; Top needs at least one.
    /// </summary>
    private int _count;
    private bool[]? _mask;

    public AnimationLayer Layer => layer;

    public float Weight { get; set; }

    public int StateIndex => Top.State;

    public StateInfo Info
    {
        get
        {
            var state = layer.States[Top.State];
            var speed = MathF.Abs(SpeedOf(state));
            // A 3-second clip at speed 2 gives 1.5; at speed 0 the clip's own length stands, which
            // avoids dividing by zero.
            return new StateInfo(state.Name, state.Tag, state.Clip.Length / (speed > 0 ? speed : 1), Top.Progress, _count > 1);
        }
    }

    private ref Playing Top => ref _playing[_count - 1];

    /// <summary>Looks the clips' names up again, after the rig has let go of them.</summary>
    public void Bind()
    {
        foreach (var clip in _clips)
            clip.Bind();
        _mask = null;
    }

    public void Reset()
    {
        Weight = layer.Weight;
        Start(0, progress: 0, fade: 0);
    }

    public void Start(int state, float progress, float fade)
    {
        // Without a fade nothing beneath would show, so the stack is emptied. A fifth state pushes
        // out the oldest, and the blend then starts from the next one.
        if (fade <= 0)
            _count = 0;
        else if (_count == MostStatesAtOnce)
            DropOldest(1);
        _playing[_count++] = new Playing { State = state, Progress = progress, Fade = fade, IsFresh = true };
    }

    public void Advance(float deltaTime)
    {
        FollowTransitions();
        // Read after the transitions, so that a state just started counts from its own first
        // progress.
        var before = Top.Progress;
        for (var i = 0; i < _count; i++)
        {
            var state = layer.States[_playing[i].State];
            _playing[i].Progress += deltaTime * SpeedOf(state) / state.Clip.Length;
            _playing[i].Age += MathF.Abs(deltaTime);
        }

        // Finds the topmost state that has faded in completely; those under it no longer show.
        // With fades of 0.2 and ages 0.5, 0.3 and 0.1 it stops at index 1, and one state is
        // dropped.
        var opaque = _count - 1;
        while (opaque > 0 && _playing[opaque].Age < _playing[opaque].Fade)
            opaque--;
        DropOldest(opaque);

        // Standing still or playing backwards reports nothing, and a fresh state stays fresh until
        // it first moves forward.
        if (Top.Progress > before)
        {
            // At weight 0 events are skipped, not saved up for later.
            if (Weight > 0)
                ReportEvents(before);
            Top.IsFresh = false;
        }
    }

    public void LayOver(Span<Offset> pose)
    {
        if (Weight <= 0)
            return;

        _clips[Top.State].Drive(PhaseOf(Top));
        // A lone state at full weight, neither masked nor additive, can write into the pose
        // directly, without the blend buffers.
        if (Weight >= 1 && _count == 1 && !layer.IsAdditive && layer.Mask.Length == 0)
        {
            _clips[Top.State].Sample(PhaseOf(Top), pose);
            return;
        }

        Span<Offset> blend = stackalloc Offset[pose.Length], next = stackalloc Offset[pose.Length];
        Sample(_playing[0], pose, blend);
        for (var i = 1; i < _count; i++)
        {
            Sample(_playing[i], pose, next);
            // Fade is above 0 here, since a state started without one is always at index 0.
            var share = Scalar.SmoothStep(0, 1, _playing[i].Age / _playing[i].Fade);
            for (var joint = 0; joint < pose.Length; joint++)
                blend[joint] = blend[joint].LerpTo(next[joint], share);
        }

        _mask ??= rig.JointsWithin(layer.Mask);
        for (var joint = 0; joint < pose.Length; joint++)
        {
            if (_mask[joint])
                pose[joint] = pose[joint].LerpTo(layer.IsAdditive ? pose[joint].Plus(blend[joint]) : blend[joint], Weight);
        }
    }

    private void Sample(in Playing playing, ReadOnlySpan<Offset> below, Span<Offset> result)
    {
        if (layer.IsAdditive)
            result.Fill(Offset.None);
        else
            below.CopyTo(result);
        // Joints that the clip doesn't move keep what was filled in above: the pose below, or no
        // offset in an additive layer.
        _clips[playing.State].Sample(PhaseOf(playing), result);
    }

    private void FollowTransitions()
    {
        foreach (var transition in layer.Transitions)
        {
            // A trigger for the running state is used up too, or it would pull the layer back there later.
            if ((transition.From ?? Top.State) == Top.State && transition.When.TryTake(animator, Top.Progress)
                && (transition.Restarts || transition.To != Top.State))
            {
                Start(transition.To, progress: 0, transition.Fade);
                return;
            }
        }
    }

    private void ReportEvents(float before)
    {
        var state = layer.States[Top.State];
        var clip = state.Clip;
        var (from, to, fresh) = (before + ShiftOf(state), Top.Progress + ShiftOf(state), Top.IsFresh);
        // A looping clip going from 0.9 to 1.2 visits laps 0 and 1: it reports the end of lap 0,
        // the start of lap 1 and an event at phase 0.1. A clip that plays once has only lap 0.
        for (var lap = clip.Loops ? MathF.Floor(from) : 0; lap <= (clip.Loops ? to : 0); lap++)
        {
            if (Passed(lap))
                animator.Report(new Occurrence(clip, null, IsEnd: false));
            foreach (var clipEvent in clip.Events)
            {
                if (Passed(lap + clipEvent.Phase))
                    animator.Report(new Occurrence(clip, clipEvent, IsEnd: false));
            }

            if (Passed(lap + 1))
                animator.Report(new Occurrence(clip, null, IsEnd: true));
        }

        // The start of the span is left out, as the frame before has reported it; only a fresh
        // state includes it, or its start at 0 would be lost.
        bool Passed(float moment) => moment <= to && (moment > from || fresh && moment == from);
    }

    private void DropOldest(int count)
    {
        _count -= count;
        _playing.AsSpan(count, _count).CopyTo(_playing);
    }

    private float SpeedOf(AnimationState state) => state.Speed * (state.SpeedBy is null ? 1 : animator.GetFloat(state.SpeedBy, fallback: 1));

    private float ShiftOf(AnimationState state) => state.OffsetBy is not null && state.Clip.Loops ? animator.GetFloat(state.OffsetBy) : 0;

    private float PhaseOf(in Playing playing)
    {
        var state = layer.States[playing.State];
        // In a loop, progress 2.25 with a shift of 0.5 gives phase 0.75; a clip that plays once
        // holds its last pose.
        return state.Clip.Loops ? Scalar.Repeat(playing.Progress + ShiftOf(state), 1) : Scalar.Clamp01(playing.Progress);
    }

    private record struct Playing(int State, float Progress, float Age, float Fade, bool IsFresh);
}

/// <summary>Something a clip passed in this frame: one of its events, or else its start or its end.</summary>
internal readonly record struct Occurrence(AnimationClip Clip, ClipEvent? Event, bool IsEnd);
