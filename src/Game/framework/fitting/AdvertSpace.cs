namespace Game.Framework;

/// <summary>
/// What the screen fitting needs to know of the adverts: whether one covers the screen now, and the banner's height
/// and edge. The advert service answers once the game has wired it; until then no advert shows and no banner takes room.
/// </summary>
public static class AdvertSpace
{
    static AdvertSpace() => StaticReset.Register(Clear);

    public static Func<bool> IsAdShowing { get; set; } = () => false;

    /// <summary>The banner's height in screen pixels, 0 when there is none.</summary>
    public static Func<float> BannerHeight { get; set; } = () => 0f;

    public static Func<bool> BannerOnBottom { get; set; } = () => true;

    static void Clear()
    {
        IsAdShowing = () => false;
        BannerHeight = () => 0f;
        BannerOnBottom = () => true;
    }
}
