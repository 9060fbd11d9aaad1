using Engine;
using Game.Framework;

namespace Game.Liquid;

/// <summary>Hands a trigger's droplet object back to the pool 0.3 s of unscaled time after it turned into stone.</summary>
internal static class TriggerStone
{
    public static void RecycleLater(GameObject? parent)
    {
        if (parent == null) return;
        EngineLoop.Current.Scheduler.Delay(DropletStone.RecycleSeconds, () =>
        {
            if (parent.Exists()) parent.Recycle();
        });
    }
}
