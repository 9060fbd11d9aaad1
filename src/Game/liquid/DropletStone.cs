using Engine;
using Engine.Physics;
using Game.Framework;

namespace Game.Liquid;

/// <summary>The end of a droplet that turned into stone: back to the pool 0.3 s later, its slot still reading out.</summary>
internal static class DropletStone
{
    public const float RecycleSeconds = 0.3f;

    public static void RecycleLater(MetaballParticleClass drop)
    {
        EngineLoop.Current.Scheduler.Delay(RecycleSeconds, () =>
        {
            // Its spawner may have handed it back already, with the level.
            if (!PoolManager.IsSpawned(drop.GameObject)) return;
            drop.GameObject.Recycle();
            drop.Dead = false;
            if (drop.Body != null) drop.Body.BodyType = RigidbodyType2D.Dynamic;
        });
    }
}
