using Engine;

namespace Game.Framework;

/// <summary>What the two core log facades share: the switch test and the tagged message.</summary>
internal static class CoreLog
{
    public static void Write(bool write, LogType type, string? message)
    {
        if (write) LogSink.Write(type, message ?? "Null");
    }

    /// <summary>The message as the log file shows it: plain text, so the colour a facade asks for is not written.</summary>
    public static string Tag(string colorName, string? message) => message ?? "Null";

    public static string Format(string format, object?[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
}
