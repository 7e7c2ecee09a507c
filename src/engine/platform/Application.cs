using System.Reflection;
using Engine.Hosting;

namespace Engine.Platform;

public enum Vibration
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The running program and the machine around it.</summary>
public static class Application
{
    private const int BytesInMegabyte = 1 << 20;

    /// <summary>Raised once when the program is about to end, while the world still runs.</summary>
    public static event Action? Closing
    {
        add => HostLink.Current.Closing += value;
        remove => HostLink.Current.Closing -= value;
    }

    /// <summary>Raised with true when the window is minimised, and with false when it comes back.</summary>
    public static event Action<bool>? Suspended
    {
        add => HostLink.Current.Suspended += value;
        remove => HostLink.Current.Suspended -= value;
    }

    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];

    /// <summary>The folder for everything the game stores. It may not exist yet, and may not be writable.</summary>
    public static string DataFolder => World.Current.DataFolder;

    public static int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesInMegabyte);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => HostLink.Current.QuitRequested = true;

    /// <summary>
    /// Opens a web page or a mail draft in the user's own program. Only https and mailto links are opened. False if it was not
    /// opened: a machine may have no program for it, and the player then needs the address itself.
    /// </summary>
    public static bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto)
        {
            Log.Warning($"Not opening '{link}': it is neither an https nor a mailto link.");
            return false;
        }

        if (HostLink.Current.OpenLink is not { } open)
            return false;
        try
        {
            open(uri.AbsoluteUri);
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }

    public static void Vibrate(Vibration strength) => HostLink.Current.Vibrate?.Invoke(strength);
}
