using Engine;
using Engine.Animation;
using static Game.Content.Animation.CharacterSlots;

namespace Game.Content.Animation;

/// <summary>
/// The skeleton every crew character wears (the hero and the crewmates): feet at the origin, facing right,
/// a hip bone carrying the legs and the body, the body carrying visor, pack, hat and weapon.
/// Positions are in world units and match where the art places each part.
/// </summary>
public static class CharacterSkeleton
{
    static SkeletonData? data;

    /// <summary>The shared skeleton data with every animation, built on first use.</summary>
    public static SkeletonData Data => data ??= Build();

    static SkeletonData Build()
    {
        var d = new SkeletonData("character");
        d.AddBone("root");
        d.AddBone("shadow", "root", 0f, 0.01f);
        d.AddBone("hips", "root", 0f, 0.17f);
        d.AddBone("leg_back", "hips", -0.085f, 0f);
        d.AddBone("leg_front", "hips", 0.075f, 0f);
        d.AddBone("body", "hips", 0f, -0.14f);
        d.AddBone("pack", "body", -0.2f, 0.37f);
        d.AddBone("visor", "body", 0.1f, 0.40f);
        d.AddBone("hat", "body", 0.01f, 0.57f);
        d.AddBone("weapon", "body", 0.2f, 0.23f);

        d.AddSlot(Shadow, "shadow", "character/shadow");
        d.AddSlot(LegBack, "leg_back", "character/leg_back");
        d.AddSlot(Pack, "pack", "character/pack");
        d.AddSlot(HatBack, "hat", null);
        d.AddSlot(Body, "body", "character/body");
        d.AddSlot(Pattern, "body", null);
        d.AddSlot(LegFront, "leg_front", "character/leg_front");
        d.AddSlot(Visor, "visor", "character/visor");
        d.AddSlot(Hat, "hat", null);
        d.AddSlot(CharacterSlots.Weapon, "weapon", null);

        CharacterMoves.AddTo(d);
        CharacterAttacks.AddTo(d);
        CharacterDeaths.AddTo(d);
        StorySkeletons.AddHeroClips(d);
        // The hero catalogue names its menu animations in lower case.
        d.AddAnimation(d.FindAnimation(CharacterClipNames.Idle)!.CopyAs(HeroIdle));
        d.AddAnimation(d.FindAnimation(CharacterClipNames.Win)!.CopyAs(HeroWin));
        foreach (var skin in HeroSkins) d.AddSkin(HeroSkin(skin));
        return d;
    }

    /// <summary>Names the hero catalogue uses for the menu model's idle and win.</summary>
    public const string HeroIdle = "idle", HeroWin = "win";
    /// <summary>The hero's skins besides "default": each redraws the crew parts as "hero/&lt;skin&gt;/&lt;part&gt;".</summary>
    public static readonly string[] HeroSkins = { "knight", "rogue", "baron" };

    static Skin HeroSkin(string name)
    {
        var skin = new Skin(name);
        foreach (var part in new[] { LegBack, Pack, Body, LegFront, Visor })
            skin.Set(part, $"character/{part}", $"hero/{name}/{part}");
        return skin;
    }

    /// <summary>Colours the body, pack and legs of <paramref name="skeleton"/>; the visor keeps its own colour.</summary>
    public static void SetSkinColor(Skeleton skeleton, Color color)
    {
        foreach (var slot in Tinted) skeleton.SetSlotColor(slot, color);
    }

    /// <summary>Lays pattern <paramref name="name"/> ("stripes", "dots"…; null: none) over the body in <paramref name="color"/>.</summary>
    public static void SetPattern(Skeleton skeleton, string? name, Color color)
    {
        skeleton.SetAttachment(Pattern, name == null ? null : $"character/pattern_{name}");
        skeleton.SetSlotColor(Pattern, color);
    }

    /// <summary>Puts hat <paramref name="id"/> on (null: none), in front of the body or, when <paramref name="behind"/>, behind it.</summary>
    public static void SetHat(Skeleton skeleton, string? id, bool behind = false)
    {
        skeleton.SetAttachment(Hat, id == null || behind ? null : HatSprite(id));
        skeleton.SetAttachment(HatBack, id == null || !behind ? null : HatSprite(id));
    }

    /// <summary>Puts weapon <paramref name="id"/> in the character's hand (null: empty-handed).</summary>
    public static void SetWeapon(Skeleton skeleton, string? id) =>
        skeleton.SetAttachment(CharacterSlots.Weapon, id == null ? null : WeaponSprite(id));

    /// <summary>Adds a skeleton playing <paramref name="startAnimation"/> to <paramref name="go"/>, dressed in <paramref name="skinColor"/>.</summary>
    public static SkeletonAnimation AddTo(GameObject go, Color skinColor, string? startAnimation = CharacterClipNames.Idle)
    {
        var sa = go.AddComponent<SkeletonAnimation>();
        sa.DefaultMix = 0.08f;
        sa.SetSkeletonData(Data, startAnimation, loop: true);
        SetSkinColor(sa.Skeleton!, skinColor);
        sa.Refresh();
        return sa;
    }
}
