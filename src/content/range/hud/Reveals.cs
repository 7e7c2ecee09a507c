using Engine.Animation;
using Engine.Ui;
using Korvan.UserInterface;

namespace Content.FiringRange;

/// <summary>The fades by which the kit's widgets and panels come and go. They run on through a pause.</summary>
internal static class Reveals
{
    private const string Show = "Show", Hide = "Hide";
    private const float Seconds = 0.12f;

    private static readonly AnimationGraph ByTriggers = new(Fades(When.Trigger(Show), When.Trigger(Hide)));

    /// <summary>Shows the object while its animator's "Show" flag is set.</summary>
    public static Animator ShownByFlag(this SceneObject widget, params AnimationLayer[] extras) =>
        widget.Animated(new AnimationGraph([Fades(When.Is(Show), When.Is(Show, false)), .. extras]));

    public static Panel AsPanel(this SceneObject widget) =>
        widget.Add(new Panel { m_Animator = widget.Animated(ByTriggers), m_CanvasGroup = widget.Require<AlphaGroup>() });

    /// <summary>A layer that swells a named part for a moment at a trigger.</summary>
    public static AnimationLayer Punch(string trigger, string part, float scale) => new AnimationLayer { IsAdditive = true }
        .State("Rest")
        .State(trigger, AnimationClip.Once(trigger, (0, new Pose().Scale(part, scale)), (Seconds, new Pose())))
        .FromAny(trigger, When.Trigger(trigger), fade: 0, restart: true);

    private static Animator Animated(this SceneObject widget, AnimationGraph graph)
    {
        widget.Add(new AlphaGroup { Alpha = 0 });
        return widget.Add(new Animator { Graph = graph, UsesUnscaledTime = true });
    }

    private static AnimationLayer Fades(When show, When hide) => new AnimationLayer()
        .State("Hidden").State(Show, Fade(Show, 0, 1)).State(Hide, Fade(Hide, 1, 0))
        .Go("Hidden", Show, show, fade: 0).Go(Hide, Show, show, fade: 0).Go(Show, Hide, hide, fade: 0);

    private static AnimationClip Fade(string name, float from, float to) =>
        AnimationClip.Still(name, Seconds).Driving<AlphaGroup>("", Curve.Linear(0, from, Seconds, to), static (group, alpha) => group.Alpha = alpha);
}
