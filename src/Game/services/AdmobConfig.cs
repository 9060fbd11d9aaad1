using Engine;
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

/// <summary>The advert settings asset, loaded once from the resources.</summary>
public class AdmobConfig : Vornik.SingletonResourcesScriptable<AdmobConfig>
{
    /// <summary>True: the banner sits at the bottom of the screen; false: at the top.</summary>
    public bool showBannerOnBottom = true;

    /// <summary>Registers the asset with its shipped values.</summary>
    public static void Register() => Resources.RegisterAsset(ResourcePath, () => CreateInstance<AdmobConfig>());
}
