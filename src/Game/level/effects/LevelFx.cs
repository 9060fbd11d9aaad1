using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

/// <summary>
/// The effects that answer what happens in a level: flashes, shock rings, debris, steam and shakes. They are drawn
/// on the effect layer over the level, live under the level root (so a cleared level takes them along) and remove
/// themselves when done. They draw from their own random source: the level's shared one stays as the checker seeds it.
/// </summary>
public static class LevelFx
{
    static readonly Random random = new(21);

    /// <summary>Where effects go: the root of the level being played, or the scene root without one.</summary>
    public static Transform? Root => LevelManager.Registered?.LevelGo?.Transform;

    /// <summary>A mine's blast: a white-hot flash, a shock ring out to <paramref name="radius"/>, fire, smoke, debris and a shake.</summary>
    public static void Blast(Vector3 at, float radius)
    {
        Flash(at, radius * 1.3f, Color.FromHex("#FFF6C9"), 0.28f);
        Ring(at, radius, Color.FromHex("#FFE08A"), 0.4f);
        var fire = Burst("Fire", at, 36, "fx/puff", new ValueRange(2f, 5.5f), new ValueRange(0.25f, 0.55f), new ValueRange(0.25f, 0.6f));
        fire.StartColor = Ink.Yellow;
        fire.StartColorAlt = Ink.Orange;
        fire.ColorOverLifeEnd = Ink.HeroRed.WithAlpha(0f);
        fire.Drag = 3f;
        Play(fire);
        var smoke = Burst("Smoke", at, 14, "fx/puff", new ValueRange(0.6f, 1.8f), new ValueRange(0.8f, 1.4f), new ValueRange(0.4f, 0.8f));
        smoke.StartColor = Color.FromHex("#5C5468").WithAlpha(0.75f);
        smoke.StartColorAlt = Color.FromHex("#8A8296").WithAlpha(0.7f);
        smoke.GravityModifier = -0.15f;
        smoke.SizeOverLifeEnd = 1.8f;
        smoke.Drag = 1.5f;
        Play(smoke);
        Debris(at, Color.FromHex("#3B3F4A"), Ink.Orange, 16, 7f);
        HeroCamera.Shake(0.2f, 0.4f);
    }

    /// <summary>Chunks thrown from <paramref name="at"/> that fall and tumble: what is left of a brick, a wall or a mine.</summary>
    public static void Debris(Vector3 at, Color color, Color alt, int count, float speed, float area = 0.1f)
    {
        var chunks = Burst("Debris", at, count, "fx/chunk", new ValueRange(speed * 0.35f, speed), new ValueRange(0.7f, 1.2f), new ValueRange(0.1f, 0.24f));
        chunks.StartColor = color;
        chunks.StartColorAlt = alt;
        chunks.ColorOverLifeStart = Color.White;
        chunks.ColorOverLifeEnd = Color.White.WithAlpha(0f);
        chunks.SizeOverLifeEnd = 0.8f;
        chunks.GravityModifier = 1.6f;
        chunks.StartRotation = new ValueRange(0f, 360f);
        chunks.AngularVelocity = new ValueRange(-540f, 540f);
        chunks.ShapeRadius = area;
        Play(chunks);
    }

    /// <summary>Seconds between two puffs of steam: a pour cools many droplets in one step.</summary>
    const float SteamGap = 0.06f;
    static (EngineLoop? Loop, float At) lastSteam;

    /// <summary>White steam that puffs up where water meets magma.</summary>
    public static void Steam(Vector3 at)
    {
        var loop = EngineLoop.Current;
        if (lastSteam.Loop == loop && Time.GameTime - lastSteam.At < SteamGap) return;
        lastSteam = (loop, Time.GameTime);
        var steam = Burst("Steam", at, 5, "fx/puff", new ValueRange(0.4f, 1.1f), new ValueRange(0.5f, 0.9f), new ValueRange(0.18f, 0.34f));
        steam.StartColor = Color.White.WithAlpha(0.8f);
        steam.StartColorAlt = Color.FromHex("#DDE7EE").WithAlpha(0.7f);
        steam.GravityModifier = -0.5f;
        steam.SizeOverLifeEnd = 2.2f;
        steam.Spread = 50f;
        steam.ShapeRadius = 0.1f;
        Play(steam);
    }

    /// <summary>A soft round flash that swells to <paramref name="size"/> across and fades in <paramref name="life"/> seconds.</summary>
    public static FxSprite Flash(Vector3 at, float size, Color color, float life, float delay = 0f) =>
        Grow("Flash", "fx/flash", at, color, size * 0.3f, size, life, delay, 5);

    /// <summary>A shock ring that runs out to <paramref name="radius"/> and thins away.</summary>
    public static FxSprite Ring(Vector3 at, float radius, Color color, float life) =>
        Grow("Shock", "fx/ring", at, color, 0.3f, radius * 2f * 128f / 120f, life, 0f, 6);

    static FxSprite Grow(string name, string sprite, Vector3 at, Color color, float from, float to, float life, float delay, int order)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        go.Transform.SetParent(Root, false);
        go.Transform.Position = at with { Z = 0f };
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = Sprites.Get(sprite);
        picture.Color = color.WithAlpha(0f);
        picture.SortingLayerName = GameSortingLayers.Effect;
        picture.SortingOrder = order;
        var fx = go.AddComponent<FxSprite>();
        fx.picture = picture;
        fx.fromScale = from;
        fx.toScale = to;
        fx.life = life;
        fx.delay = delay;
        fx.alpha = color.A;
        go.Transform.LocalScale = new Vector3(from);
        go.SetActive(true);
        return fx;
    }

    /// <summary>A one-shot burst, not yet playing: its object is switched on by <see cref="Play"/> once it is set up.</summary>
    static ParticleSystem Burst(string name, Vector3 at, int count, string sprite, ValueRange speed, ValueRange life, ValueRange size)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        go.Transform.SetParent(Root, false);
        go.Transform.Position = at with { Z = 0f };
        var ps = go.AddComponent<ParticleSystem>();
        ps.Seed(random.Next());
        ps.Looping = false;
        ps.Duration = 0.2f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.StartSpeed = speed;
        ps.StartLifetime = life;
        ps.StartSize = size;
        ps.Sprite = Sprites.Get(sprite);
        ps.SortingLayerName = GameSortingLayers.Effect;
        ps.StopAction = ParticleStopAction.Destroy;
        return ps;
    }

    static void Play(ParticleSystem ps)
    {
        ps.PlayOnAwake = true;
        ps.GameObject.SetActive(true);
    }
}
