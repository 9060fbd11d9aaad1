/*
 * Builds the loot templates in code: a root object gets its physics, pictures and level component,
 * and the component's fields are filled for its Initialize and contact methods to use later.
 * Single pieces carry their own body and colliders, while the coin pile and the leg groups are
 * parents without a body whose children are complete pieces. Where GetRef is called, it comes
 * after the colliders and fields are in place. Child names and tags are looked up elsewhere, so
 * they can't be changed here alone.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using static Game.Level.TemplateKit;
using Game.Data;

namespace Game.Level;

/// <summary>The templates of chests, gadgets, gold, chicken legs, swords and gifts under "ObjectIngame/".</summary>
public static class LootTemplates
{
    /// <summary>A chest body: ground box, a slightly larger target trigger, and a small item box used once it is spent.</summary>
    public static T Chest<T>(string name) where T : Chest, new()
    {
        var go = Root(name, GameLayers.Loot, GameTag.Chest);
        Body(go, RigidbodyType2D.Dynamic, freezeRotation: true).Mass = 2f;
        var chest = go.AddComponent<T>();
        var closed = Child(go, "Closed");
        Picture(closed, "level/chest");
        var open = Child(go, "Open");
        Picture(open, "loot/chest_open");
        open.SetActive(false);
        chest.colGrounds = Box(go, new Vector2(0.84f, 0.72f), new Vector2(0f, 0.36f));
        // The solid box spans y 0 to 0.72 and this trigger -0.04 to 0.80, and it is 0.05 wider on
        // each side, so a body stopped by the solid box still overlaps the trigger and reaches
        // OnTriggerEnter2D.
        chest.colFindTarget = Box(go, new Vector2(0.94f, 0.84f), new Vector2(0f, 0.38f), trigger: true);
        chest.colItemCollision = Box(Child(go, "Item"), new Vector2(0.8f, 0.4f), new Vector2(0f, 0.2f));
        // Starts off to match the whole state; LootFall.Colliders swaps it with the two boxes
        // above when the chest is opened.
        chest.colItemCollision.Enabled = false;
        chest.anim = go.AddComponent<Animator>();
        chest.anim.RuntimeAnimatorController = ChestController();
        TemplateKit.PointDrag(go, new Vector3(0f, 0.75f, 0f));
        chest.GetRef();
        return chest;
    }

    static AnimatorController ChestController()
    {
        var controller = new AnimatorController("Chest");
        // Each state sets both children, so playing one fully undoes the other. The clip's names
        // must match the children Closed and Open. Chest.Initialize plays the default state, which
        // closes a reused chest again.
        controller.DefaultState = controller.AddState("Idle", new AnimatorClip("Idle", 0.1f).Active("Closed", (0f, true)).Active("Open", (0f, false)));
        // The full type name is needed because plain Chest means the generic method in this class.
        controller.AddState(global::Game.Level.Chest.OpenState, new AnimatorClip(global::Game.Level.Chest.OpenState, 0.1f).Active("Closed", (0f, false)).Active("Open", (0f, true)));
        return controller;
    }

    internal static ChestTreasure ChestTreasure()
    {
        var chest = Chest<ChestTreasure>("ChestTreasure");
        var flames = LevelEffects.Flames("Burn");
        // As a child of the chest the flames move with it; ChestTreasure stops them in Initialize
        // and plays them on burning.
        flames.Transform.SetParent(chest.Transform, false);
        flames.Transform.LocalPosition = new Vector3(0f, 0.4f, 0f);
        chest.psBurn = flames;
        return chest;
    }

    /// <summary>
    /// The type must be Device or derive from it, or the cast below throws. The look must be a
    /// valid index into LootArt.Devices; its name selects both the normal and the broken sprite.
    /// </summary>
    internal static GameObject Device(string kind, Type type, int look)
    {
        var go = Root(kind, GameLayers.Loot, GameTag.Device);
        Body(go, RigidbodyType2D.Dynamic, freezeRotation: true).Mass = 2f;
        var device = (Device)go.AddComponent(type);
        var name = LootArt.Devices[look];
        device.spriteRenderer = Picture(go, $"loot/device_{name}");
        device.sprNormal = Sprites.Get($"loot/device_{name}");
        device.sprBroken = Sprites.Get($"loot/device_{name}_broken");
        device.colGrounds = Box(go, new Vector2(0.68f, 0.62f), new Vector2(0f, 0.41f));
        device.colFindTarget = Box(go, new Vector2(0.78f, 0.72f), new Vector2(0f, 0.41f), trigger: true);
        device.colItemCollision = Box(Child(go, "Item"), new Vector2(0.6f, 0.3f), new Vector2(0f, 0.2f));
        device.colItemCollision.Enabled = false;
        var sparks = Child(go, "Sparks", new Vector3(0.2f, 0.6f, 0f));
        device.psElectricity = LevelEffects.Sparks(sparks);
        TemplateKit.PointDrag(go, new Vector3(0f, 0.75f, 0f));
        device.GetRef();
        return go;
    }

    /// <summary>
    /// The outline of the drawn coin pile, from its foot (the pile's origin): a low wide heap with a rounded top,
    /// so what rests on or meets it does so where the coins are drawn.
    /// </summary>
    internal static readonly Vector2[] GoldPileOutline =
    {
        new(-0.42f, 0f), new(0.42f, 0f), new(0.54f, 0.14f), new(0.47f, 0.25f), new(0.18f, 0.45f),
        new(0f, 0.5f), new(-0.18f, 0.45f), new(-0.47f, 0.25f), new(-0.54f, 0.14f),
    };

    internal static ObjectPileOfGold PileOfGold(string name, string sprite)
    {
        var go = Root(name, GameLayers.Loot, GameTag.Coin);
        Body(go, RigidbodyType2D.Dynamic, freezeRotation: true);
        go.AddComponent<PolygonCollider2D>().Points = GoldPileOutline;
        Picture(go, sprite);
        var pile = go.AddComponent<ObjectPileOfGold>();
        pile.particle = LevelEffects.Sparkle(go);
        pile.GetRef();
        return pile;
    }

    internal static GameObject CoinPile()
    {
        var go = Root("CoinPile", GameLayers.Loot, GameTag.Coin);
        var pile = go.AddComponent<CoinPile>();
        // Order matters: with three sprites CoinPile draws from the indexes 0, 1, 2, 0, so the
        // gold coin comes up half the time and the others a quarter each. OfType drops null
        // sprites, which would change those odds.
        pile.sprites = new[] { "level/gold_coin", "loot/coin_side", "level/gem" }.Select(Sprites.Get).OfType<Sprite>().ToArray();
        for (int i = 0; i < 8; i++)
        {
            // Each coin has its own body, and a pressure plate checks the tag on the body's
            // object, so the Coin tag has to be on the coin and not just on the group.
            var coin = Root("Coin", GameLayers.Loot, GameTag.Coin);
            coin.Transform.SetParent(go.Transform, false);
            Body(coin, RigidbodyType2D.Dynamic);
            Circle(coin, 0.13f);
            // Only a starting picture: CoinPile.Initialize redraws it and scatters the coins,
            // which get no position here.
            Picture(coin, "level/gold_coin");
            coin.AddComponent<ObjectPileOfGold>().GetRef();
        }
        return go;
    }

    internal static GameObject LegGroup<T>(string name, Func<GameObject> leg) where T : ObjectInGame, new()
    {
        var go = Root(name, GameLayers.Loot, GameTag.Coin);
        go.AddComponent<T>();
        // The delegate has to build a new leg on each call; one returned twice would just be
        // reparented, leaving fewer legs.
        for (int i = 0; i < 5; i++) leg().Transform.SetParent(go.Transform, false);
        return go;
    }

    /// <summary>A leg resting on a solid box, with a trigger around it for what it touches.</summary>
    static (GameObject go, SpriteRenderer picture) Leg(string name, string sprite)
    {
        var go = Root(name, GameLayers.Loot, GameTag.Coin);
        Body(go, RigidbodyType2D.Dynamic);
        Box(go, new Vector2(0.6f, 0.3f));
        Box(go, new Vector2(0.7f, 0.4f), trigger: true);
        return (go, Picture(go, sprite));
    }

    internal static ObjectChickenThighs CookedLeg(string name)
    {
        var (go, picture) = Leg(name, "loot/chicken_leg");
        var leg = go.AddComponent<ObjectChickenThighs>();
        leg.spChickenThighs = picture;
        leg.sprites = new[] { "loot/chicken_leg", "loot/chicken_leg_crisp" }.Select(Sprites.Get).OfType<Sprite>().ToList();
        // Serves as a source to spawn from: LegBurn.Show spawns the flames under the leg's parent,
        // so they can outlast the leg.
        leg.psBurn = LevelEffects.FireBurn;
        leg.particle = LevelEffects.Sparkle(go);
        leg.GetRef();
        return leg;
    }

    internal static ObjectGrayChickenThighs RawLeg(string name)
    {
        var (go, picture) = Leg(name, "loot/chicken_leg_raw");
        var leg = go.AddComponent<ObjectGrayChickenThighs>();
        leg.spChickenThighs = picture;
        leg.psBurn = LevelEffects.FireBurn;
        leg.particle = LevelEffects.Sparkle(go);
        leg.GetRef();
        return leg;
    }

    internal static GameObject Weapon()
    {
        var go = Root("Weapon", GameLayers.Loot, GameTag.Sword);
        Body(go, RigidbodyType2D.Dynamic, freezeRotation: true);
        Box(go, new Vector2(0.3f, 1.1f), new Vector2(0f, 0.45f));
        Box(go, new Vector2(0.4f, 1.2f), new Vector2(0f, 0.45f), trigger: true);
        Picture(go, "level/sword");
        var sword = go.AddComponent<Weapon>();
        sword.attackPoint = 1;
        sword.GetRef();
        return go;
    }

    internal static GameObject SpecialGift()
    {
        var go = Root("SpecialGift", GameLayers.Loot);
        Body(go, RigidbodyType2D.Dynamic, freezeRotation: true);
        // An offset of half the height puts the foot of the box at the origin: y 0 to 0.6.
        Box(go, new Vector2(0.62f, 0.6f), new Vector2(0f, 0.3f));
        Picture(go, "loot/gift");
        go.AddComponent<SpecialGift>().GetRef();
        return go;
    }
}
