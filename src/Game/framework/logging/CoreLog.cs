using Engine;

namespace Game;

/// <summary>What the two core log facades share: the switch test and the editor-only colour tag.</summary>
internal static class CoreLog
{
    public static void Write(bool write, LogType type, string? message)
    {
        if (write) LogSink.Write(type, message ?? "Null");
    }

    public static string Tag(string colorName, string? message) =>
        Application.IsEditor ? "<color=" + colorName + ">" + message + "</color>" : message ?? "Null";

    public static string Format(string format, object?[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
}
