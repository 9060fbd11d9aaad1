using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Engine.RaylibHost;

/// <summary>
/// Tells whether a window can open. The native window layer crashes the whole process (no exception)
/// when it has no X display to talk to, so the host asks this first: the display is opened once, the way the
/// window layer will open it, and closed again.
/// </summary>
public static class DisplayCheck
{
    /// <summary>The one line to show when no window can open.</summary>
    public const string NoDisplayMessage = "no display: set DISPLAY or run with --headless";

    /// <summary>How long a display (a remote one, say) may take to answer before it counts as not there.</summary>
    static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(10);

    /// <summary>Null when an X display is reachable; otherwise a one-line reason.</summary>
    public static string? Problem() => Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Null when <paramref name="display"/> names an X display that opens; otherwise a one-line reason.</summary>
    public static string? Problem(string? display, string? waylandDisplay)
    {
        if (string.IsNullOrWhiteSpace(display))
            return string.IsNullOrWhiteSpace(waylandDisplay) ? NoDisplayMessage
                : "no display: this build draws through X11 and DISPLAY is unset (start XWayland) or run with --headless";
        if (LocalDisplayNumber(display) is int number && !LocalServerAnswers(number))
            return $"no display: nothing answers on DISPLAY={display}; start the X server or run with --headless";
        return Opens(display) switch
        {
            Probe.Opened => null,
            Probe.TooSlow => $"no display: DISPLAY={display} did not answer within {AnswerLimit.TotalSeconds:0} s; check DISPLAY or run with --headless",
            Probe.NoLibrary => $"no display: DISPLAY={display} cannot be opened without the X library (libX11); install it or run with --headless",
            _ => $"no display: DISPLAY={display} cannot be opened; check DISPLAY (and the X server's access rules) or run with --headless",
        };
    }

    enum Probe { Opened, Refused, TooSlow, NoLibrary }

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    static extern int XCloseDisplay(IntPtr display);

    /// <summary>Opens and closes the display on a thread of its own, so a host that never answers cannot hold up the start.</summary>
    static Probe Opens(string display)
    {
        var result = Probe.TooSlow;
        var probe = new Thread(() =>
        {
            try
            {
                var handle = XOpenDisplay(display);
                if (handle == IntPtr.Zero) { result = Probe.Refused; return; }
                XCloseDisplay(handle);
                result = Probe.Opened;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                result = Probe.NoLibrary;
            }
        }) { IsBackground = true, Name = "display probe" };
        probe.Start();
        return probe.Join(AnswerLimit) ? result : Probe.TooSlow;
    }

    /// <summary>The display number of a local display (":1", ":1.0", "unix:1"); null for any other name.</summary>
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
