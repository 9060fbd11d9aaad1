using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Data;
using Game.Services;

namespace Game.Level;

/// <summary>The falling test of chests and gadgets, and the switch between their whole and spent colliders.</summary>
internal static class LootFall
{
    /// <summary>
    /// True when loot moving at <paramref name="velocity"/> falls onto <paramref name="other"/>: at least 0.1 m/s,
    /// within 30 degrees of straight down (strictly), going down, onto a body that is not the hero.
    /// </summary>
    public static bool FallsOnto(Vector2 velocity, Rigidbody2D other)
    {
        if (velocity.Length() < 0.1f) return false;
        if (other.GameObject.CompareTag(GameTag.Player)) return false;
        float angle = MathF.Atan2(velocity.Y, velocity.X) * 57.29578f;
        if (angle < 0f) angle += 360f;
        return angle > 240f && angle < 300f;
    }

    /// <summary>Whole: ground and target colliders on, item collider off; spent: the other way round.</summary>
    public static void Colliders(Collider2D? grounds, Collider2D? findTarget, Collider2D? item, bool whole)
    {
        if (grounds != null) grounds.Enabled = whole;
        if (findTarget != null) findTarget.Enabled = whole;
        if (item != null) item.Enabled = !whole;
    }

    /// <summary>Burnt loot ends play at once, shrinks away over a second of game time, and the level is lost.</summary>
    public static void BurnAway(ObjectInGame loot)
    {
        LevelEnd.StopPlay();
        loot.Transform.DOScale(0f, 1f).SetLink(loot.GameObject).OnComplete(() =>
        {
            if (!InLevel(loot)) return;
            loot.Destroy();
            LevelEnd.Report(false);
        });
    }

    /// <summary>A won result one real second from now, dropped when the loot leaves the level first.</summary>
    public static void WinSoon(ObjectInGame loot) =>
        loot.After(1f, () =>
        {
            if (InLevel(loot)) LevelEnd.Report(true);
        }).SetTarget(loot);

    /// <summary>Drops what an earlier life of a pooled copy left pending: its shrink and its delayed result.</summary>
    public static void Forget(ObjectInGame loot)
    {
        Tweens.Kill(loot);
        Tweens.Kill(loot.Transform);
    }

    /// <summary>Still part of the level: neither destroyed nor handed back to its pool.</summary>
    public static bool InLevel(ObjectInGame loot) => loot.Exists() && loot.GameObject.ActiveInHierarchy;

    /// <summary>The contact step shared by chests and gadgets: fall and kill, else be taken, else bump.</summary>
    public static void Touch(ObjectInGame loot, Rigidbody2D? own, Rigidbody2D body, Action<IEquipable> take)
    {
        var velocity = own.Exists() ? own!.Velocity : Vector2.Zero;
        if (FallsOnto(velocity, body) && loot.IsMoveDown)
        {
            Touched.On<IHit>(body)?.OnHit();
            LevelSound.Play(AudioClipDefine.MetalImpact);
        }
        else if (Touched.On<IEquipable>(body) is { } equip) take(equip);
        else Touched.On<ICollision>(body)?.OnCollision();
    }
}
