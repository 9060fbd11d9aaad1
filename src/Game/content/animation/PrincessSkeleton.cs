using Engine;
using Engine.Animation;
using static Game.Content.Animation.ClipKit;

namespace Game.Content.Animation;

/// <summary>The princess's animations, by the names her template gives her animation player.</summary>
public static class PrincessClipNames
{
    public const string Idle = "Idle", Win = "Win", Lose = "Lose", Rescue = "Rescue", Watch = "Watch", Catched = "Catched";
}

/// <summary>
/// The princess: a pink crew body in a skirt with a crown, feet at the origin, facing right. Her parts are the
/// sprites "princess/leg_back", "princess/leg_front", "princess/skirt", "princess/body", "princess/visor" and
/// "princess/crown", shown by the default skin; the skin <see cref="WholeSkin"/> shows her single picture
/// ("character/princess") on the torso instead, moved by the same animations.
/// </summary>
public static class PrincessSkeleton
{
    public const string LegBack = "leg_back", LegFront = "leg_front", Skirt = "skirt", Body = "body", Visor = "visor", Crown = "crown";
    /// <summary>The skin that draws her as one picture.</summary>
    public const string WholeSkin = "whole";
    /// <summary>The skin that draws her separate parts.</summary>
    public const string PartsSkin = "default";
    const string Whole = "whole";
    static readonly string[] Slots = { LegBack, LegFront, Skirt, Body, Visor, Crown };
    static SkeletonData? data;

    public static SkeletonData Data => data ??= Build();

    /// <summary>Adds her skeleton to <paramref name="go"/>, idling, in <paramref name="skin"/> (her separate parts unless told).</summary>
    public static SkeletonAnimation AddTo(GameObject go, string skin = PartsSkin)
    {
        var sa = go.AddComponent<SkeletonAnimation>();
        sa.InitialSkinName = skin;
        sa.SetSkeletonData(Data, PrincessClipNames.Idle, loop: true);
        return sa;
    }

    static SkeletonData Build()
    {
        var d = new SkeletonData("princess");
        d.AddBone("root");
        d.AddBone("hips", "root", 0f, 0.12f);
        d.AddBone(LegBack, "hips", -0.08f, 0f);
        d.AddBone(LegFront, "hips", 0.08f, 0f);
        d.AddBone(Skirt, "hips", 0f, 0.11f);
        d.AddBone("torso", "hips", 0f, 0f);
        d.AddBone(Body, "torso", 0f, 0.29f);
        d.AddBone(Visor, "torso", 0.085f, 0.34f);
        d.AddBone(Crown, "torso", -0.07f, 0.55f);
        // The picture's pivot sits 0.034 above its bottom edge, so this puts her feet on the ground.
        d.AddBone(Whole, "torso", 0f, -0.086f);
        foreach (var s in Slots) d.AddSlot(s, s, $"princess/{s}");
        d.AddSlot(Whole, Whole, "princess/whole");
        var whole = new Skin(WholeSkin).Set(Whole, "princess/whole", "character/princess");
        foreach (var s in Slots) whole.Set(s, $"princess/{s}", "princess/none");
        d.AddSkin(whole);
        AddClips(d);
        return d;
    }

    static void AddClips(SkeletonData d)
    {
        var idle = Clip(d, PrincessClipNames.Idle, 1.6f);
        idle.Rotate(Skirt).Key(0f, -3f, 0f, InOut).Key(0.8f, 3f, 0f, InOut).Key(1.6f, -3f);
        idle.Rotate("torso").Key(0f, 2f, 0f, InOut).Key(0.8f, -2f, 0f, InOut).Key(1.6f, 2f);
        idle.Translate("hips").Key(0f, 0f, 0f, InOut).Key(0.8f, 0f, -0.01f, InOut).Key(1.6f, 0f, 0f);
        idle.Rotate(Crown).Key(0f, 0f, 0f, InOut).Key(0.8f, 4f, 0f, InOut).Key(1.6f, 0f);

        var win = Clip(d, PrincessClipNames.Win, 0.8f);
        win.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.1f, 0f, -0.03f, Out).Key(0.35f, 0f, 0.2f, In).Key(0.6f, 0f, 0f, Out).Key(0.7f, 0f, -0.03f, InOut).Key(0.8f, 0f, 0f);
        win.Scale(Skirt).Key(0f, 1f, 1f).Key(0.1f, 1.12f, 0.88f, Out).Key(0.35f, 0.92f, 1.08f, InOut).Key(0.6f, 1f, 1f, Out).Key(0.7f, 1.1f, 0.9f, InOut).Key(0.8f, 1f, 1f);
        win.Translate(Crown).Key(0.1f, 0f, 0f, Out).Key(0.4f, 0f, 0.05f, In).Key(0.65f, 0f, 0f);
        win.Rotate("torso").Key(0f, 0f, 0f, InOut).Key(0.35f, 7f, 0f, InOut).Key(0.6f, 0f);
        win.Event(AnimationEvents.Land, 0.6f);

        var lose = Clip(d, PrincessClipNames.Lose, 1f);
        // She faints stiffly, tipping over her heels onto her back; the crown slides off as she lands.
        lose.Rotate("root").Key(0f, 0f, 0f, Out).Key(0.2f, -6f, 0f, In).Key(0.55f, 86f, 0f, Out).Key(0.65f, 80f, 0f, In).Key(0.75f, 86f);
        lose.Translate("root").Key(0.2f, 0f, 0f, In).Key(0.55f, 0f, 0.12f);
        lose.Translate(Crown).Key(0.5f, 0f, 0f, Out).Key(0.85f, 0.06f, 0.12f);
        lose.Rotate(Crown).Key(0.5f, 0f, 0f, Out).Key(0.85f, 50f);
        Tint(lose, new[] { LegBack, LegFront, Skirt, Body, Visor, Whole }, (0.2f, Color.White), (0.75f, Grey(0.72f)));
        lose.Event(AnimationEvents.Fall, 0.55f);

        var rescue = Clip(d, PrincessClipNames.Rescue, 0.6f);
        rescue.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.08f, 0f, -0.03f, Out).Key(0.3f, 0f, 0.25f, In).Key(0.52f, 0f, 0f, Out).Key(0.6f, 0f, 0f);
        rescue.Scale("torso").Key(0f, 1f, 1f, Out).Key(0.08f, 1.1f, 0.9f, Out).Key(0.3f, 0.92f, 1.1f, InOut).Key(0.52f, 1.08f, 0.92f, Out).Key(0.6f, 1f, 1f);
        rescue.Rotate(Crown).Key(0.1f, 0f, 0f, InOut).Key(0.3f, -12f, 0f, InOut).Key(0.5f, 0f);
        rescue.Event(AnimationEvents.Hearts, 0.25f);

        var watch = Clip(d, PrincessClipNames.Watch, 1f);
        watch.Rotate("torso").Key(0f, 0f, 0f, InOut).Key(0.4f, 10f);
        watch.Translate(Visor).Key(0f, 0f, 0f, InOut).Key(0.4f, -0.01f, 0.03f);
        watch.Rotate(Crown).Key(0f, 0f, 0f, InOut).Key(0.4f, 6f);

        var caught = Clip(d, PrincessClipNames.Catched, 0.8f);
        caught.Translate("root").Key(0f, 0f, 0f, Out).Key(0.3f, 0f, 0.2f, InOut).Key(0.8f, 0f, 0.22f);
        caught.Rotate(LegFront).Key(0f, 0f, 0f, InOut).Key(0.2f, 30f, 0f, InOut).Key(0.4f, -20f, 0f, InOut).Key(0.6f, 30f, 0f, InOut).Key(0.8f, 0f);
        caught.Rotate(LegBack).Key(0f, 0f, 0f, InOut).Key(0.2f, -25f, 0f, InOut).Key(0.4f, 25f, 0f, InOut).Key(0.6f, -25f, 0f, InOut).Key(0.8f, 0f);
        Shake(caught, "torso", 0.1f, 0.6f, 0.015f);
    }
}
