using Game.Content.Art;
using Game.Data;

namespace Game.Liquid;

/// <summary>What tells the four liquids apart on their templates.</summary>
/// <remarks>
/// <paramref name="Friction"/> is the droplets' own: without it droplets slide over each other and a body levels out
/// like a liquid instead of heaping up; magma keeps a little and a heavier drag, so it flows slower than water.
/// </remarks>
public sealed record LiquidKind(string Name, string Tag, int Scheme, LiquidScheme Look, string PhysicsLayer, float GravityScale, float LinearDrag, float Friction)
{
    public static readonly LiquidKind Water = new("Water", GameTag.Water, 1, LiquidArt.Water, GameLayerMask.Water, 1f, 0f, 0f);
    public static readonly LiquidKind Magma = new("Magma", GameTag.Magma, 2, LiquidArt.Magma, GameLayerMask.Water, 1f, 1.1f, 0.04f);
    public static readonly LiquidKind Gas = new("Gas", GameTag.Gas, 3, LiquidArt.Gas, GameLayers.Gas, 0.05f, 2f, 0f);
    public static readonly LiquidKind Frost = new("Frost", GameTag.Freeze, 4, LiquidArt.Frost, GameLayerMask.Water, 1f, 0.2f, 0.15f);

    public static readonly IReadOnlyList<LiquidKind> All = [Water, Magma, Gas, Frost];

    /// <summary>The drawn layer: schemes 1..3 share the first density target, 4..6 the second.</summary>
    public int DrawLayer => GameLayers.NameToLayer(Scheme <= 3 ? GameLayers.WaterVisible : GameLayers.WaterVisible2);

    /// <summary>The level-file kind of this liquid's spawner; water keeps the plain name.</summary>
    public string SpawnerKind => this == Water ? "LiquidSpawner" : "LiquidSpawner" + Name;

    public string DropletPath => "LiquidPhysics/" + Name + "Drop";
}
