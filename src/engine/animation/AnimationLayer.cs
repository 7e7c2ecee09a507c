namespace Engine.Animation;

/// <summary>
/// A state machine, built fluently: the states first, of which the first plays at the start, then the transitions, which are
/// tried in order. Objects that a layer's clip doesn't move keep the pose of the layers below.
/// </summary>
public sealed record AnimationLayer
{
    public const float DefaultFade = 0.15f;

    private static readonly AnimationClip Nothing = AnimationClip.Still("", 1);

    /// <summary>The weight at the start.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds its motion to the layers below instead of replacing theirs.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The layer moves only these objects and what hangs from them; everything when there are none.</summary>
    public string[] Mask { get; init; } = [];

    internal List<AnimationState> States { get; private init; } = [];

    internal List<Transition> Transitions { get; private init; } = [];

    /// <param name="name">What the state is played by.</param>
    /// <param name="clip">Null for a state that moves nothing.</param>
    /// <param name="speed">A factor on the clip's own pace.</param>
    /// <param name="speedBy">A parameter that multiplies the speed once it has been set.</param>
    /// <param name="offsetBy">A parameter that shifts a looping clip by a share of its length.</param>
    /// <param name="tag">Marks states of one kind.</param>
    public AnimationLayer State(string name, AnimationClip? clip = null, float speed = 1, string? speedBy = null, string? offsetBy = null,
        string tag = "")
    {
        States.Add(new AnimationState(name, clip ?? Nothing, speed, speedBy, offsetBy, tag));
        return this;
    }

    /// <summary>Fades from one state to another when a condition holds.</summary>
    public AnimationLayer Go(string from, string to, When when, float fade = DefaultFade) => Link(Require(from), to, when, fade, false);

    /// <summary>Fades to a state from wherever the layer is. If it is there already, it only starts over when told to.</summary>
    public AnimationLayer FromAny(string to, When when, float fade = DefaultFade, bool restart = false) =>
        Link(null, to, when, fade, restart);

    internal int IndexOf(string state)
    {
        var index = States.Count - 1;
        while (index >= 0 && States[index].Name != state)
            index--;
        return index;
    }

    internal AnimationLayer WithClips(Func<AnimationClip, AnimationClip> replace) =>
        this with { States = [.. States.Select(state => state with { Clip = replace(state.Clip) })] };

    private AnimationLayer Link(int? from, string to, When when, float fade, bool restart)
    {
        Transitions.Add(new Transition(from, Require(to), when, fade, restart || from is not null));
        return this;
    }

    private int Require(string state) =>
        IndexOf(state) is >= 0 and var index ? index : throw new ArgumentException($"There is no state '{state}' yet.", nameof(state));
}

internal sealed record AnimationState(string Name, AnimationClip Clip, float Speed, string? SpeedBy, string? OffsetBy, string Tag);

internal sealed record Transition(int? From, int To, When When, float Fade, bool Restarts);
