using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The crew characters' parts (drawn near-white so the renderer's tint is the skin colour), hats, weapons and the princess.</summary>
internal static class CharacterArt
{
    public const float Ppu = 200f;

    public static IEnumerable<Sprite> Build()
    {
        yield return new Sprite("character/body", 100, 124, Ppu, new Vector2(0.5f, 0.08f), c => CrewParts.Body(c, Ink.Tintable, Vector2.Zero));
        yield return new Sprite("character/visor", 60, 40, Ppu, null, c => CrewParts.Visor(c, Vector2.Zero));
        yield return new Sprite("character/pack", 34, 64, Ppu, null, c => CrewParts.Pack(c, Ink.Tintable, Vector2.Zero));
        yield return new Sprite("character/leg_front", 32, 40, Ppu, new Vector2(0.5f, 0.9f), c => CrewParts.Leg(c, Ink.Tintable, Vector2.Zero));
        yield return new Sprite("character/leg_back", 32, 40, Ppu, new Vector2(0.5f, 0.9f), c => CrewParts.Leg(c, Ink.Tintable.Shade(0.82f), Vector2.Zero));
        yield return new Sprite("character/shadow", 100, 24, Ppu, null, c => c.Fill(Ellipse(50, 12, 42, 8), Color.Black.WithAlpha(0.3f), 5f));
        foreach (var (id, draw) in Patterns)
            yield return new Sprite("character/pattern_" + id, 100, 124, Ppu, new Vector2(0.5f, 0.08f), c => draw(c, BodyShape));
        yield return new Sprite("character/princess", 110, 170, Ppu, new Vector2(0.5f, 0.04f), Princess);
        foreach (var s in HatArt.Build()) yield return s;
        foreach (var s in WeaponArt.Build()) yield return s;
    }

    static Shape BodyShape => CrewParts.BodyShape;

    /// <summary>Skin patterns: overlays clipped to the body, drawn white so the renderer's tint picks their colour.</summary>
    static readonly (string id, Action<ArtCanvas, Shape> draw)[] Patterns =
    {
        ("stripes", (c, body) =>
        {
            for (int i = 0; i < 4; i++) c.Fill(body.Intersect(RoundRect(0, 30 + i * 22, 100, 9)), Color.White.WithAlpha(0.9f));
        }),
        ("dots", (c, body) =>
        {
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 4; col++)
                    c.Fill(body.Grow(-3f).Intersect(Circle(24 + col * 17 + (row % 2) * 8, 22 + row * 20, 5)), Color.White.WithAlpha(0.9f));
        }),
        ("star", (c, body) => c.Fill(body.Intersect(Star(40, 76, 20, 9, 5, 2f)), Color.White.WithAlpha(0.95f))),
        ("belly", (c, body) => c.Fill(body.Intersect(Ellipse(54, 84, 24, 22)), Color.White.WithAlpha(0.9f))),
    };

    static void Princess(ArtCanvas c)
    {
        var skirt = Polygon(8, 20, 150, 90, 150, 74, 84, 36, 84);
        var body = RoundRect(26, 44, 58, 76, 28);
        c.Lit(body, Ink.Pink, 4f);
        c.Lit(skirt, Ink.Light(Ink.Pink, 0.1f), 4f);
        c.Fill(skirt.Intersect(RoundRect(0, 132, 110, 40)), Ink.Dark(Ink.Pink, 0.12f));
        for (int i = 0; i < 4; i++) c.Fill(Circle(30 + i * 17, 140, 4), Color.White, 0.5f, 0.7f);
        var visor = RoundRect(50, 58, 44, 26, 13);
        c.Lit(visor, Ink.Visor, 3f, shadow: false, light: 0.1f);
        c.Fill(RoundRect(60, 62, 20, 6, 3), Color.White, 0.5f, 0.9f);
        c.Gloss(Ellipse(42, 66, 6, 12), 0.45f);
        var crown = Polygon(2, 30, 46, 30, 22, 42, 34, 55, 14, 68, 34, 80, 22, 80, 46);
        c.Lit(crown, Ink.Gold, 3f);
        c.Fill(Circle(55, 36, 4.5f), Color.FromHex("#E63990"));
        c.Fill(Circle(38, 39, 3f), Color.FromHex("#3FA9F5"));
        c.Fill(Circle(72, 39, 3f), Color.FromHex("#4CC96A"));
    }
}

/// <summary>Where each character part sits on a character whose feet are at its origin, facing right (units), and its order in front of the body.</summary>
public static class CharacterRig
{
    public readonly record struct Part(string Name, Vector2 Position, int Order, bool Tinted);

    public static readonly Part[] Parts =
    {
        new("character/shadow", new(0f, 0.01f), -3, false),
        new("character/leg_back", new(-0.085f, 0.16f), -2, true),
        new("character/pack", new(-0.2f, 0.45f), -1, true),
        new("character/body", new(0f, 0.08f), 0, true),
        new("character/leg_front", new(0.075f, 0.16f), 1, true),
        new("character/visor", new(0.1f, 0.48f), 2, false),
    };

    /// <summary>Where a hat's bottom centre sits, and a weapon's grip.</summary>
    public static readonly Vector2 HatAnchor = new(0.01f, 0.575f);
    public static readonly Vector2 WeaponAnchor = new(0.2f, 0.31f);

    /// <summary>Assembles a character of sprite parts under <paramref name="parent"/>, tinted by <paramref name="skin"/>.</summary>
    /// <param name="pattern">A skin pattern id ("stripes", "dots", "star", "belly") laid over the body in <paramref name="patternColor"/>.</param>
    public static GameObject Build(string name, Color skin, string? hat = null, string? weapon = null, string sortingLayer = SortingLayer.DefaultName, int baseOrder = 0,
        string? pattern = null, Color? patternColor = null)
    {
        var root = new GameObject(name);
        foreach (var p in Parts) Add(root, p.Name, p.Position, p.Tinted ? skin : Color.White, sortingLayer, baseOrder + p.Order);
        // Same order as the body and added after it, so it lies on the body and under the front leg.
        if (pattern != null) Add(root, "character/pattern_" + pattern, Array.Find(Parts, p => p.Name == "character/body").Position, patternColor ?? Color.White, sortingLayer, baseOrder);
        if (hat != null) Add(root, hat, HatAnchor, Color.White, sortingLayer, baseOrder + 3);
        if (weapon != null) Add(root, weapon, WeaponAnchor, Color.White, sortingLayer, baseOrder + 4);
        return root;
    }

    static void Add(GameObject root, string sprite, Vector2 at, Color tint, string layer, int order)
    {
        var go = new GameObject(sprite.Replace('/', '_'));
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get(sprite);
        r.Color = tint;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
    }
}
