using Engine;

namespace Game;

/// <summary>The advert settings asset, loaded once from the resources.</summary>
public class AdmobConfig : Vornik.SingletonResourcesScriptable<AdmobConfig>
{
    /// <summary>True: the banner sits at the bottom of the screen; false: at the top.</summary>
    public bool showBannerOnBottom = true;

    /// <summary>Registers the asset with its shipped values.</summary>
    public static void Register() => Resources.RegisterAsset(ResourcePath, () => CreateInstance<AdmobConfig>());
}
