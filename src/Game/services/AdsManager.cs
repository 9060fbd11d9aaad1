using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Services;

/// <summary>
/// The advert facade as this desktop build has it: no banner ever shows and no advert is showing unless a
/// rewarded-video stand-in says so.
/// </summary>
public class AdsManager : Vornik.SingletonFreeAlive<AdsManager>
{
    /// <summary>True from the moment an advert starts showing until the network reports it has finished.</summary>
    public bool IsAdShowing { get; set; }

    /// <summary>The banner's height in screen pixels; 0, as no banner is ever shown.</summary>
    public float GetBannerHeight() => 0f;
}
