using System.Runtime.ExceptionServices;
using Desktop.Drawing;
using Desktop.Windowing;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;

namespace Desktop;

/// <summary>The game loop in a window: input, one frame of the world, its picture, and a wait for the next.</summary>
internal sealed class DesktopHost(GameWindow window, World world, SoundDevice? sound, Interruption interruption)
{
    /// <summary>Logged once the first frame is drawn, from the game's own thread.</summary>
    internal const string FirstFrameShown = "The first frame is on the screen";

    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(50);

    private readonly WindowEvents _events = new(window);
    private readonly FramePacer _pacer = new();
    private volatile ExceptionDispatchInfo? _failureElsewhere;
    private bool _suspended;

    public void Play(string scene)
    {
        ExceptionHandling.SetUnhandledExceptionHandler(HandToMainThread);
        var link = HostLink.Current;
        link.OpenLink = GameWindow.OpenLink;
        Display.Size = window.Size.AsVector;
        // Heard from now on, and answered once there is a world to close.
        DisplayLoss.Answer(window, null);
        // The first scene loads on another thread while this one readies the drawing, which has the driver make its code.
        var opening = world.OpenAside(scene);
        FrameRenderer renderer;
        try
        {
            renderer = new FrameRenderer(window.Gl);
            renderer.PrepareFirstFrame();
        }
        finally
        {
            // The world is not to be disposed while its scene is still loading.
            Task.WaitAny(opening);
        }

        opening.GetAwaiter().GetResult();
        DisplayLoss.Answer(window, () => EndAtOnce(link));
        try
        {
            // Not before: what the log tells may reach the world's own listeners.
            Log.Info($"Drawing with {renderer.Gpu.Name}");
            RunFrame(renderer);
            Log.Info(FirstFrameShown);
            while (!link.QuitRequested && !_events.CloseRequested && !interruption.IsRequested)
                RunFrame(renderer);

            // SDL asks a game whose compositor has gone to quit, as a player would: that is a loss all the same.
            DisplayLoss.Look();
        }
        finally
        {
            // After a frame that failed, the world is ended and then the player told: a display lost meanwhile must not end it twice.
            DisplayLoss.Answer(window, null);
        }

        link.ReportClosing();
    }

    private void RunFrame(FrameRenderer renderer)
    {
        DisplayLoss.Look();
        _failureElsewhere?.Throw();
        _events.Poll();
        if (_suspended != window.IsMinimised)
        {
            _suspended = !_suspended;
            sound?.SetPaused(_suspended);
            HostLink.Current.ReportSuspended(_suspended);
        }

        if (_suspended)
        {
            Thread.Sleep(NapWhileMinimised);
            return;
        }

        var size = window.Size;
        Display.Size = size.AsVector;
        world.RunFrame();
        renderer.Draw(framebuffer: 0, size);
        window.Present(Display.VerticalSync);
        window.ShowIcon();
        _pacer.Wait(window.FrameRate(Display.TargetFrameRate, Display.VerticalSync));
    }

    // What a close does before the window goes, for a process that is about to end without one: the world keeps what it must as it ends.
    private void EndAtOnce(HostLink link)
    {
        link.ReportClosing();
        sound?.Dispose();
        world.Dispose();
    }

    // Only the main thread may close the window and show a message.
    private bool HandToMainThread(Exception exception)
    {
        _failureElsewhere ??= ExceptionDispatchInfo.Capture(exception);
        return true;
    }
}
