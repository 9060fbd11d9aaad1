namespace Game;

/// <summary>Registers every liquid template: effects, droplets, the stone, the spawners and the liquid level objects.</summary>
public static class LiquidTemplates
{
    public static void Register()
    {
        LiquidEffects.Register();
        DropletTemplates.Register();
        SpawnerTemplates.Register();
        LiquidObjectTemplates.Register();
        SpriteLiquidTemplates.Register();
    }
}
