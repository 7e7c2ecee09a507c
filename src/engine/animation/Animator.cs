namespace Engine.Animation;

/// <summary>A layer's current state. Its length is in seconds at the state's speed; its progress counts the clip's laps.</summary>
public readonly record struct StateInfo(string Name, string Tag, float Length, float Progress, bool IsFadingIn);

/// <summary>
/// Poses its object and the descendants that its clips name, every frame before the late hooks. Their rest is the pose
/// they had when it first saw them. Unknown parameters, states and layers are harmless.
/// </summary>
public sealed class Animator : Component
{
    public const int EveryLayer = -1;

    private readonly Dictionary<string, float> _parameters = [];
    private readonly Queue<Occurrence> _occurrences = new(4);
    private LayerPlayer[]? _layers;
    private Rig? _rig;

    public event Action<AnimationClip>? ClipStarted;

    public event Action<AnimationClip>? ClipEnded;

    /// <summary>Setting another starts its layers afresh, and keeps the parameters.</summary>
    [Authored]
    public AnimationGraph? Graph
    {
        get;
        set => (field, _layers) = (value, null);
    }

    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>Plays on through pauses and slow motion.</summary>
    [Authored]
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Without this, deactivating the object resets states and parameters. Disabling the component never does.</summary>
    [Authored]
    public bool KeepsStateWhenInactive { get; set; }

    private LayerPlayer[] Layers => _layers ??= Bind();

    public float GetFloat(string name, float fallback = 0) => _parameters.TryGetValue(name, out var value) ? value : fallback;

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = float.IsFinite(value) ? value : 0;

    /// <summary>Eases a parameter towards a value, most of the way within the damping time.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime) =>
        SetFloat(name, Scalar.Lerp(GetFloat(name), value, dampTime > 0 ? 1 - MathF.Exp(-2 * deltaTime / dampTime) : 1));

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    public StateInfo CurrentState(int layer = 0) => LayerAt(layer)?.Info ?? new StateInfo("", "", 0, 0, false);

    /// <summary>Makes a state current at once. Without a progress to start from, a state that is current already plays on.</summary>
    public void Play(string state, int layer = EveryLayer, float? progress = null) => CrossFade(state, 0, layer, progress);

    /// <inheritdoc cref="Play"/>
    public void CrossFade(string state, float seconds, int layer = EveryLayer, float? progress = null)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            var index = layer == EveryLayer || layer == i ? Layers[i].Layer.IndexOf(state) : -1;
            if (index >= 0 && (progress is not null || index != Layers[i].StateIndex))
                Layers[i].Start(index, progress ?? 0, seconds);
        }
    }

    /// <summary>Puts everything back to rest, looks the names up again, and resets states, weights and parameters.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        _occurrences.Clear();
        _layers = Bind();
    }

    /// <summary>Moves on by some seconds, writes the pose, then sends the events. The engine does this every frame.</summary>
    public void Advance(float seconds)
    {
        var layers = Layers;
        Span<Offset> pose = stackalloc Offset[_rig!.Count];
        pose.Fill(Offset.None);
        foreach (var layer in layers)
        {
            layer.Advance(seconds * Speed);
            layer.LayOver(pose);
        }

        _rig.Write(pose);
        while (_occurrences.TryDequeue(out var occurrence))
            Log.Guard((this, occurrence), static call => call.Item1.Send(call.occurrence));
    }

    internal void Report(Occurrence occurrence) => _occurrences.Enqueue(occurrence);

    protected override void OnCreate() => _layers ??= Bind();

    protected override void OnEnable() => AnimationSystem.Current.Add(this);

    protected override void OnDisable()
    {
        AnimationSystem.Current.Remove(this);
        if (SceneObject.ActiveInHierarchy || KeepsStateWhenInactive)
            return;

        _parameters.Clear();
        foreach (var layer in Layers)
            layer.Reset();
    }

    private LayerPlayer? LayerAt(int index) => index >= 0 && index < Layers.Length ? Layers[index] : null;

    private LayerPlayer[] Bind()
    {
        _rig ??= new Rig(SceneObject);
        _rig.Release();

        // The layers of the same graph bind again in place: pooled figures are rebound at every use.
        var layers = _layers ?? [.. (Graph?.Layers ?? []).Select(layer => new LayerPlayer(layer, this, _rig))];
        if (_layers is not null)
        {
            foreach (var layer in layers)
                layer.Bind();
        }

        foreach (var layer in layers)
            layer.Reset();
        return layers;
    }

    private void Send(Occurrence occurrence)
    {
        if (occurrence.Event is { } clipEvent)
            clipEvent.SendTo(SceneObject);
        else
            (occurrence.IsEnd ? ClipEnded : ClipStarted)?.Invoke(occurrence.Clip);
    }
}
