using System.Globalization;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Services;

/// <summary>How the desktop advert stand-in behaves.</summary>
public enum VideoMode
{
    /// <summary>Every load succeeds at once.</summary>
    Ready = 0,
    /// <summary>Every load fails, so the retry table runs.</summary>
    Never = 1,
    /// <summary>The device reports no network: loads wait for it.</summary>
    Offline = 2,
    /// <summary>Every load succeeds after <see cref="VideoSetting.LoadSeconds"/>.</summary>
    Delay = 3,
}

/// <summary>
/// The video setting, kept in "adverts.json" in the data folder:
/// {"video": "ready" | "never" | "offline" | "delay", "loadSeconds": 3, "countdownSeconds": 5}.
/// Without the file (or with one that cannot be read) videos are ready.
/// </summary>
public sealed class VideoSetting
{
    public const string FileName = "adverts.json";

    public VideoMode Mode { get; set; } = VideoMode.Ready;
    /// <summary>Seconds a load takes in <see cref="VideoMode.Delay"/>.</summary>
    public float LoadSeconds { get; set; } = 3f;
    /// <summary>Seconds a video must be watched before it pays.</summary>
    public float CountdownSeconds { get; set; } = 5f;

    public static string Word(VideoMode mode) => mode.ToString().ToLowerInvariant();

    public static VideoSetting Load(string path)
    {
        var setting = new VideoSetting();
        var json = DataFile.Read(path);
        if (json == null) return setting;
        try
        {
            if (json["video"]?.GetValue<string>() is { } word)
            {
                if (Enum.TryParse<VideoMode>(word, ignoreCase: true, out var mode) && Enum.IsDefined(mode)) setting.Mode = mode;
                else Debug.LogWarning($"[SERVICES] {FileName}: unknown video mode '{word}'; videos are ready");
            }
            if (json["loadSeconds"] is { } load) setting.LoadSeconds = Math.Clamp(load.GetValue<float>(), 0f, 600f);
            if (json["countdownSeconds"] is { } count) setting.CountdownSeconds = Math.Clamp(count.GetValue<float>(), 1f, 60f);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            DataFile.SetAside(path, e.Message);
            return new VideoSetting();
        }
        return setting;
    }

    public void Save(string path) => DataFile.Write(path, new JsonObject
    {
        ["video"] = Word(Mode),
        ["loadSeconds"] = LoadSeconds,
        ["countdownSeconds"] = CountdownSeconds,
    });

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "video={0}, load={1}s, countdown={2}s", Word(Mode), LoadSeconds, CountdownSeconds);
}
