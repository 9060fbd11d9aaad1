/*
 * Builds the particle effects that liquid reactions show. Register ties each path to a factory,
 * and all four factories go through Effect, which turns a few numbers into a configured
 * ParticleSystem. Droplet and liquid object templates load these paths while they are being built,
 * so LiquidTemplates registers the effects first.
 */
using Engine;
using Engine.Drawing;
using Game.Data;

namespace Game.Liquid;

/// <summary>The small particle effects of liquid reactions: magma smoke, burn sparks, stone dust and frozen puffs.</summary>
public static class LiquidEffects
{
    public const string SmokePath = "Effects/MagmaSmoke";
    public const string BurnPath = "Effects/MagmaBurn";
    public const string DustPath = "Effects/StoneDust";
    public const string FrozenPath = "Effects/Frozen";

    public static void Register()
    {
        // The one continuous effect: it emits by rate and has no burst, while the other three emit
        // a single burst and have no rate.
        Resources.RegisterTemplate(SmokePath, () => Effect("MagmaSmoke", Color.FromHex("#6B5B55").WithAlpha(0.5f), looping: true, rate: 0.6f, burst: 0, life: 1.4f, speed: 0.25f, size: 0.12f, gravity: -0.03f));
        Resources.RegisterTemplate(BurnPath, () => Effect("MagmaBurn", Color.FromHex("#FFB020"), looping: false, rate: 0f, burst: 10, life: 0.6f, speed: 1.2f, size: 0.07f, gravity: 0.2f));
        Resources.RegisterTemplate(DustPath, () => Effect("StoneDust", Color.FromHex("#9A948E").WithAlpha(0.7f), looping: false, rate: 0f, burst: 8, life: 0.8f, speed: 0.6f, size: 0.08f, gravity: 0.1f));
        Resources.RegisterTemplate(FrozenPath, () => Effect("Frozen", Color.FromHex("#DDF8FF"), looping: false, rate: 0f, burst: 14, life: 0.9f, speed: 0.9f, size: 0.09f, gravity: 0f));
    }

    /// <summary>
    /// The life, speed and size arguments are upper bounds; each particle's value comes from a
    /// range below them.
    /// </summary>
    static GameObject Effect(string name, Color color, bool looping, float rate, int burst, float life, float speed, float size, float gravity)
    {
        var go = new GameObject(name) { Layer = GameLayers.NameToLayer(GameLayers.Effect) };
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = looping;
        ps.Duration = looping ? 1f : 0.2f;
        ps.PlayOnAwake = true;
        ps.RateOverTime = rate;
        if (burst > 0) ps.Bursts.Add(new ParticleBurst(0f, burst));
        // Leaves room for two bursts, with a floor of 4 for effects without one: burn sparks get
        // 20, smoke gets 4.
        ps.MaxParticles = Math.Max(4, burst * 2);
        // Burn sparks, with a life of 0.6, last between 0.42 and 0.6 seconds.
        ps.StartLifetime = new ValueRange(life * 0.7f, life);
        ps.StartSpeed = new ValueRange(speed * 0.5f, speed);
        ps.StartSize = new ValueRange(size * 0.7f, size);
        ps.StartColor = color;
        ps.ColorOverLifeStart = Color.White;
        // Both ends are white, so only alpha changes over a particle's life and the start colour
        // keeps its hue.
        ps.ColorOverLifeEnd = Color.White.WithAlpha(0f);
        ps.GravityModifier = gravity;
        ps.SortingLayerName = GameSortingLayers.Effect;
        return go;
    }
}
