using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

/// <summary>The particle effects that level objects spawn: flames of burning wood and loot, sparks of wrecked gadgets.</summary>
public static class LevelEffects
{
    public const string FireBurnPath = "Effects/FireBurn";

    public static void Register() => Resources.RegisterTemplate(FireBurnPath, () => Flames("FireBurn").GameObject);

    /// <summary>The shared burn effect template (built on first use).</summary>
    public static ParticleSystem? FireBurn => Resources.Load<ParticleSystem>(FireBurnPath);

    /// <summary>A short burst of rising flames, made to be played on demand.</summary>
    public static ParticleSystem Flames(string name)
    {
        var go = new GameObject(name);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.5f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, 24));
        ps.StartLifetime = new ValueRange(0.3f, 0.6f);
        ps.StartSpeed = new ValueRange(0.6f, 1.6f);
        ps.StartSize = new ValueRange(0.12f, 0.26f);
        ps.EmitAngle = 90f;
        ps.Spread = 70f;
        ps.ShapeRadius = 0.25f;
        ps.GravityModifier = -0.3f;
        ps.StartColor = Ink.Orange;
        ps.StartColorAlt = Ink.Yellow;
        ps.ColorOverLifeStart = Engine.Color.White;
        ps.ColorOverLifeEnd = Ink.HeroRed.WithAlpha(0f);
        ps.SizeOverLifeEnd = 0.3f;
        ps.SortingLayerName = GameSortingLayers.Effect;
        return ps;
    }

    /// <summary>Electric sparks that loop while a wrecked gadget lies there.</summary>
    public static ParticleSystem Sparks(GameObject owner)
    {
        var ps = owner.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = true;
        ps.RateOverTime = 8f;
        ps.StartLifetime = new ValueRange(0.15f, 0.3f);
        ps.StartSpeed = new ValueRange(1f, 2.5f);
        ps.StartSize = new ValueRange(0.04f, 0.08f);
        ps.StartColor = Ink.Yellow;
        ps.StartColorAlt = Ink.Cyan;
        ps.SortingLayerName = GameSortingLayers.Effect;
        return ps;
    }

    /// <summary>A faint golden twinkle on a child of <paramref name="owner"/>; loot shows it or not at random.</summary>
    public static GameObject Sparkle(GameObject owner)
    {
        var go = TemplateKit.Child(owner, "Sparkle");
        var ps = go.AddComponent<ParticleSystem>();
        ps.RateOverTime = 3f;
        ps.StartLifetime = new ValueRange(0.4f, 0.8f);
        ps.StartSpeed = new ValueRange(0.05f, 0.2f);
        ps.StartSize = new ValueRange(0.05f, 0.1f);
        ps.ShapeRadius = 0.3f;
        ps.StartColor = Engine.Color.White;
        ps.StartColorAlt = Ink.Yellow;
        ps.SortingLayerName = GameSortingLayers.Effect;
        return go;
    }

    /// <summary>Plays <paramref name="ps"/> and every particle system under it.</summary>
    public static void PlayAll(ParticleSystem ps)
    {
        foreach (var p in ps.GetComponentsInChildren<ParticleSystem>(true)) p.Play();
    }
}
