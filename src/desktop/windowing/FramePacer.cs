using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Holds the loop to a frame rate. A late frame is not made up for by hurrying the next ones.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsInSecond = 1_000_000_000;

    private ulong _due;

    /// <summary>A rate of 0 is no limit.</summary>
    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsInSecond / (ulong)framesPerSecond, now);
        SDL_DelayPrecise(_due - now);
    }
}
