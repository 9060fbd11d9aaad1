using System.Numerics;
using Engine;
using Game.Framework;
using Game.Level;

namespace Game.Liquid;

/// <summary>Where liquid reactions put what they make: under the level being played, made from pooled templates.</summary>
public static class LiquidLevel
{
    static LevelData? cached;
    static int lookedUpFrame = -1;

    /// <summary>The root of the level being played, or null (the scene root) when no level is loaded.</summary>
    public static Transform? Root
    {
        get
        {
            if (LevelManager.Registered?.LevelGo is { } level) return level.Transform;
            // Without the level flow (a scene built by hand), the loaded level root is looked up, at most once a
            // frame when there is none: a reaction makes many stones in one step.
            if (cached == null || !cached.Exists() || !cached.GameObject.ActiveInHierarchy)
            {
                if (cached == null && lookedUpFrame == Time.FrameCount) return null;
                lookedUpFrame = Time.FrameCount;
                cached = EngineObject.FindObjectOfType<LevelData>();
            }
            return cached?.Transform;
        }
    }

    /// <summary>
    /// A pooled stone under the level root at <paramref name="position"/> nudged up by 0.1 and sideways by up to 0.05,
    /// at uniform scale <paramref name="scale"/>.
    /// </summary>
    public static ObjectStone? MakeStone(ObjectStone? stone, Vector3 position, float scale)
    {
        if (stone == null) return null;
        var copy = stone.Spawn(Root);
        copy.Transform.LocalScale = new Vector3(scale, scale, scale);
        copy.Transform.Position = position + new Vector3(Rand.Range(-0.05f, 0.05f), 0.1f, 0f);
        return copy;
    }

    /// <summary>
    /// The vertical speed <paramref name="collision"/>'s receiver had when the contact began: the step that reported
    /// the contact has already stopped a body that struck something heavy.
    /// </summary>
    public static float SpeedYBefore(Engine.Physics.Collision2D collision) =>
        (collision.Rigidbody?.Velocity.Y ?? 0f) - collision.RelativeVelocity.Y;

    /// <summary>
    /// Plays a pooled effect at <paramref name="position"/> and hands it back to the pool after
    /// <paramref name="seconds"/> of unscaled time.
    /// </summary>
    public static void PlayEffect(GameObject? effect, Vector3 position, float seconds)
    {
        if (effect == null) return;
        effect.CreatePool();
        var copy = effect.Spawn(null, position);
        copy.Transform.LocalScale = Vector3.One;
        foreach (var ps in copy.GetComponentsInChildren<Engine.Drawing.ParticleSystem>(true)) ps.Play();
        EngineLoop.Current.Scheduler.Delay(seconds, () =>
        {
            if (copy.Exists()) copy.Recycle();
        });
    }
}
