namespace Game.Liquid;

/// <summary>Registers the liquid templates that are not level kinds: effects, droplets and the sprite liquids.</summary>
public static class LiquidTemplates
{
    public static void Register()
    {
        LiquidEffects.Register();
        DropletTemplates.Register();
        SpriteLiquidTemplates.Register();
    }
}
