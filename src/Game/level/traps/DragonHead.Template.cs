/*
 * Builds the dragon head's template, whose flame is two nested particle systems.
 * DragonHead.Initialize gathers both and records their start speeds; Update then plays and stops
 * them together, while Check shortens them to the nearest wall.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

public partial class DragonHead
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/DragonHead";

    /// <summary>The head's picture over a small solid block, and its flame: a wide fire with a bright core inside.</summary>
    public static GameObject BuildTemplate()
    {
        var go = TrapParts.Root("DragonHead", GameLayers.Trap);
        var head = go.AddComponent<DragonHead>();
        TrapParts.Box(go, new Vector2(0.1f, 0.5f));
        TrapParts.Picture(go, "trap/dragon_head", 3);
        var flame = TrapParts.Child(go.Transform, "Flame", new Vector3(0.3f, -0.05f, 0f));
        head.particleFlame = Flame(flame, Ink.Orange, 0.35f, 26f);
        // The core has to hang under the flame: Initialize finds it through
        // GetComponentsInChildren, and Face moves and turns both by the outer one alone.
        Flame(TrapParts.Child(flame.Transform, "Core"), Ink.Yellow, 0.2f, 12f);
        head.layerBlock = TrapParts.WallMask;
        head.layerBlockCheck = TrapParts.TargetMask;
        head.GetRef();
        return go;
    }

    static ParticleSystem Flame(GameObject go, Color color, float size, float spread)
    {
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = true;
        ps.RateOverTime = 60f;
        ps.EmitAngle = 0f;
        ps.Spread = spread;
        // Full length: speed × lifetime reaches the flame's 3.5 units.
        ps.StartLifetime = 0.5f;
        // Check scales this speed by reach / maxSize: a wall 1.75 units away gives 1.75 / 3.5 × 7
        // = 3.5, so the fire ends at half its length.
        ps.StartSpeed = 7f;
        ps.StartSize = new ValueRange(size * 0.6f, size);
        ps.SizeOverLifeEnd = 2f;
        ps.StartColor = color;
        ps.ColorOverLifeStart = Color.White;
        ps.ColorOverLifeEnd = Ink.HeroRed.WithAlpha(0f);
        ps.Sprite = Sprites.Get("ui/round");
        ps.Blend = BlendMode.Additive;
        ps.SortingLayerName = GameSortingLayers.Effect;
        return ps;
    }
}
