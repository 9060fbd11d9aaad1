using System.Numerics;
using Engine;
using Engine.UI.DebugGui;

namespace Game.Framework;

/// <summary>
/// An on-screen window over the platform log, opened by holding the pointer anywhere for 5 s. It exists only in
/// debug builds and keeps the newest <see cref="Capacity"/> lines.
/// </summary>
public partial class IngameConsole : Orvo.SingletonFreeAlive<IngameConsole>, IDebugGuiClient
{
    public sealed class Log
    {
        public string time = "";
        public string message = "";
        public string stackTrace = "";
        public LogType type;
    }

    public const int Capacity = 1000;
    public const int Margin = 20;
    /// <summary>Real seconds the pointer must be held down to open the console.</summary>
    public const float HoldSeconds = 5f;

    public static readonly Dictionary<LogType, Color> logTypeColors = new()
    {
        [LogType.Error] = Color.Red,
        [LogType.Assert] = Color.Red,
        [LogType.Exception] = Color.Red,
        [LogType.Log] = Color.White,
        [LogType.Warning] = Color.Yellow,
    };

    [NonCopied] readonly List<Log> logs = new();
    public bool show;
    public bool collapse;
    public bool screenFulling;
    public bool showNormal = true;
    public bool showError = true;
    public bool showWarning;
    [NonCopied] public int normalLogCount, errorLogCount, warningLogCount;
    public Vector2 scrollPosition;
    public Rect windowRect = new(Screen.Width - 120, 20, 100, 50);
    public int guiFontSize = 20;
    [NonCopied] bool holdToShow;
    [NonCopied] ScheduledCall? holdCheck;

    public IReadOnlyList<Log> Logs => logs;

    /// <summary>Opens the developer window; set by the game when it has one, which gives the console a DEV button.</summary>
    public static Action? DeveloperTools { get; set; }
    public bool HoldToShow => holdToShow;

    /// <summary>Creates the console in debug builds; otherwise there is none.</summary>
    public static IngameConsole? CreateIfDebug() => Build.IsDebug ? Instance : null;

    protected override void Awake()
    {
        if (!Build.IsDebug)
        {
            DestroyImmediate(this);
            return;
        }
        base.Awake();
    }

    protected override void OnEnable()
    {
        LogSink.LineWritten += RecordLog;
        EngineLoop.Current.Ui.DebugGui.Add(this);
    }

    protected override void OnDisable()
    {
        LogSink.LineWritten -= RecordLog;
        EngineLoop.Current.Ui.DebugGui.Remove(this);
    }

    protected override void OnDestroy()
    {
        holdCheck?.Cancel();
        base.OnDestroy();
    }

    void RecordLog(LogLine line) => RecordLog(line.Message, line.StackTrace, line.Type);

    public void RecordLog(string message, string stackTrace, LogType type)
    {
        logs.Add(new Log { time = Clock.Now.ToLongTimeString(), message = message, stackTrace = stackTrace, type = type });
        Count(type, +1);
        if (logs.Count > Capacity)
        {
            Count(logs[0].type, -1);
            logs.RemoveAt(0);
        }
        scrollPosition.Y = 100f * ((showNormal ? normalLogCount : 0) + (showError ? errorLogCount : 0) + (showWarning ? warningLogCount : 0));
    }

    void Count(LogType type, int by)
    {
        switch (type)
        {
            case LogType.Warning: warningLogCount += by; break;
            case LogType.Log: normalLogCount += by; break;
            default: errorLogCount += by; break;
        }
    }

    bool Shows(LogType type) => type switch
    {
        LogType.Warning => showWarning,
        LogType.Log => showNormal,
        _ => showError,
    };

    /// <summary>The list as drawn: records whose kind is switched on, a run of equal messages once with collapse on.</summary>
    public List<(string text, Color color)> VisibleEntries()
    {
        var list = new List<(string, Color)>();
        for (int i = 0; i < logs.Count; i++)
        {
            var log = logs[i];
            if (!Shows(log.type)) continue;
            if (collapse && i + 1 < logs.Count && logs[i + 1].message == log.message) continue;
            list.Add((string.Format("{0}: {1}", log.time, log.message), logTypeColors[log.type]));
        }
        return list;
    }

    /// <summary>The filter toggles of the full-screen layout, in order.</summary>
    public string[] ToggleTexts() => new[]
    {
        " COLLAPSE",
        string.Format(" NORMAL ({0})", normalLogCount),
        string.Format(" ERROR ({0})", errorLogCount),
        string.Format(" WARNING ({0})", warningLogCount),
    };

    /// <summary>The button row: "CONSOLE" minimised; "MINIMIZE", "HIDE" and "CLEAR" full screen.</summary>
    public string[] ButtonTexts() => screenFulling ? new[] { "MINIMIZE", "HIDE", "CLEAR" } : new[] { "CONSOLE" };
}
