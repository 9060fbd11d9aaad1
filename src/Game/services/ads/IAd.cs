namespace Game.Services;

/// <summary>One advert format on one network.</summary>
public interface IAd
{
    void Request();
    void Hide();
    void Destroy();
}

/// <summary>The banner sizes the advert settings offer.</summary>
public enum BannerSize
{
    SmartBanner = 0,
    Banner_320x50 = 1,
    MediumRectangle_300x250 = 2,
    IABBanner_468x60 = 3,
    Leaderboard_728x90 = 4,
}
