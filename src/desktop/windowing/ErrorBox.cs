using System.Runtime.InteropServices;
using Engine.Ui;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// A box with a message and an OK button, for a process that shows no other window. It keeps itself above every window, a
/// copy of the game that opens its own after it included, and it goes as soon as the process is asked to end: a box that
/// cannot be seen or answered must not hold a process up.
/// </summary>
internal static unsafe partial class ErrorBox
{
    private const int Width = 560, Margin = 24, ButtonWidth = 96, ButtonHeight = 34;
    internal const float TextSize = 17;
    private const float LineHeight = 1.4f, ButtonTextSize = 16;
    private const string Button = "OK";
    private const string X11 = "libX11.so.6";

    // How often the box looks for a request to end and lifts itself above the windows that came since.
    private const ulong Tick = 100;

    // A window manager that never shows the box leaves the process with no way to end but a signal.
    private const ulong LongestUnseen = 10_000;

    // A refusal that comes again at every lift must not fill the terminal.
    private const int RefusalsTold = 20;

    /// <summary>What the terminal is told when another program has destroyed the box's window.</summary>
    private const string GoneTold = "The box was closed by another program, so the game ends.";

    private static readonly SKColor Background = new(0xF4, 0xF4, 0xF2), Ink = new(0x1C, 0x1E, 0x22), Edge = new(0x8A, 0x8E, 0x96), Stripe = new(0xD9, 0x3A, 0x2B);
    private static readonly SKColor ButtonFace = new(0x2B, 0x31, 0x3B), ButtonLit = new(0x3E, 0x47, 0x55), ButtonHeld = new(0x17, 0x1A, 0x20);

    private static int _statusIfDisplayLost, _refusals;
    private static ulong _box;
    private static volatile bool _isGone;

    /// <summary>
    /// Waits until the player takes the box away or the process is asked to end. Without a display, or with one that never
    /// shows the box, it returns without waiting longer; the message should have been told elsewhere first.
    /// </summary>
    /// <param name="isEnding">Looked at several times a second.</param>
    /// <param name="statusIfDisplayLost">What the process ends with if the display goes away under the box.</param>
    public static void Show(string title, string message, Func<bool> isEnding, int statusIfDisplayLost)
    {
        if (isEnding())
            return;

        // The box's first click is the one that brings it the focus, from another copy's window that took it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, "_NET_WM_WINDOW_TYPE_DIALOG");
        // Drawn by the processor into the window's own pixels: a box needs no graphics driver, and the window stays the one made.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        // Left alone, SDL falls back on drivers that show nothing, where the box would wait for a click that cannot come.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return;
        }

        var laid = Lay(message);
        using var picture = laid.Picture;
        var (lines, button) = (laid.Lines, laid.Button);
        var window = SDL_CreateWindow(title, Width, picture.Height, SDL_WindowFlags.SDL_WINDOW_ALWAYS_ON_TOP | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return;
        }

        var isX11 = SDL_GetCurrentVideoDriver() == "x11";
        delegate* unmanaged<nint, int> previous = null;
        delegate* unmanaged<nint, DisplayLoss.RefusalEvent*, int> previousRefused = null;
        _statusIfDisplayLost = statusIfDisplayLost;
        if (isX11)
        {
            (_box, _isGone, _refusals) = ((ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0), false, 0);
            previous = SetIoErrorHandler(&Lost);
            previousRefused = DisplayLoss.SetErrorHandler(&Refused);
        }

        try
        {
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            SDL_ShowWindow(window);
            Wait(window, isX11, picture, lines, button, isEnding);
        }
        finally
        {
            if (isX11)
                SetIoErrorHandler(previous);
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            // Not before: what the window system refuses comes as the requests are flushed, and the window's end flushes them.
            if (isX11)
                DisplayLoss.SetErrorHandler(previousRefused);
        }
    }

    private static void Wait(SDL_Window* window, bool isX11, SKBitmap picture, List<string> lines, SKRectI button, Func<bool> isEnding)
    {
        var (lit, held, seen) = (false, false, false);
        // Under Wayland nothing calls the box when the compositor goes, as the X window system's handler does: SDL only asks it to
        // quit, and the process would end as slowly as after OK. The box's thread may be held inside SDL, waiting on the compositor,
        // so a thread of its own ends the process.
        var compositor = isX11 ? 0 : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
        CompositorWatch.Watch(compositor, () => ExitAtOnce(_statusIfDisplayLost));
        var unseenUntil = SDL_GetTicks() + LongestUnseen;
        var nextLift = SDL_GetTicks();
        while (!isEnding())
        {
            // Nothing would show the box again, nor take a click on it.
            if (_isGone)
            {
                Terminal.Tell(GoneTold);
                return;
            }

            if (SDL_GetTicks() >= nextLift)
            {
                if (!seen && SDL_GetTicks() > unseenUntil)
                    return;
                if (isX11)
                    Lift(window);
                nextLift = SDL_GetTicks() + Tick;
            }

            SDL_Event report;
            var painted = (lit, held);
            if (!SDL_WaitEventTimeout(&report, (int)Tick))
                continue;

            switch (report.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when report.key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN
                    or SDL_Scancode.SDL_SCANCODE_KP_ENTER or SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_SPACE:
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    seen = true;
                    Present(window, picture);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED when isX11:
                    Lift(window);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                    lit = false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    lit = button.Contains((int)report.motion.x, (int)report.motion.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    lit = held = button.Contains((int)report.button.x, (int)report.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    if (held && button.Contains((int)report.button.x, (int)report.button.y))
                        return;
                    held = false;
                    break;
            }

            if (painted == (lit, held))
                continue;
            Paint(picture, lines, button, held ? ButtonHeld : lit ? ButtonLit : ButtonFace);
            Present(window, picture);
        }
    }

    /// <summary>The box as it first shows: the message broken into lines, and the button at its foot.</summary>
    internal static (SKBitmap Picture, List<string> Lines, SKRectI Button) Lay(string message)
    {
        var lines = Wrap(message, Width - 2 * Margin);
        var height = Margin + (int)MathF.Ceiling(lines.Count * TextSize * LineHeight) + Margin / 2 + ButtonHeight + Margin;
        var button = SKRectI.Create((Width - ButtonWidth) / 2, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        var picture = new SKBitmap(Width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Paint(picture, lines, button, ButtonFace);
        return (picture, lines, button);
    }

    /// <summary>Breaks the message into lines of at most the width, between words where it can.</summary>
    internal static List<string> Wrap(string message, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var joined = line.Length == 0 ? word : $"{line} {word}";
                if (Measure(joined, TextSize, bold: false) <= width)
                {
                    line = joined;
                    continue;
                }

                if (line.Length > 0)
                    lines.Add(line);
                line = word;
                // A word longer than a line, as a path may be, is cut where the line ends.
                while (Measure(line, TextSize, bold: false) > width)
                {
                    var fits = 1;
                    while (Measure(line[..(fits + 1)], TextSize, bold: false) <= width)
                        fits++;
                    lines.Add(line[..fits]);
                    line = line[fits..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }

    private static void Paint(SKBitmap picture, List<string> lines, SKRectI button, SKColor face)
    {
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        // Without a window manager, nothing else draws its edge.
        canvas.Clear(Edge);
        paint.Color = Background;
        canvas.DrawRect(1, 1, picture.Width - 2, picture.Height - 2, paint);
        paint.Color = Stripe;
        canvas.DrawRect(1, 1, 6, picture.Height - 2, paint);
        paint.Color = Ink;
        for (var i = 0; i < lines.Count; i++)
            Write(canvas, paint, lines[i], Margin, Margin + (i + 0.8f) * TextSize * LineHeight, TextSize, bold: false);

        paint.Color = face;
        canvas.DrawRoundRect(button, 5, 5, paint);
        paint.Color = SKColors.White;
        var width = Measure(Button, ButtonTextSize, bold: true);
        Write(canvas, paint, Button, button.MidX - width / 2, button.MidY + Typeface.CapHeight * ButtonTextSize / 2, ButtonTextSize, bold: true);
    }

    private static void Write(SKCanvas canvas, SKPaint paint, string text, float left, float baseline, float size, bool bold)
    {
        var typeface = Typeface.Of(bold);
        var scale = size / Typeface.OutlineSize;
        var pen = left;
        for (var i = 0; i < text.Length; i++)
        {
            using var outline = typeface.Outline(text[i]);
            outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, pen, baseline));
            canvas.DrawPath(outline, paint);
            pen += typeface.Advance(text[i], i + 1 < text.Length ? text[i + 1] : ' ') * size;
        }
    }

    internal static float Measure(string text, float size, bool bold)
    {
        var typeface = Typeface.Of(bold);
        var pen = 0f;
        for (var i = 0; i < text.Length; i++)
            pen += typeface.Advance(text[i], i + 1 < text.Length ? text[i + 1] : ' ');
        return pen * size;
    }

    private static void Present(SDL_Window* window, SKBitmap picture)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        var source = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    // The box has nothing to keep: a display that goes ends the process at once, with what the caller chose.
    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        ExitAtOnce(_statusIfDisplayLost);
        return 0;
    }

    // A request that the window system refuses, as one about a window that a window manager has just taken away may be, is no
    // reason to end a process that only waits for its click; the system's own handler would end it with a status of its own.
    // One that finds the box's own window gone ends the wait, as OK does, and the box's last requests then meet the same.
    [UnmanagedCallersOnly]
    private static int Refused(nint display, DisplayLoss.RefusalEvent* refusal)
    {
        if (DisplayLoss.MeansGone(refusal->Code, refusal->Resource, _box))
        {
            _isGone = true;
            return 0;
        }

        var told = ++_refusals;
        if (told <= RefusalsTold)
            Terminal.Tell($"The window system refused request {refusal->Request}.{refusal->Minor} about 0x{refusal->Resource:x} (error {refusal->Code}); the box goes on.");
        else if (told == RefusalsTold + 1)
            Terminal.Tell($"The window system has refused {RefusalsTold} requests of the box; those that follow are not told.");
        return 0;
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int status);

    [LibraryImport(X11, EntryPoint = "XSetIOErrorHandler")]
    private static partial delegate* unmanaged<nint, int> SetIoErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(X11, EntryPoint = "XRaiseWindow")]
    private static partial int RaiseWindow(nint display, nint window);

    [LibraryImport(X11, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    /// <summary>
    /// Lifts the box above the windows beside it. With no window manager nothing else would: a window mapped after the box, as
    /// another copy's is when both start at once, covers it and takes its clicks. Under one, it is a request that keeps the
    /// box at the top of the layer that it asked for, and takes the focus from no window.
    /// </summary>
    private static void Lift(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return;
        RaiseWindow(display, handle);
        Flush(display);
    }
}
