using Engine.Inputs;

namespace Brannik.Effects;

/// <summary>Slows time at the T key, for studying effects. It overrides the pause, so it belongs in no level.</summary>
public sealed class TimeController : Component
{
    [Authored] internal float targetScale = 0.1f, blendSpeed = 2;

    private bool _isSlow;

    protected override void OnFrame()
    {
        _isSlow ^= Input.WasPressed(Key.T);
        Clock.TimeScale = Scalar.MoveTowards(Clock.TimeScale, _isSlow ? targetScale : 1, blendSpeed * Clock.UnscaledDeltaTime);
    }
}
