using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Level;

public partial class EnviromentEffect
{
    /// <summary>The menu's background first, shown until the first level; then the level themes, one behind each block of five levels.</summary>
    public static readonly string[] BackgroundSprites = ["bg/menu", "bg/castle", "bg/cave", "bg/forest", "bg/sky"];
    /// <summary>The pictures are drawn for the portrait view; this much larger they also fill taller and wider windows.</summary>
    const float BackgroundScale = 1.4f;

    /// <summary>Places the scene's effects: the backgrounds (the first showing), the finger trail and the win burst.</summary>
    public static EnviromentEffect Build()
    {
        var go = new GameObject(nameof(EnviromentEffect));
        var effects = go.AddComponent<EnviromentEffect>();
        effects.backgrounds = BackgroundSprites.Select(name => Background(go, name)).ToArray();
        effects.currentBackground = 0;
        effects.backgrounds[0].SetActive(true);
        effects.trail = Trail(go);
        effects.win = WinBurst(go);
        return effects;
    }

    static GameObject Background(GameObject parent, string sprite)
    {
        var go = new GameObject(sprite);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalScale = new Vector3(BackgroundScale, BackgroundScale, 1f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Get(sprite);
        renderer.SortingLayerName = GameSortingLayers.Background;
        go.SetActive(false);
        return go;
    }

    static GameObject Trail(GameObject parent)
    {
        var go = new GameObject("Trail");
        go.Transform.SetParent(parent.Transform, false);
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 0.25f;
        trail.StartWidth = 0.18f;
        trail.EndWidth = 0f;
        trail.StartColor = Color.White.WithAlpha(0.8f);
        trail.EndColor = Color.White.WithAlpha(0f);
        trail.SortingLayerName = GameSortingLayers.Effect;
        return go;
    }

    /// <summary>Gold and bright confetti thrown up from below the view's middle.</summary>
    static ParticleSystem WinBurst(GameObject parent)
    {
        var go = new GameObject("Win");
        // Configured before it wakes, so it waits for the win instead of playing on waking.
        go.SetActive(false);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.5f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, 80));
        ps.EmitAngle = 90f;
        ps.Spread = 70f;
        ps.StartSpeed = new ValueRange(5f, 9f);
        ps.StartLifetime = new ValueRange(1.2f, 1.8f);
        ps.StartSize = new ValueRange(0.12f, 0.24f);
        ps.StartRotation = new ValueRange(0f, 360f);
        ps.AngularVelocity = new ValueRange(-360f, 360f);
        ps.GravityModifier = 1f;
        ps.StartColor = Color.FromHex("#F4C542");
        ps.ColorOverLifeEnd = Color.FromHex("#E63946").WithAlpha(0f);
        ps.Sprite = Sprites.Get("ui/round");
        ps.SortingLayerName = GameSortingLayers.Effect;
        go.SetActive(true);
        return ps;
    }
}
