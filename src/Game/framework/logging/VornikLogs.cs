/*
 * Sends messages to CoreLog.Write under static switches of its own, so turning logging on here
 * leaves Orvo.Logs as it was.
 */
using Engine;
using Game.Framework;

namespace Vornik;

/// <summary>The Vornik library's log facade: writes while <see cref="Settings.LogEnable"/> is on, or when forced.</summary>
public static class Logs
{
    public enum Color { Yellow = 0, Red = 1, Green = 2, Blue = 3, Magenta = 4 }

    public static class Settings
    {
        public static bool LogEnable;
        /// <summary>Forces the singleton life-cycle lines.</summary>
        public static bool CoreLogEnable;
    }

    public static bool IsEnable => Settings.LogEnable;

    /// <summary>
    /// ToString runs before the switch is tested, so its cost is paid even when nothing is written.
    /// </summary>
    public static void Log(object? message) => CoreLog.Write(Settings.LogEnable, LogType.Log, message?.ToString());

    public static void Log(object? message, bool forceLog, Color color) =>
        CoreLog.Write(forceLog || Settings.LogEnable, LogType.Log, CoreLog.Tag(color.ToString(), message?.ToString()));

    public static void LogError(object? message) => CoreLog.Write(Settings.LogEnable, LogType.Error, message?.ToString());

    /// <summary>
    /// With LogEnable false and forceLog true this still writes, where the one-argument overload
    /// drops the same message.
    /// </summary>
    public static void LogError(object? message, bool forceLog) => CoreLog.Write(forceLog || Settings.LogEnable, LogType.Error, message?.ToString());

    internal static void Reset() => Settings.LogEnable = Settings.CoreLogEnable = false;
}
