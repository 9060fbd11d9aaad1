using System.Numerics;
using Engine;

namespace Game.Liquid;

/// <summary>The stone a plain water or magma object leaves: a fresh copy, not a pooled one, under the level root.</summary>
internal static class PlainStone
{
    public static void Make(ObjectStone? stone, Vector3 position)
    {
        if (stone == null) return;
        var copy = EngineObject.Instantiate(stone, LiquidLevel.Root, false);
        copy.Transform.LocalScale = new Vector3(0.2f, 0.2f, 0.2f);
        copy.Transform.Position = position + new Vector3(Rand.Range(-0.05f, 0.05f), 0.1f, 0f);
        copy.GameObject.SetActive(true);
    }
}
