using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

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

    /// <summary>Confetti colours, one a cannon: a system mixes its two start colours, which would turn red and yellow into orange.</summary>
    static readonly Color[] ConfettiColours =
    [
        Color.FromHex("#F4C542"), Color.FromHex("#E63946"), Color.FromHex("#3D8BFF"), Color.FromHex("#7ED957"),
        Color.FromHex("#FF8FC8"), Color.FromHex("#9B5DE5"), Color.White, Color.FromHex("#3FD0E0"),
    ];

    /// <summary>
    /// The win burst: a ring of golden glints bursts from the middle of the view (the system the win plays), and its
    /// children, confetti cannons in both lower corners, throw bright paper up over the level.
    /// </summary>
    static ParticleSystem WinBurst(GameObject parent)
    {
        var go = new GameObject("Win");
        // Configured before it wakes, so it waits for the win instead of playing on waking.
        go.SetActive(false);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var glints = Configure(go.AddComponent<ParticleSystem>(), 40, "fx/glint", Color.White, Color.FromHex("#FFE27A"));
        glints.Spread = 360f;
        glints.StartSpeed = new ValueRange(2.5f, 6f);
        glints.StartLifetime = new ValueRange(0.6f, 1.1f);
        glints.StartSize = new ValueRange(0.2f, 0.42f);
        glints.GravityModifier = 0.15f;
        glints.Drag = 2.5f;
        for (int i = 0; i < ConfettiColours.Length; i++)
        {
            bool left = i % 2 == 0;
            var cannon = new GameObject("Cannon" + i);
            cannon.Transform.SetParent(go.Transform, false);
            cannon.Transform.LocalPosition = new Vector3(left ? -3.1f : 3.1f, -5.1f, 0f);
            var ps = Configure(cannon.AddComponent<ParticleSystem>(), 24, "fx/confetti", ConfettiColours[i], null);
            ps.EmitAngle = left ? 68f : 112f;
            ps.Spread = 40f;
            ps.StartSpeed = new ValueRange(10f, 17f);
            ps.StartLifetime = new ValueRange(2.2f, 3.2f);
            ps.StartSize = new ValueRange(0.13f, 0.22f);
            ps.GravityModifier = 0.55f;
            ps.Drag = 1f;
        }
        go.SetActive(true);
        return glints;
    }

    static ParticleSystem Configure(ParticleSystem ps, int count, string sprite, Color colour, Color? alt)
    {
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.5f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.StartRotation = new ValueRange(0f, 360f);
        ps.AngularVelocity = new ValueRange(-540f, 540f);
        ps.StartColor = colour;
        ps.StartColorAlt = alt;
        ps.ColorOverLifeStart = Color.White;
        ps.ColorOverLifeEnd = Color.White.WithAlpha(0f);
        ps.Sprite = Sprites.Get(sprite);
        ps.SortingLayerName = GameSortingLayers.Effect;
        ps.SortingOrder = 30;
        return ps;
    }
}
