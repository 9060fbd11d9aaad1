using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Animation;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Characters;

/// <summary>What the enemies' templates share: a skeleton on the visual child, played by their animation part.</summary>
public static class EnemyTemplate
{
    /// <summary>
    /// Draws <paramref name="character"/> with a skeleton of <paramref name="data"/> and adds its animation part
    /// <typeparamref name="T"/>, playing the clips of <see cref="EnemyClipNames"/>; the attack lands at
    /// <paramref name="attackEvent"/>, and the dead body is tinted <paramref name="colorDead"/>.
    /// </summary>
    public static T Animate<T>(CharacterBase character, SkeletonData data, string attackEvent, Color colorDead) where T : EnemyAnimation, new()
    {
        var skeleton = EnemySkeletons.AddTo(CharacterTemplate.Visual(character), data);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.SortingOrder = 10;
        var animation = character.GameObject.AddComponent<T>();
        animation.skeletonAnim = skeleton;
        animation.idleAnim = EnemyClipNames.Idle;
        animation.moveAnim = EnemyClipNames.Move;
        animation.attackAnim = EnemyClipNames.Attack;
        animation.deadAnim = EnemyClipNames.Dead;
        animation.attackEvent = attackEvent;
        animation.colorDead = colorDead;
        return animation;
    }

    /// <summary>
    /// Resizes the shared body to <paramref name="body"/> (feet at the origin) and its meeting trigger to be
    /// <paramref name="pad"/> wider and taller, reaching <paramref name="below"/> under the feet.
    /// </summary>
    public static void Size(CharacterBase character, Vector2 body, float pad, float below = 0f)
    {
        var box = character.GetComponent<BoxCollider2D>()!;
        box.Size = body;
        box.Offset = new Vector2(0f, body.Y / 2f);
        var trigger = character.Transform.Find("Trigger")!.GameObject.GetComponent<BoxCollider2D>()!;
        trigger.Size = new Vector2(body.X + pad, body.Y + pad);
        trigger.Offset = new Vector2(0f, trigger.Size.Y / 2f - below);
    }
}
