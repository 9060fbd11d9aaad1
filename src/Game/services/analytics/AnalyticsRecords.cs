namespace Game.Services;

/// <summary>The "level_start" event: the 0-based level index as text.</summary>
public class LevelStartLog
{
    public string level = "";

    public LevelStartLog() { }
    public LevelStartLog(string level) { this.level = level; }
}

/// <summary>The "level_finish" event of a played level.</summary>
public class LevelFinishLog
{
    public string level = "", status = "", firstWinCount = "", duration = "";

    public LevelFinishLog() { }

    public LevelFinishLog(string level, string status, string firstWinCount, string duration)
    {
        this.level = level;
        this.status = status;
        this.firstWinCount = firstWinCount;
        this.duration = duration;
    }
}

/// <summary>The outcome of a rewarded video a screen offered, sent as "level_finish".</summary>
public class VideoAdsLog
{
    /// <summary>The ad types and statuses the screens send.</summary>
    public const string VideoReward = "videoReward", BonusReward = "bonusReward", Finish = "finish", Interrupt = "interrupt";

    public string adsType = "", location = "", adsStatus = "", gameMode = "", level = "";

    public VideoAdsLog() { }

    public VideoAdsLog(string adsType, string location, string adsStatus, string gameMode, string level)
    {
        this.adsType = adsType;
        this.location = location;
        this.adsStatus = adsStatus;
        this.gameMode = gameMode;
        this.level = level;
    }

    /// <summary>Sets the status and sends the record at once, so the event carries the status of this moment.</summary>
    public void Send(string status)
    {
        adsStatus = status;
        Tracking.VideoAds(this);
    }
}

/// <summary>The game's event names.</summary>
public static class EventLogName
{
    public const string level_start = "level_start", level_finish = "level_finish", level_skip = "level_skip",
        ad_watch = "ad_watch", content_unlock = "content_unlock", ab_test = "ab_test";
}

/// <summary>The game's parameter names.</summary>
public static class EventLogParam
{
    public const string level = "level", status = "status", duration = "duration", firstWinCount = "firstWinCount",
        adsType = "adsType", location = "location", adsStatus = "adsStatus", gameMode = "gameMode";
}

public static class ContentUnlockName
{
    public const string Hero = "hero", Pet = "pet", ImmuneHeart = "immune_heart";
}

public static class ContentVideo
{
    public const string SkipLvl = "skiplvl", FreeLife = "freelife", Reward = "reward";
}
