using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// What the libraries below the game would print to standard error themselves, SDL, the sound system's and the Wayland
/// compositor's, which SDL asks for a connection as it starts even under X: the terminal gets it as the library words it,
/// without waiting, and the log file with the library's name. A terminal that does not read would otherwise hold up the call
/// that printed.
/// </summary>
internal static unsafe partial class LibraryMessages
{
    private const string Alsa = "libasound.so.2", Wayland = "libwayland-client.so.0";
    private const int TextRoom = 1024;

    // Where the sound system is told what to do with its lines, for the calling thread alone; 0 without one.
    private static readonly nint HearSoundOnThread = Export(Alsa, "snd_lib_error_set_local");

    // What words the sound system gives a code of its own; 0 without one.
    private static readonly nint SoundErrorText = Export(Alsa, "snd_strerror");

    [ThreadStatic]
    private static bool _isSoundHeard;

    /// <summary>Call it on the game's thread before anything of SDL.</summary>
    public static void Hear()
    {
        SDL_SetLogOutputFunction(&FromSdl, 0);
        HearSound();
        // Until SDL has a connection, and hears the library itself.
        if (Export(Wayland, "wl_log_set_handler_client") is var wayland and not 0)
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<byte*, nint, void>, void>)wayland)(&FromWayland);
    }

    /// <summary>
    /// Hears what the sound system says on the calling thread, as it tells each thread apart: call it on each thread that
    /// calls into it, as the one that opens the sound device and the one that feeds it, which tells of a sound that ran dry.
    /// </summary>
    public static void HearSound()
    {
        if (_isSoundHeard || HearSoundOnThread == 0)
            return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, nint, void>, nint>)HearSoundOnThread)(&FromAlsa);
        _isSoundHeard = true;
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;

    private static void Tell(LogLevel level, string line, string? logged = null)
    {
        Terminal.Tell(line);
        Log.Record(level, logged ?? line);
    }

    // Whatever goes wrong in here must not be thrown back into the library's call, which would end the process: the line is
    // let go, as there is nowhere left to tell it.
    private static void Guarded(Action hear)
    {
        try
        {
            hear();
        }
        catch (Exception)
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSdl(nint userData, int category, SDL_LogPriority priority, byte* message)
    {
        var level = priority >= SDL_LogPriority.SDL_LOG_PRIORITY_ERROR ? LogLevel.Error
            : priority == SDL_LogPriority.SDL_LOG_PRIORITY_WARN ? LogLevel.Warning : LogLevel.Info;
        var text = Marshal.PtrToStringUTF8((nint)message);
        Guarded(() => Tell(level, $"{Prefix(priority)}{text}", $"SDL: {text}"));
    }

    private static string Prefix(SDL_LogPriority priority) => priority switch
    {
        SDL_LogPriority.SDL_LOG_PRIORITY_VERBOSE => "VERBOSE: ",
        SDL_LogPriority.SDL_LOG_PRIORITY_DEBUG => "DEBUG: ",
        SDL_LogPriority.SDL_LOG_PRIORITY_INFO => "INFO: ",
        SDL_LogPriority.SDL_LOG_PRIORITY_WARN => "WARNING: ",
        SDL_LogPriority.SDL_LOG_PRIORITY_ERROR => "ERROR: ",
        SDL_LogPriority.SDL_LOG_PRIORITY_CRITICAL => "CRITICAL: ",
        _ => "",
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromWayland(byte* format, nint arguments)
    {
        var text = Formatted(format, arguments).TrimEnd('\n');
        Guarded(() => Tell(LogLevel.Warning, text, $"Wayland: {text}"));
    }

    // As the sound system words its own lines, with the reason that its code tells, if any.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromAlsa(byte* file, int line, byte* function, int code, byte* format, nint arguments)
    {
        var reason = code == 0 || SoundErrorText == 0 ? ""
            : $": {Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<int, byte*>)SoundErrorText)(code))}";
        var told = $"ALSA lib {Marshal.PtrToStringUTF8((nint)file)}:{line}:({Marshal.PtrToStringUTF8((nint)function)}) "
            + $"{Formatted(format, arguments)}{reason}";
        Guarded(() => Tell(LogLevel.Info, told));
    }

    private static string Formatted(byte* format, nint arguments)
    {
        var text = stackalloc byte[TextRoom];
        return Format(text, TextRoom, format, arguments) < 0 ? Marshal.PtrToStringUTF8((nint)format) ?? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int Format(byte* text, nuint room, byte* format, nint arguments);
}
