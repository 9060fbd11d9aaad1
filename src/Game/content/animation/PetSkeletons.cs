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
        AddClips(d, PetGait.Of(kind));
        built[kind] = d;
        return d;
    }

    static SkeletonData? egg;

    /// <summary>The egg a pet hatches from: "pet/egg/bottom" and "pet/egg/top", idling and hatching.</summary>
    public static SkeletonData Egg => egg ??= BuildEgg();

    static void AddClips(SkeletonData d, PetGait g)
    {
        var idle = Clip(d, PetClipNames.Idle, g.IdleLength);
        float half = g.IdleLength / 2f;
        idle.Translate("body").Key(0f, 0f, 0f, InOut).Key(half, 0f, -0.01f, InOut).Key(g.IdleLength, 0f, 0f);
        idle.Scale("body").Key(0f, 1f, 1f, InOut).Key(half, 1f + g.Breath, 1f - g.Breath, InOut).Key(g.IdleLength, 1f, 1f);
        idle.Rotate("head").Key(0f, 0f, 0f, InOut).Key(half, -g.HeadNod, 0f, InOut).Key(g.IdleLength, 0f);
        Wag(idle, g.IdleLength, g.Tail, g.TailBeats);
        if (g.Hover > 0f) idle.Translate("root").Key(0f, 0f, g.Hover, InOut).Key(half, 0f, g.Hover + 0.03f, InOut).Key(g.IdleLength, 0f, g.Hover);
        if (g.Flap > 0f) Flap(idle, g.IdleLength, g.Flap, g.Hover > 0f ? 4 : 2);
        d.AddAnimation(idle.CopyAs(PetClipNames.CatalogueIdle));

        var fly = Clip(d, PetClipNames.Fly, 0.5f);
        fly.Translate("root").Key(0f, 0f, 0.12f, InOut).Key(0.25f, 0f, 0.16f, InOut).Key(0.5f, 0f, 0.12f);
        fly.Rotate("leg_front").Key(0f, 40f);
        fly.Rotate("leg_back").Key(0f, 30f);
        fly.Rotate("body").Key(0f, -6f);
        Flap(fly, 0.5f, Math.Max(35f, g.RunFlap), 2);

        Run(d, g);

        var scare = Clip(d, PetClipNames.Scare, 0.6f);
        Shake(scare, "body", 0f, 0.6f, 0.012f, beats: 12);
        scare.Scale("body").Key(0f, 0.95f, 0.92f);
        scare.Rotate("head").Key(0f, 12f);
        scare.Rotate("tail").Key(0f, -35f);
        if (g.Flap > 0f) Flap(scare, 0.6f, g.Flap * 2f, 3);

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

    /// <summary>The kind's run: a trot with the legs in turn, a hop with both together, a waddle that rolls the body.</summary>
    static void Run(SkeletonData d, PetGait g)
    {
        float l = g.RunLength, q = l / 4f;
        var run = Clip(d, PetClipNames.Run, l);
        if (g.Hop)
        {
            // Push off with the legs stretched back, tuck them in the air, land on them again.
            run.Rotate("leg_front").Key(0f, -g.Stride, 0f, Out).Key(2 * q, g.Stride, 0f, InOut).Key(l, -g.Stride);
            run.Rotate("leg_back").Key(0f, -g.Stride * 1.2f, 0f, Out).Key(2 * q, g.Stride * 0.8f, 0f, InOut).Key(l, -g.Stride * 1.2f);
            run.Translate("body").Key(0f, 0f, 0f, Out).Key(2 * q, 0f, g.Bounce, In).Key(l, 0f, 0f);
            run.Rotate("body").Key(0f, 8f, 0f, InOut).Key(2 * q, 0f, 0f, InOut).Key(3 * q, -6f, 0f, InOut).Key(l, 8f);
            run.Scale("body").Key(0f, 1.06f, 0.94f, Out).Key(q, 0.96f, 1.05f, InOut).Key(3 * q, 1f, 1f, In).Key(l, 1.06f, 0.94f);
            run.Event(AnimationEvents.Step, 0f);
        }
        else
        {
            run.Rotate("leg_front").Key(0f, g.Stride, 0f, InOut).Key(2 * q, -g.Stride, 0f, InOut).Key(l, g.Stride);
            run.Rotate("leg_back").Key(0f, -g.Stride, 0f, InOut).Key(2 * q, g.Stride, 0f, InOut).Key(l, -g.Stride);
            run.Translate("body").Key(0f, 0f, 0f, Out).Key(q, 0f, g.Bounce, In).Key(2 * q, 0f, 0f, Out).Key(3 * q, 0f, g.Bounce, In).Key(l, 0f, 0f);
            if (g.Roll > 0f) run.Rotate("body").Key(0f, 0f, 0f, InOut).Key(q, g.Roll, 0f, InOut).Key(3 * q, -g.Roll, 0f, InOut).Key(l, 0f);
            else if (g.Pitch > 0f) run.Rotate("body").Key(0f, g.Pitch, 0f, InOut).Key(2 * q, -g.Pitch, 0f, InOut).Key(l, g.Pitch);
            run.Event(AnimationEvents.Step, 0f).Event(AnimationEvents.Step, 2 * q);
        }
        run.Rotate("head").Key(0f, 0f, 0f, InOut).Key(q, -g.HeadNod * 0.5f, 0f, InOut).Key(3 * q, g.HeadNod * 0.5f, 0f, InOut).Key(l, 0f);
        run.Rotate("tail").Key(0f, 20f + g.Tail * 0.5f, 0f, InOut).Key(2 * q, 20f - g.Tail * 0.5f, 0f, InOut).Key(l, 20f + g.Tail * 0.5f);
        if (g.RunFlap > 0f) Flap(run, l, g.RunFlap, 2);
    }

    /// <summary>Swings the tail ±<paramref name="degrees"/>, <paramref name="beats"/> times each way over <paramref name="length"/> seconds.</summary>
    static void Wag(SkeletonClip clip, float length, float degrees, int beats)
    {
        var tail = clip.Rotate("tail");
        for (int i = 0; i <= beats * 2; i++)
            tail.Key(length * i / (beats * 2f), i % 2 == 0 ? -degrees : degrees, 0f, InOut);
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

/// <summary>
/// How a pet kind moves: the bounce and stride of its run, how it wags its tail, how fast it beats its wings, and its
/// manner (a hop, a waddle, a gallop's pitch, a hover). Lengths in seconds, angles in degrees, heights in units.
/// </summary>
public readonly record struct PetGait(float Bounce, float Stride, float Tail, int TailBeats, float Flap, float RunFlap,
    float IdleLength = 1.2f, float RunLength = 0.4f, float HeadNod = 6f, float Breath = 0.01f, float Roll = 0f, float Pitch = 0f,
    bool Hop = false, float Hover = 0f)
{
    public static PetGait Of(string kind) => kind switch
    {
        // A wagging tail and a bouncy trot.
        "puppy" => new(Bounce: 0.035f, Stride: 38f, Tail: 24f, TailBeats: 4, Flap: 0f, RunFlap: 0f, HeadNod: 9f),
        // A slow tail sway and a low, smooth prowl.
        "kitty" => new(Bounce: 0.012f, Stride: 26f, Tail: 14f, TailBeats: 1, Flap: 0f, RunFlap: 0f, IdleLength: 1.8f, RunLength: 0.5f, HeadNod: 4f, Breath: 0.02f),
        // Hops with both legs together; a quick twitch of the tail.
        "bunny" => new(Bounce: 0.1f, Stride: 30f, Tail: 8f, TailBeats: 6, Flap: 0f, RunFlap: 0f, RunLength: 0.45f, HeadNod: 3f, Hop: true),
        // Waddles on quick little legs, stub wings busy.
        "chick" => new(Bounce: 0.02f, Stride: 42f, Tail: 10f, TailBeats: 2, Flap: 18f, RunFlap: 45f, RunLength: 0.3f, Roll: 9f),
        // A heavy trot with slow wing beats.
        "dragon" => new(Bounce: 0.03f, Stride: 32f, Tail: 16f, TailBeats: 2, Flap: 10f, RunFlap: 24f, IdleLength: 1.5f, HeadNod: 5f, Breath: 0.02f),
        // A gallop that rocks the body, with a toss of the head.
        "unicorn" => new(Bounce: 0.05f, Stride: 44f, Tail: 14f, TailBeats: 2, Flap: 0f, RunFlap: 0f, RunLength: 0.5f, HeadNod: 11f, Pitch: 7f),
        // Never quite lands: it hovers on fast wing beats.
        "phoenix" => new(Bounce: 0.02f, Stride: 18f, Tail: 10f, TailBeats: 2, Flap: 28f, RunFlap: 40f, IdleLength: 0.9f, HeadNod: 4f, Hover: 0.06f),
        // Stately: a slow breath, folded wings half raised on the run.
        "sphinx" => new(Bounce: 0.02f, Stride: 28f, Tail: 9f, TailBeats: 1, Flap: 6f, RunFlap: 16f, IdleLength: 2f, RunLength: 0.45f, HeadNod: 3f, Breath: 0.015f),
        // A spirit drifting on slow, glowing wings.
        "summoning" => new(Bounce: 0.015f, Stride: 20f, Tail: 18f, TailBeats: 1, Flap: 14f, RunFlap: 22f, IdleLength: 1.6f, RunLength: 0.55f, HeadNod: 5f, Breath: 0.025f, Hover: 0.05f),
        _ => new(Bounce: 0.03f, Stride: 35f, Tail: 12f, TailBeats: 2, Flap: 12f, RunFlap: 20f),
    };
}
