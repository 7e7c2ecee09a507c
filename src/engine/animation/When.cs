namespace Engine.Animation;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private readonly Test _test;
    private readonly string[] _triggers;

    private When(Test test, params string[] triggers) => (_test, _triggers) = (test, triggers);

    private delegate bool Test(Animator animator, float progress);

    /// <summary>The state has played its clip through once.</summary>
    public static When Finished { get; } = Past(1);

    /// <summary>The state has played this share of its clip.</summary>
    public static When Past(float progress) => new((_, played) => played >= progress);

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static When Trigger(string name) => new((animator, _) => animator.GetBool(name), name);

    public static When Is(string name, bool value = true) => new((animator, _) => animator.GetBool(name) == value);

    public static When Is(string name, int value) => new((animator, _) => animator.GetInteger(name) == value);

    public static When Above(string name, float value) => new((animator, _) => animator.GetFloat(name) > value);

    public static When Below(string name, float value) => new((animator, _) => animator.GetFloat(name) < value);

    public static When operator &(When a, When b) =>
        new((animator, progress) => a._test(animator, progress) && b._test(animator, progress), [.. a._triggers, .. b._triggers]);

    internal bool TryTake(Animator animator, float progress)
    {
        if (!_test(animator, progress))
            return false;

        foreach (var trigger in _triggers)
            animator.ResetTrigger(trigger);
        return true;
    }
}
