using System.Runtime.CompilerServices;

namespace Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, unless it is put into a <see cref="Sequence"/>,
/// and reads its start value when it begins. Awaiting it ends when it is completed or killed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private TaskCompletionSource? _ended;
    private float _elapsed;
    private int _loop;
    private bool _hasCalledCompleted;

    private protected Tween() => TweenRunner.Current.Playing.Add(this);

    /// <summary>False once it has been completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public abstract float Duration { get; }

    public Task Ended => IsActive ? (_ended ??= new()).Task : Task.CompletedTask;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool Yoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal object? Target { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal bool IsNested { get; set; }

    internal bool HasBegun { get; private set; }

    internal bool IsAtEnd { get; private set; }

    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    /// <summary>Jumps to the end, then calls the complete and kill callbacks. An endless tween is only killed.</summary>
    public void Complete()
    {
        // At the end already, it is being completed from one of its own callbacks, which would now skip the complete callback.
        if (IsActive && IsAtEnd)
            CallCompleted();
        else if (float.IsFinite(TotalDuration))
            Seek(TotalDuration);
        Kill();
    }

    /// <summary>Stops where it is and calls the kill callback. Does nothing to a dead tween.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }
        else if (IsActive)
        {
            IsActive = false;
            KillParts();
            Log.Guard(Killed);
            _ended?.SetResult();
        }
    }

    internal void Advance()
    {
        if (HasLostTarget)
        {
            Kill();
            return;
        }

        var step = IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (step > 0)
            Seek(_elapsed += step);
        if (IsAtEnd)
            Kill();
    }

    /// <summary>Shows the state at a time since the tween was started, its delay included.</summary>
    internal void Seek(float time)
    {
        var atEnd = time >= TotalDuration;
        if (!IsActive || (atEnd && IsAtEnd) || (time < Delay && !HasBegun))
            return;

        // Set before any callback runs, since one may complete or kill this tween again.
        IsAtEnd = atEnd;
        _hasCalledCompleted &= atEnd;
        if (!HasBegun)
        {
            HasBegun = true;
            Log.Guard(Started);
            Begin();
        }

        ShowLoops(time - Delay, atEnd);
        if (IsActive)
            Log.Guard(Updated);
        if (IsActive && atEnd)
            CallCompleted();
    }

    /// <summary>Whether its target, or that of any part, has been destroyed.</summary>
    internal virtual bool HasLostTarget => Target is SceneMember { IsDestroyed: true };

    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop. A negative time is the state before the start.</summary>
    private protected abstract void Show(float time);

    private protected virtual void KillParts() { }

    private void CallCompleted()
    {
        if (_hasCalledCompleted)
            return;
        _hasCalledCompleted = true;
        Log.Guard(Completed);
    }

    private void ShowLoops(float time, bool atEnd)
    {
        var loop = atEnd ? Loops - 1 : Duration > 0 && time > 0 ? (int)(time / Duration) : 0;
        if (loop > _loop && !Yoyo)
        {
            Show(Duration);
            Show(-1);
        }

        _loop = loop;
        var within = atEnd ? Duration : time - loop * Duration;
        if (IsActive)
            Show(Yoyo && loop % 2 == 1 ? Duration - within : within);
    }
}
