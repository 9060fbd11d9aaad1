/*
 * Smoke and sparks are built in code as particle objects and played as short-lived copies.
 * BuildSmoke and BuildSparks hand their look to Burst, which returns a stopped object. Puff spawns
 * a copy of whatever template it is given, starts it and sends it back to the pool after a fixed
 * delay.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Game.Content.Art;
using Game.Data;
using Game.Framework;

namespace Game.Characters;

/// <summary>The story's puffs of smoke and sparks: pooled one-shot bursts that go back to the pool once spent.</summary>
public static class StoryEffects
{
    public const string SmokePath = "Effects/StorySmoke", SparksPath = "Effects/StorySparks";
    /// <summary>
    /// Outlasts the burst at normal speed: the particles leave together at time 0 and live at most
    /// 0.9 seconds, which leaves 0.3 to spare before recycling.
    /// </summary>
    const float Life = 1.2f;

    /// <summary>Plays a copy of <paramref name="template"/> at <paramref name="at"/>; nothing without one.</summary>
    public static void Puff(ParticleSystem? template, Vector3 at)
    {
        if (!template.Exists()) return;
        var copy = template!.GameObject.Spawn(at);
        var ps = copy.GetComponent<ParticleSystem>()!;
        // Burst turns PlayOnAwake off, so the copy has to be started by hand.
        ps.Play();
        Tweens.DelayedCall(Life, copy.Recycle, ignoreTimeScale: true).SetLink(copy);
    }

    /// <summary>
    /// Negative gravity makes smoke drift upwards, while the sparks' 0.4 pulls them down.
    /// </summary>
    public static GameObject BuildSmoke() => Burst("StorySmoke", "story/smoke", 14, Color.White, 0.6f, 1.4f, 0.25f, 0.45f, -0.2f);

    public static GameObject BuildSparks() => Burst("StorySparks", "icon/star", 18, Ink.Yellow, 1.5f, 3f, 0.08f, 0.16f, 0.4f);

    static GameObject Burst(string name, string sprite, int count, Color color, float slow, float fast, float small, float big, float gravity)
    {
        var go = new GameObject(name);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.4f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.Sprite = Sprites.Get(sprite);
        ps.StartLifetime = new ValueRange(0.5f, 0.9f);
        ps.StartSpeed = new ValueRange(slow, fast);
        ps.StartSize = new ValueRange(small, big);
        ps.StartColor = color;
        ps.ColorOverLifeStart = Color.White;
        ps.ColorOverLifeEnd = Color.White.WithAlpha(0f);
        ps.GravityModifier = gravity;
        ps.ShapeRadius = 0.3f;
        ps.SortingLayerName = GameSortingLayers.Effect;
        ps.Stop(true);
        return go;
    }
}
