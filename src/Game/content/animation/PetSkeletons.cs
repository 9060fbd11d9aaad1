using Engine;
using Engine.Animation;
using static Game.Content.Animation.ClipKit;

namespace Game.Content.Animation;

/// <summary>Animation names the pets answer to: the follower's and the catalogue's.</summary>
public static class PetClipNames
{
    public const string Idle = "Idle", Run = "Run", Scare = "Scare", Sit = "Sit";
    /// <summary>The catalogue's names for the pet's idle, flight and transformation.</summary>
    public const string CatalogueIdle = "idle", Fly = "fly", Hatch = "hatch";
}

/// <summary>
/// The pets' skeletons: one small rig (body, head, tail, two wings, two legs) shared by every kind, drawing
/// "pet/&lt;kind&gt;/&lt;part&gt;"; a skin such as "dragon_1" redraws them as "pet/dragon_1/&lt;part&gt;". Parts a kind has no
/// art for (a unicorn's wings) draw nothing. The egg is a rig of its own.
/// </summary>
public static class PetSkeletons
{
    public static readonly string[] Parts = { "wing_back", "tail", "leg_back", "body", "leg_front", "head", "wing_front" };
    static readonly Dictionary<string, SkeletonData> built = new();

    /// <summary>The skeleton of pet kind <paramref name="kind"/> ("dragon", "unicorn"…) with the given skin keys.</summary>
    public static SkeletonData Pet(string kind, params string[] skins)
    {
        if (built.TryGetValue(kind, out var d)) return d;
        d = new SkeletonData($"pet_{kind}");
        d.AddBone("root");
        d.AddBone("body", "root", 0f, 0.18f);
        d.AddBone("head", "body", 0.14f, 0.12f);
        d.AddBone("tail", "body", -0.15f, 0.02f);
        d.AddBone("wing_back", "body", -0.02f, 0.08f);
        d.AddBone("wing_front", "body", 0.02f, 0.06f);
        d.AddBone("leg_back", "body", -0.08f, -0.1f);
        d.AddBone("leg_front", "body", 0.08f, -0.1f);
        foreach (var part in Parts) d.AddSlot(part, part, $"pet/{kind}/{part}");
        foreach (var skin in skins)
        {
            var s = new Skin(skin);
            foreach (var part in Parts) s.Set(part, $"pet/{kind}/{part}", $"pet/{skin}/{part}");
            d.AddSkin(s);
        }
        AddClips(d);
        built[kind] = d;
        return d;
    }

    static SkeletonData? egg;

    /// <summary>The egg a pet hatches from: "pet/egg/bottom" and "pet/egg/top", idling and hatching.</summary>
    public static SkeletonData Egg => egg ??= BuildEgg();

    static void AddClips(SkeletonData d)
    {
        var idle = Clip(d, PetClipNames.Idle, 1.2f);
        idle.Translate("body").Key(0f, 0f, 0f, InOut).Key(0.6f, 0f, -0.01f, InOut).Key(1.2f, 0f, 0f);
        idle.Rotate("head").Key(0f, 0f, 0f, InOut).Key(0.6f, -6f, 0f, InOut).Key(1.2f, 0f);
        idle.Rotate("tail").Key(0f, -10f, 0f, InOut).Key(0.3f, 12f, 0f, InOut).Key(0.6f, -10f, 0f, InOut).Key(0.9f, 12f, 0f, InOut).Key(1.2f, -10f);
        Flap(idle, 1.2f, 12f, 2);
        d.AddAnimation(idle.CopyAs(PetClipNames.CatalogueIdle));

        var fly = Clip(d, PetClipNames.Fly, 0.5f);
        fly.Translate("root").Key(0f, 0f, 0.12f, InOut).Key(0.25f, 0f, 0.16f, InOut).Key(0.5f, 0f, 0.12f);
        fly.Rotate("leg_front").Key(0f, 40f);
        fly.Rotate("leg_back").Key(0f, 30f);
        fly.Rotate("body").Key(0f, -6f);
        Flap(fly, 0.5f, 35f, 2);

        var run = Clip(d, PetClipNames.Run, 0.4f);
        run.Rotate("leg_front").Key(0f, 35f, 0f, InOut).Key(0.2f, -35f, 0f, InOut).Key(0.4f, 35f);
        run.Rotate("leg_back").Key(0f, -35f, 0f, InOut).Key(0.2f, 35f, 0f, InOut).Key(0.4f, -35f);
        run.Translate("body").Key(0f, 0f, 0f, Out).Key(0.1f, 0f, 0.03f, In).Key(0.2f, 0f, 0f, Out).Key(0.3f, 0f, 0.03f, In).Key(0.4f, 0f, 0f);
        run.Rotate("tail").Key(0f, 20f);
        Flap(run, 0.4f, 20f, 2);
        run.Event(AnimationEvents.Step, 0f).Event(AnimationEvents.Step, 0.2f);

        var scare = Clip(d, PetClipNames.Scare, 0.6f);
        Shake(scare, "body", 0f, 0.6f, 0.012f, beats: 12);
        scare.Scale("body").Key(0f, 0.95f, 0.92f);
        scare.Rotate("head").Key(0f, 12f);
        scare.Rotate("tail").Key(0f, -35f);

        var sit = Clip(d, PetClipNames.Sit, 1.2f);
        sit.Translate("body").Key(0f, 0f, -0.06f);
        sit.Rotate("body").Key(0f, 12f);
        sit.Rotate("leg_front").Key(0f, -70f);
        sit.Rotate("leg_back").Key(0f, 80f);
        sit.Rotate("head").Key(0f, -12f, 0f, InOut).Key(0.6f, -6f, 0f, InOut).Key(1.2f, -12f);
        sit.Rotate("tail").Key(0f, 30f, 0f, InOut).Key(0.6f, 20f, 0f, InOut).Key(1.2f, 30f);

        var hatch = Clip(d, PetClipNames.Hatch, 0.8f);
        hatch.Scale("root").Key(0f, 1f, 1f, Out).Key(0.15f, 1.2f, 0.8f, Out).Key(0.45f, 0.9f, 1.15f, InOut).Key(0.8f, 1f, 1f);
        hatch.Translate("root").Key(0.15f, 0f, 0f, Out).Key(0.45f, 0f, 0.25f, In).Key(0.75f, 0f, 0f);
        hatch.Rotate("body").Key(0.15f, 0f).Key(0.75f, 360f);
        hatch.Event(AnimationEvents.Land, 0.75f);
    }

    /// <summary>Beats both wings <paramref name="beats"/> times per <paramref name="length"/> seconds by ±<paramref name="degrees"/>.</summary>
    static void Flap(SkeletonClip clip, float length, float degrees, int beats)
    {
        var back = clip.Rotate("wing_back");
        var front = clip.Rotate("wing_front");
        for (int i = 0; i <= beats * 2; i++)
        {
            float t = length * i / (beats * 2f), a = i % 2 == 0 ? degrees : -degrees * 0.5f;
            back.Key(t, a * 0.8f, 0f, InOut);
            front.Key(t, a, 0f, InOut);
        }
    }

    static SkeletonData BuildEgg()
    {
        var d = new SkeletonData("pet_egg");
        d.AddBone("root");
        d.AddBone("shell", "root", 0f, 0.14f);
        d.AddBone("top", "shell", 0f, 0.08f);
        d.AddSlot("bottom", "shell", "pet/egg/bottom");
        d.AddSlot("top", "top", "pet/egg/top");
        var idle = Clip(d, PetClipNames.CatalogueIdle, 1.2f);
        idle.Rotate("shell").Key(0f, 0f, 0f, InOut).Key(0.3f, 8f, 0f, InOut).Key(0.6f, 0f, 0f, InOut).Key(0.9f, -8f, 0f, InOut).Key(1.2f, 0f);
        d.AddAnimation(idle.CopyAs(PetClipNames.Idle));
        var hatch = Clip(d, PetClipNames.Hatch, 1f);
        Shake(hatch, "shell", 0f, 0.5f, 0.015f, beats: 10);
        hatch.Translate("top").Key(0.5f, 0f, 0f, Out).Key(0.75f, 0.05f, 0.3f, In).Key(1f, 0.1f, 0.2f);
        hatch.Rotate("top").Key(0.5f, 0f).Key(1f, -60f);
        hatch.Color("top").Key(0.7f, Color.White).Key(1f, Color.White.WithAlpha(0f));
        hatch.Color("bottom").Key(0.8f, Color.White).Key(1f, Color.White.WithAlpha(0f));
        hatch.Event(AnimationEvents.Hearts, 0.5f);
        return d;
    }
}
