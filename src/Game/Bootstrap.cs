using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Meta;

namespace Game;

/// <summary>The start-up step, run once when the game is entered.</summary>
public static class Bootstrap
{
    static int targetFPS = 60;

    static Bootstrap() => StaticReset.Register(() => { targetFPS = 60; HasRun = false; });

    /// <summary>True once <see cref="Awake"/> has run.</summary>
    public static bool HasRun { get; private set; }

    /// <summary>
    /// Log switch and frame rate; the resource loader; the records "CG", "PD", "SD"; the countdowns; the
    /// executors and then the analytics service; the day counters; the gifts' skip list; the badge record "Noti" last.
    /// </summary>
    public static void Awake()
    {
        Orvo.Logs.Settings.LogEnable = Build.IsDebug;
        Application.TargetFrameRate = targetFPS;
        ResourcesData.Instance?.PreLoad();
        SaverData.LoadConfigInGame();
        SaverData.LoadPlayerInfo();
        SaverData.LoadSettingInfo();
        CountDownManager.Instance?.PreLoad();
        // Both executors exist on the main thread before any service can answer from its own threads.
        Orvo.Excutor.Instance?.Preload();
        Vornik.Excutor.Instance?.Preload();
        FirebaseService.Instance?.Preload();
        // Made now, so its fetch has begun before the start of play first reads it.
        _ = FirebaseRemote.Instance;
        SaverData.UpdatePerDayCounters();
        ResourcesData.Instance?.ControlIDNewReward(false);
        SaverData.LoadNotifiSave();
        HasRun = true;
    }
}
