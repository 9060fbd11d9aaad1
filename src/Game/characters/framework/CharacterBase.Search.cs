/*
 * Chooses whom or what a character goes for and stores it in the target field, which
 * CharacterMove.MoveToTarget reads to steer. FindTarget runs Search ahead, then behind; both reuse
 * the result buffer, so each copies its accepted hits into targethits before the next cast. The
 * old and new targets are then told of the change.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

public abstract partial class CharacterBase
{
    static readonly Color ForwardCastColor = new(0f, 1f, 1f, 1f), BackwardCastColor = Color.Blue;

    /// <summary>
    /// Refreshes <see cref="Target"/>: the nearest wanted object in a box corridor ahead and behind, each corridor
    /// ending at the first wall; forward wins ties. The walking hero without a sword (<paramref name="isPlayer"/>
    /// and not <paramref name="hasWeapon"/>) takes the first sword it finds instead. Allocates nothing per call.
    /// </summary>
    public void FindTarget(bool isPlayer, bool hasWeapon)
    {
        if (IsDead)
        {
            target = null;
            return;
        }
        targethits ??= new List<RaycastHit2D>(2 * MaxSearchHits);
        targethits.Clear();
        var right = Transform.Right.ToVector2();
        Search(pointRight, right, ForwardCastColor);
        Search(pointLeft, -right, BackwardCastColor);

        Transform? chosen = null;
        float best = float.MaxValue;
        foreach (var hit in targethits)
        {
            var t = hit.Collider!.GameObject.GetComponent<IObjectTarget>();
            if (isPlayer && !hasWeapon && t != null && t.GetObjectType() == ObjectType.Sword)
            {
                // Ahead is listed first, so a sword 5 ahead beats one 1 behind.
                chosen = hit.Transform;
                break;
            }
            if (hit.Distance < best)
            {
                chosen = hit.Transform;
                best = hit.Distance;
            }
        }
        // Release comes before claim: a target chosen again would otherwise lose its whoTarget.
        if (target != null) target.GameObject.GetComponent<IObjectTarget>()?.ResetTarget();
        if (chosen != null) chosen.GameObject.GetComponent<IObjectTarget>()?.HaveTarget(this);
        target = chosen;
    }

    void Search(Transform? from, Vector2 direction, Color color)
    {
        var origin = (from ?? Transform).Position.ToVector2();
        // Half height keeps the floor from counting as a wall: at template size, 0.8 centred 0.32
        // up would reach 0.08 below the feet, while 0.4 spans 0.12 to 0.52.
        int walls = Physics2D.BoxCastNonAlloc(origin, new Vector2(boxSize.X, 0.5f * boxSize.Y), 0f, direction, result, distane, layerGround);
        // Must be read before the next cast overwrites result.
        float wall = walls > 0 ? result[0].Distance : distane;
        intersect = Physics2D.BoxCastNonAlloc(origin, boxSize, 0f, direction, result, wall, layerFindTarget);
        ExtDebug.DrawBoxCast2D(origin, boxSize, 0f, direction, wall, color);
        for (int i = 0; i < intersect; i++)
        {
            var hit = result[i];
            var body = hit.Rigidbody;
            if (body == null) continue;
            var candidate = body.GameObject.GetComponent<IObjectTarget>();
            if (candidate == null || !targets.Contains(candidate.GetObjectType())) continue;
            // The character's own layer may be searched, so it could otherwise find itself.
            if (candidate.GetTransform() == Transform) continue;
            targethits!.Add(hit);
        }
    }
}
