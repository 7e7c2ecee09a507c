using Engine.Platform;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

public enum WindowMode
{
    Windowed,
    Fullscreen,

    /// <summary>Only there to draw pictures off the screen.</summary>
    Hidden,
}

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Dedezu";

    // What the game keeps to where the swap does not wait for the screen, and the screen tells no rate of its own.
    private const int CommonScreenRate = 60;

    private readonly SDL_GLContextState* _context;
    private bool _lacksIcon;
    private Task<SKBitmap>? _icon;
    private bool? _verticalSync;

    // Under Wayland, SDL waits for the compositor's next frame inside the swap, in a loop that never ends once the compositor
    // has gone: the swap does not wait there, and the game's own pacer keeps to the screen's rate instead.
    private readonly bool _swapWaits;

    /// <exception cref="StartupException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(PixelSize size, WindowMode mode)
    {
        _lacksIcon = mode != WindowMode.Hidden;
        DriverCache.Settle();
        SDL_SetAppMetadata(Title, Application.Version, "dedezu");
        // Left alone, SDL drops a click that comes just after the window gains the focus, which under a window manager is
        // the very click that gives it: a player who clicks back into the game to fire would see nothing until the next.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left alone, SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay(SDL_GetError());
        if (mode != WindowMode.Hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay($"only the video driver \"{SDL_GetCurrentVideoDriver()}\" opened");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (mode == WindowMode.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0)
            | (mode == WindowMode.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        if (mode != WindowMode.Hidden)
            size = FittedToScreen(size);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            // A compositor that goes as the window opens fails the window or its drawing too, which is no fault of the driver's.
            // Asked before the window's end, which closes the connection.
            var isLost = CompositorWatch.HasHungUp(SDL_GetPointerProperty(SDL_GetGlobalProperties(), SDL_PROP_GLOBAL_VIDEO_WAYLAND_WL_DISPLAY_POINTER, 0));
            Dispose();
            throw new StartupException(isLost ? $"{DisplayLoss.Told}, as its window opened. ({reason})"
                : $"{Title} needs OpenGL 3.3 or newer. Try updating the graphics driver. ({reason})");
        }

        DriverCache.SetAsideRoom();
        SDL_SetWindowMinimumSize(Handle, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        _swapWaits = SDL_GetCurrentVideoDriver() != "wayland";
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>In real pixels, of which a dense screen has several to a point.</summary>
    internal PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether keys come here and the pointer is over the window.</summary>
    internal bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) && Has(SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS);

    public void Dispose()
    {
        // A process that ends while the icon's thread is in native code crashes.
        if (_icon is not null && Task.WaitAny(_icon) == 0 && _icon.IsCompletedSuccessfully)
            _icon.Result.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        // A window that hides with the pointer captured asks for the pointer again as it goes, and the window system refuses
        // a window that is not shown: the close would wait for seconds. The capture goes first.
        if (Handle is not null)
            SDL_SetWindowRelativeMouseMode(Handle, false);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Shows the message in a box of its own until the player takes it away or the process is asked to end.</summary>
    internal static void ShowError(string message, Func<bool> isEnding, int statusIfDisplayLost) =>
        ErrorBox.Show(Title, message, isEnding, statusIfDisplayLost);

    internal static void OpenLink(string link)
    {
        if (!SDL_OpenURL(link))
            throw new IOException($"Could not open {link}: {SDL_GetError()}");
    }

    /// <summary>
    /// Paints the icon on another thread, and gives it to the window once it is painted. Call it after each frame: the
    /// drawing library takes a while to load the first time, and the first frame need not share the processor with it.
    /// </summary>
    internal void ShowIcon()
    {
        if (!_lacksIcon)
            return;

        _icon ??= WindowIcon.Paint();
        if (!_icon.IsCompleted)
            return;

        WindowIcon.SetOn(Handle, _icon);
        (_icon, _lacksIcon) = (null, false);
    }

    internal void SwitchFullscreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void Present(bool verticalSync)
    {
        var waits = verticalSync && _swapWaits;
        if (_verticalSync != waits)
            SDL_GL_SetSwapInterval(waits ? 1 : 0);
        _verticalSync = waits;
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>The most frames a second that the loop is to draw, where the swap that <see cref="Present"/> makes does not wait.</summary>
    internal int FrameRate(int target, bool verticalSync)
    {
        if (_swapWaits || !verticalSync)
            return target;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        var screen = mode is null || mode->refresh_rate < 1 ? CommonScreenRate : (int)MathF.Round(mode->refresh_rate);
        return target > 0 ? Math.Min(target, screen) : screen;
    }

    // SDL's own words, and the displays that the environment names, tell a player why none could be opened.
    private static StartupException NoDisplay(string? reason) =>
        new($"{Title} needs a display, and found none. Start it from a desktop session. ({reason}; {Named("DISPLAY")}, {Named("WAYLAND_DISPLAY")})");

    private static string Named(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? $"{variable} is {value}" : $"{variable} is not set";

    /// <summary>
    /// A window larger than the screen's room for windows would leave its edges, and the buttons there, out of reach where
    /// no window manager moves it. It is shrunk to fit, which also sets the size that leaving full screen returns to.
    /// </summary>
    private static PixelSize FittedToScreen(PixelSize size)
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) || bounds.w <= 0 || bounds.h <= 0)
            return size;

        var room = new PixelSize(bounds.w, bounds.h);
        var fitted = size.FittedInto(room);
        if (fitted != size)
            Log.Info($"The window is {fitted}, not {size}, to fit the screen's {room}.");
        return fitted;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
