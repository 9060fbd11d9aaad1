using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

namespace Game.Liquid;

/// <summary>Puts the liquid surface on a level's main camera: schemes 1..3 on the "Water" layer, 4..6 on "Water2".</summary>
public static class LiquidView
{
    /// <summary>The surface of <paramref name="mainCamera"/>, made on the first call.</summary>
    public static LiquidSurface Attach(Camera mainCamera)
    {
        var existing = mainCamera.GameObject.GetComponentInChildren<LiquidSurface>(true);
        if (existing != null) return existing;
        return LiquidSurface.Create(mainCamera, GameLayers.NameToLayer(GameLayers.WaterVisible),
            GameLayers.NameToLayer(GameLayers.WaterVisible2), GameSortingLayers.Liquid, 0);
    }
}
