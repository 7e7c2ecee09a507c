namespace Engine.Animation;

/// <summary>What an animator can play: layers of states, each layer laid over those before it.</summary>
public sealed class AnimationGraph(params AnimationLayer[] layers) : Asset
{
    public IReadOnlyList<AnimationLayer> Layers => layers;

    public IEnumerable<AnimationClip> Clips => layers.SelectMany(layer => layer.States).Select(state => state.Clip).Distinct();

    /// <summary>One layer with a state named after each clip. The first plays at the start.</summary>
    public static AnimationGraph Of(params AnimationClip[] clips) =>
        new(clips.Aggregate(new AnimationLayer(), (layer, clip) => layer.State(clip.Name, clip)));

    /// <summary>The same states with some clips replaced. Of two pairs for one clip the later counts; a null override keeps it.</summary>
    public AnimationGraph WithOverrides(params IEnumerable<(AnimationClip Original, AnimationClip? Override)> pairs)
    {
        var overrides = new Dictionary<AnimationClip, AnimationClip>();
        foreach (var (original, replacement) in pairs)
            overrides[original] = replacement ?? original;
        return new AnimationGraph([.. layers.Select(layer => layer.WithClips(clip => overrides.GetValueOrDefault(clip, clip)))]);
    }
}
