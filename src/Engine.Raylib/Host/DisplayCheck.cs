using System.Net.Sockets;

namespace Engine.RaylibHost;

/// <summary>
/// Tells whether a window can open. The native window layer crashes the whole process (no exception)
/// when it has no X display to talk to, so the host asks this first.
/// </summary>
public static class DisplayCheck
{
    /// <summary>The one line to show when no window can open.</summary>
    public const string NoDisplayMessage = "no display: set DISPLAY or run with --headless";

    /// <summary>Null when an X display is reachable; otherwise a one-line reason.</summary>
    public static string? Problem() => Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Null when <paramref name="display"/> names a reachable X display; otherwise a one-line reason.</summary>
    public static string? Problem(string? display, string? waylandDisplay)
    {
        if (string.IsNullOrWhiteSpace(display))
            return string.IsNullOrWhiteSpace(waylandDisplay) ? NoDisplayMessage
                : "no display: this build draws through X11 and DISPLAY is unset (start XWayland) or run with --headless";
        var number = LocalDisplayNumber(display);
        if (number == null || LocalServerAnswers(number.Value)) return null;
        return $"no display: nothing answers on DISPLAY={display}; start the X server or run with --headless";
    }

    /// <summary>The display number of a local display (":1", ":1.0", "unix:1"); null for a remote one, which is not probed.</summary>
    internal static int? LocalDisplayNumber(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0) return null;
        var host = display[..colon];
        if (host.Length > 0 && host != "unix") return null;
        var rest = display[(colon + 1)..];
        var dot = rest.IndexOf('.');
        if (dot >= 0) rest = rest[..dot];
        return int.TryParse(rest, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    static bool LocalServerAnswers(int number)
    {
        // X servers listen on a socket file and, on Linux, on an abstract socket of the same name.
        var path = $"/tmp/.X11-unix/X{number}";
        return CanConnect(path) || CanConnect("\0" + path);
    }

    static bool CanConnect(string socketPath)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(socketPath));
            return true;
        }
        catch (SocketException) { return false; }
    }
}
