namespace Game.Services;

/// <summary>The game's analytics front: one method per game event, sent from the main thread.</summary>
public static class Tracking
{
    /// <summary>"level_start": version, level.</summary>
    public static void StartLevel(LevelStartLog data) =>
        Events.Log(EventLogName.level_start, GetBuilder().Add(EventLogParam.level, data.level));

    /// <summary>"level_finish": version, level, status, firstWinCount, duration.</summary>
    public static void FinishLevel(LevelFinishLog data) =>
        Events.Log(EventLogName.level_finish, GetBuilder()
            .Add(EventLogParam.level, data.level)
            .Add(EventLogParam.status, data.status)
            .Add(EventLogParam.firstWinCount, data.firstWinCount)
            .Add(EventLogParam.duration, data.duration));

    /// <summary>A rewarded video's outcome, also named "level_finish": version, adsType, adsStatus, location, gameMode, level.</summary>
    public static void VideoAds(VideoAdsLog data) =>
        Events.Log(EventLogName.level_finish, GetBuilder()
            .Add(EventLogParam.adsType, data.adsType)
            .Add(EventLogParam.adsStatus, data.adsStatus)
            .Add(EventLogParam.location, data.location)
            .Add(EventLogParam.gameMode, data.gameMode)
            .Add(EventLogParam.level, data.level));

    // Hooks the game calls that send nothing.
    public static void SkipLevel(int level) { }
    public static void AdWatch(int level, string content) { }
    public static void UnlockContent(int level, string content) { }
    public static void SendType(string scenaryData) { }

    /// <summary>A new builder that already holds version = 1.</summary>
    public static Events.ParameterBuilder GetBuilder() => Events.ParameterBuilder.Create();

    /// <summary>Sends <paramref name="eventName"/> with the builder's values as texts.</summary>
    public static void LogEvent(string eventName, Analytis.ParameterBuilder builder) =>
        FirebaseService.Instance?.Log(eventName, builder.BuildFirebase());
}
