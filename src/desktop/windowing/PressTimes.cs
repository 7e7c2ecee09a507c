using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Drops the copies of presses on X11 before they join the window's events, so that no screen and no weapon sees them. SDL
/// turns each report of the window system into its event at once, so the time of the report that it is reading is that
/// event's own: SDL's timestamps are the times at which it read the reports, which a late frame brings in together.
/// </summary>
internal static unsafe partial class PressTimes
{
    private const string X11 = "libX11.so.6";
    private const int CoreButtonPress = 4, CoreButtonRelease = 5, GenericEvent = 35;
    private const int InputButtonPress = 4, InputButtonRelease = 5;

    private static readonly ReplayedPresses Replays = new();
    private static int _inputExtension = -1;
    private static (uint Time, bool FromMouse)? _reading;

    /// <summary>Comes with each press or release that is dropped for a copy.</summary>
    public static event Action? CopyDropped;

    /// <summary>Starts to read the times, on X11; elsewhere every press is taken.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (QueryExtension(display, "XInputExtension", out var extension, out _, out _) != 0)
            _inputExtension = extension;
        SDL_SetX11EventHook(&Read, 0);
        SDL_SetEventFilter(&Admit, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Read(nint data, nint reported)
    {
        var report = (Report*)reported;
        _reading = report->Type switch
        {
            CoreButtonPress or CoreButtonRelease => ((uint)report->Button.Time, false),
            // A device's own report names it as its source too; the pointer's names the device that moved it.
            GenericEvent when report->Cookie.Extension == _inputExtension && report->Cookie.Data is not null
                && report->Cookie.Kind is InputButtonPress or InputButtonRelease
                => ((uint)report->Cookie.Data->Time, report->Cookie.Data->Device == report->Cookie.Data->Source),
            _ => null,
        };
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint data, SDL_Event* report)
    {
        if (report->Type is not (SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
            || _reading is not { } reading)
        {
            return true;
        }

        _reading = null;
        if (Replays.Admits(report->button.Button, report->button.down, reading.Time, reading.FromMouse))
            return true;
        CopyDropped?.Invoke();
        return false;
    }

    [LibraryImport(X11, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int major, out int firstEvent, out int firstError);

    /// <summary>The start of a report of the window system's, as far as a button's needs it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Report
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(0)] public ButtonReport Button;
        [FieldOffset(0)] public ExtensionReport Cookie;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonReport
    {
        public int Type;
        public nuint Serial;
        public int SentByClient;
        public nint Display;
        public nuint Window, Root, Child;
        public nuint Time;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionReport
    {
        public int Type;
        public nuint Serial;
        public int SentByClient;
        public nint Display;
        public int Extension, Kind;
        public uint Cookie;
        public DeviceReport* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceReport
    {
        public int Type;
        public nuint Serial;
        public int SentByClient;
        public nint Display;
        public int Extension, Kind;
        public nuint Time;
        public int Device, Source;
    }
}
