/*
 * Builds three enemy rigs in code and puts them on game objects. The first read of Bug, Goblin or
 * Monster runs its builder, which adds bones from parent to child, then slots from back to front,
 * then the four clips keyed through ClipKit; later reads return the same data. AddTo takes one of
 * these and starts it on a new component. Clips refer to bones and slots by string, and the attack
 * events are timed to the keyed motion, so times have to be moved together.
 */
using Engine;
using Engine.Animation;
using static Game.Content.Animation.ClipKit;

namespace Game.Content.Animation;

/// <summary>Names of the enemies' animations and of the events at which their blows and shots leave.</summary>
public static class EnemyClipNames
{
    /// <summary>
    /// The three rigs share these names, so one string picks the matching clip whichever enemy is
    /// shown.
    /// </summary>
    public const string Idle = "Idle", Move = "Move", Attack = "Attack", Dead = "Dead";
    /// <summary>The bug's pincers close on its prey.</summary>
    public const string BiteEvent = "Bite";
    /// <summary>The archer lets the arrow go.</summary>
    public const string ShootEvent = "Shoot";
    /// <summary>The monster spits its fire ball.</summary>
    public const string FireEvent = "Fire";
}

/// <summary>
/// The skeletons of the bug, the goblin archer and the monster: feet at the origin, facing right, each with the
/// four animations of <see cref="EnemyClipNames"/>. Their parts are the sprites "bug/…", "goblin/…" and "monster/…".
/// </summary>
public static class EnemySkeletons
{
    /// <summary>
    /// Null until the property of the same name is first read, then kept. Every user of a kind
    /// shares one instance, so a change made to it reaches them all.
    /// </summary>
    static SkeletonData? bug, goblin, monster;

    public static SkeletonData Bug => bug ??= BuildBug();
    public static SkeletonData Goblin => goblin ??= BuildGoblin();
    public static SkeletonData Monster => monster ??= BuildMonster();

    /// <summary>Adds a skeleton of <paramref name="data"/> to <paramref name="go"/>, looping <paramref name="animation"/>.</summary>
    public static SkeletonAnimation AddTo(GameObject go, SkeletonData data, string animation = EnemyClipNames.Idle)
    {
        var sa = go.AddComponent<SkeletonAnimation>();
        sa.DefaultMix = 0.08f;
        // The start animation loops, so Attack or Dead passed here would play over and over.
        sa.SetSkeletonData(data, animation, loop: true);
        return sa;
    }

    /// <summary>
    /// Each entry names both a bone and a slot, and with "_back" added, those of the leg on the far
    /// side. The loops that count to 3 rely on this length.
    /// </summary>
    static readonly string[] BugLegs = { "leg_1", "leg_2", "leg_3" };

    static SkeletonData BuildBug()
    {
        var d = new SkeletonData("bug");
        d.AddBone("root");
        d.AddBone("shadow", "root", 0f, 0.01f, 0f, 1.5f, 1f);
        d.AddBone("body", "root", 0f, 0.1f);
        for (int i = 0; i < 3; i++)
        {
            // Fans the legs out along the body: i = 0, 1, 2 puts the near legs at x = -0.2, -0.04,
            // 0.12, turned by -10, 0, 10 degrees. The far legs sit 0.03 further forward and 0.01
            // higher, so they show beside the near ones.
            d.AddBone(BugLegs[i] + "_back", "body", -0.17f + i * 0.16f, 0.03f, -8f + i * 8f);
            d.AddBone(BugLegs[i], "body", -0.2f + i * 0.16f, 0.02f, -10f + i * 10f);
        }
        d.AddBone("shell", "body", -0.03f, 0f);
        d.AddBone("head", "body", 0.27f, 0.08f);
        d.AddBone("antenna", "head", 0.02f, 0.08f);
        d.AddBone("jaw_top", "head", 0.1f, -0.02f, 15f);
        // A y scale of -1 mirrors the sprite that the top jaw also uses. The rotations mirror too,
        // which is why each jaw_bottom key below is the jaw_top key with its sign turned.
        d.AddBone("jaw_bottom", "head", 0.1f, -0.05f, -15f, 1f, -1f);

        d.AddSlot("shadow", "shadow", "character/shadow");
        // The far legs reuse the near legs' sprite in a darker colour and are added first, so the
        // body covers them.
        foreach (var leg in BugLegs) d.AddSlot(leg + "_back", leg + "_back", "bug/leg", Color.FromHex("#9A90AA"));
        d.AddSlot("antenna", "antenna", "bug/antenna");
        d.AddSlot("jaw_bottom", "jaw_bottom", "bug/jaw");
        d.AddSlot("shell", "shell", "bug/shell");
        d.AddSlot("head", "head", "bug/head");
        d.AddSlot("jaw_top", "jaw_top", "bug/jaw");
        foreach (var leg in BugLegs) d.AddSlot(leg, leg, "bug/leg");

        var idle = Clip(d, EnemyClipNames.Idle, 1.2f);
        idle.Scale("shell").Key(0f, 1f, 1f, InOut).Key(0.6f, 1.03f, 0.96f, InOut).Key(1.2f, 1f, 1f);
        idle.Rotate("antenna").Key(0f, 0f, 0f, InOut).Key(0.4f, 12f, 0f, InOut).Key(0.8f, -6f, 0f, InOut).Key(1.2f, 0f);
        idle.Rotate("jaw_top").Key(0f, 0f, 0f, InOut).Key(0.6f, 8f, 0f, InOut).Key(1.2f, 0f);
        idle.Rotate("jaw_bottom").Key(0f, 0f, 0f, InOut).Key(0.6f, -8f, 0f, InOut).Key(1.2f, 0f);

        var crawl = Clip(d, EnemyClipNames.Move, 0.4f);
        for (int i = 0; i < 3; i++)
        {
            // Flips the sign for the middle pair, and the far legs take the opposite of the near
            // ones. At time 0, leg_1, leg_3 and leg_2_back stand at 20 degrees and the other three
            // at -20, so the legs swing in two sets of three.
            float s = i % 2 == 0 ? 1f : -1f;
            crawl.Rotate(BugLegs[i]).Key(0f, 20f * s, 0f, InOut).Key(0.2f, -20f * s, 0f, InOut).Key(0.4f, 20f * s);
            crawl.Rotate(BugLegs[i] + "_back").Key(0f, -20f * s, 0f, InOut).Key(0.2f, 20f * s, 0f, InOut).Key(0.4f, -20f * s);
        }
        crawl.Translate("body").Key(0f, 0f, 0f, InOut).Key(0.1f, 0f, 0.015f, InOut).Key(0.2f, 0f, 0f, InOut).Key(0.3f, 0f, 0.015f, InOut).Key(0.4f, 0f, 0f);

        // It rears back, lunges with its pincers wide and snaps them shut on the prey.
        var bite = Clip(d, EnemyClipNames.Attack, 0.8f);
        bite.Translate("body").Key(0f, 0f, 0f, Out).Key(0.25f, -0.06f, 0.02f, In).Key(0.4f, 0.14f, 0f, Out).Key(0.8f, 0f, 0f);
        bite.Rotate("body").Key(0f, 0f, 0f, Out).Key(0.25f, 10f, 0f, In).Key(0.4f, -6f, 0f, Out).Key(0.8f, 0f);
        // The jaws are widest at 0.3 and then close past their rest angle: the top one goes from
        // 15 + 35 = 50 degrees to 15 - 10 = 5. That snap, the furthest reach of the body and the
        // bite event all fall at 0.4.
        bite.Rotate("jaw_top").Key(0f, 0f, 0f, Out).Key(0.3f, 35f, 0f, In).Key(0.4f, -10f, 0f, Out).Key(0.8f, 0f);
        bite.Rotate("jaw_bottom").Key(0f, 0f, 0f, Out).Key(0.3f, -35f, 0f, In).Key(0.4f, 10f, 0f, Out).Key(0.8f, 0f);
        bite.Scale("shell").Key(0.35f, 1f, 1f, Out).Key(0.42f, 1.12f, 0.9f, InOut).Key(0.6f, 1f, 1f);
        bite.Event(EnemyClipNames.BiteEvent, 0.4f);

        // It flips onto its back, legs kicking, and goes still.
        var dead = Clip(d, EnemyClipNames.Dead, 0.7f);
        // The body ends 0.2 above its usual height because it is upside down by then, and what
        // stood above its bone now hangs below it.
        dead.Translate("body").Key(0f, 0f, 0f, Out).Key(0.2f, 0f, 0.25f, In).Key(0.4f, 0f, 0.2f);
        dead.Rotate("body").Key(0f, 0f, 0f, Out).Key(0.4f, 180f);
        // Starts just before the flip ends at 0.4 and stops at 0.7, the end of the clip. Only the
        // near legs kick.
        foreach (var leg in BugLegs) Shake(dead, leg, 0.35f, 0.35f, 0.02f, 6);

        return d;
    }

    static SkeletonData BuildGoblin()
    {
        var d = new SkeletonData("goblin");
        d.AddBone("root");
        d.AddBone("shadow", "root", 0f, 0.01f);
        d.AddBone("hips", "root", 0f, 0.15f);
        d.AddBone("leg_back", "hips", -0.07f, 0f);
        d.AddBone("leg_front", "hips", 0.07f, 0f);
        d.AddBone("body", "hips", 0f, -0.03f);
        d.AddBone("arm_back", "body", -0.1f, 0.32f, 20f);
        d.AddBone("head", "body", 0.02f, 0.38f);
        d.AddBone("ear_back", "head", -0.12f, 0.13f, 150f, 1f, -1f);
        d.AddBone("ear_front", "head", 0.14f, 0.13f, 20f);
        d.AddBone("arm_front", "body", 0.08f, 0.3f, 90f);
        // The -90 cancels the arm's 90, so the bow stands upright while the arm points forward.
        // The raised arm also turns the offset (0, -0.17) into (0.17, 0), which puts the bow in
        // front of the body. The arrow below works the same way.
        d.AddBone("bow", "arm_front", 0f, -0.17f, -90f);
        d.AddBone("arrow", "arm_front", -0.02f, -0.14f, -90f);

        d.AddSlot("shadow", "shadow", "character/shadow");
        d.AddSlot("ear_back", "ear_back", "goblin/ear", Color.FromHex("#C9D8B6"));
        d.AddSlot("leg_back", "leg_back", "goblin/leg", Color.FromHex("#C8C0B8"));
        d.AddSlot("arm_back", "arm_back", "goblin/arm", Color.FromHex("#C9D8B6"));
        d.AddSlot("body", "body", "goblin/body");
        d.AddSlot("leg_front", "leg_front", "goblin/leg");
        d.AddSlot("head", "head", "goblin/head");
        d.AddSlot("ear_front", "ear_front", "goblin/ear");
        d.AddSlot("bow", "bow", "goblin/bow");
        d.AddSlot("arrow", "arrow", null);
        d.AddSlot("arm_front", "arm_front", "goblin/arm");

        var idle = Clip(d, EnemyClipNames.Idle, 1.4f);
        idle.Translate("body").Key(0f, 0f, 0f, InOut).Key(0.7f, 0f, -0.012f, InOut).Key(1.4f, 0f, 0f);
        idle.Rotate("head").Key(0f, 0f, 0f, InOut).Key(0.7f, 4f, 0f, InOut).Key(1.4f, 0f);
        // The ears twitch in turn: this one in the first half of the clip, the back one from 0.7
        // on, with its sign turned because that ear is mirrored.
        idle.Rotate("ear_front").Key(0f, 0f, 0f, InOut).Key(0.35f, 12f, 0f, InOut).Key(0.7f, 0f);
        idle.Rotate("ear_back").Key(0.7f, 0f, 0f, InOut).Key(1.05f, -12f, 0f, InOut).Key(1.4f, 0f);
        idle.Rotate("arm_front").Key(0f, 0f, 0f, InOut).Key(0.7f, -4f, 0f, InOut).Key(1.4f, 0f);

        var walk = Clip(d, EnemyClipNames.Move, 0.5f);
        walk.Rotate("leg_front").Key(0f, 25f, 0f, InOut).Key(0.25f, -25f, 0f, InOut).Key(0.5f, 25f);
        walk.Rotate("leg_back").Key(0f, -25f, 0f, InOut).Key(0.25f, 25f, 0f, InOut).Key(0.5f, -25f);
        walk.Translate("hips").Key(0f, 0f, 0f, InOut).Key(0.125f, 0f, 0.02f, InOut).Key(0.25f, 0f, 0f, InOut).Key(0.375f, 0f, 0.02f, InOut).Key(0.5f, 0f, 0f);

        // It nocks an arrow, draws (leaning back), looses at the event and lowers the bow.
        var shoot = Clip(d, EnemyClipNames.Attack, 0.9f);
        // The slot is empty in the rig, so the arrow shows only from the start of this clip until
        // 0.45. It vanishes at the moment of the shoot event; move both times together.
        shoot.Attachment("arrow").Key(0f, "goblin/arrow").Key(0.45f, null);
        shoot.Translate("arrow").Key(0f, 0.06f, 0f, InOut).Key(0.4f, -0.06f, 0f);
        shoot.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.4f, 6f, 0f, Out).Key(0.5f, -4f, 0f, InOut).Key(0.9f, 0f);
        shoot.Rotate("arm_back").Key(0f, 0f, 0f, InOut).Key(0.4f, 60f, 0f, Out).Key(0.5f, 20f, 0f, InOut).Key(0.9f, 0f);
        shoot.Scale("bow").Key(0f, 1f, 1f, InOut).Key(0.4f, 0.85f, 1f, Out).Key(0.5f, 1.1f, 1f, InOut).Key(0.6f, 1f, 1f);
        shoot.Rotate("ear_front").Key(0.4f, 0f, 0f, Out).Key(0.5f, 18f, 0f, InOut).Key(0.7f, 0f);
        shoot.Event(EnemyClipNames.ShootEvent, 0.45f);

        var dead = Clip(d, EnemyClipNames.Dead, 0.8f);
        // Root has its pivot at the feet, so the whole goblin tips over: a small sway forward,
        // then onto its back at 0.5, where the fall event is keyed, and a 6 degree rebound before
        // it lies still.
        dead.Rotate("root").Key(0f, 0f, 0f, Out).Key(0.15f, -8f, 0f, In).Key(0.5f, 84f, 0f, Out).Key(0.6f, 78f, 0f, In).Key(0.7f, 84f);
        dead.Translate("root").Key(0.15f, 0f, 0f, In).Key(0.5f, 0f, 0.1f);
        dead.Rotate("bow").Key(0f, -90f, 0f, Out).Key(0.4f, -160f);
        dead.Event(AnimationEvents.Fall, 0.5f);

        return d;
    }

    static SkeletonData BuildMonster()
    {
        var d = new SkeletonData("monster");
        d.AddBone("root");
        d.AddBone("shadow", "root", 0f, 0.01f, 0f, 1.8f, 1.2f);
        d.AddBone("foot_back", "root", -0.2f, 0f);
        d.AddBone("foot_front", "root", 0.2f, 0f);
        // The feet hang from root, not from the body, so they stay planted while the body leans,
        // breathes and collapses.
        d.AddBone("body", "root", 0f, 0.06f);
        d.AddBone("horn_back", "body", -0.18f, 0.76f, 20f);
        d.AddBone("horn_front", "body", 0.16f, 0.78f, -15f);
        d.AddBone("arm_back", "body", -0.36f, 0.42f, 15f);
        d.AddBone("arm_front", "body", 0.34f, 0.4f, -10f);
        d.AddBone("jaw", "body", 0.14f, 0.44f);
        // No slot is attached here, so the bone draws nothing; it is a bare point that moves with
        // the body.
        d.AddBone("mouth", "body", 0.34f, 0.5f);

        d.AddSlot("shadow", "shadow", "character/shadow");
        d.AddSlot("horn_back", "horn_back", "monster/horn", Color.FromHex("#D6CCBE"));
        d.AddSlot("arm_back", "arm_back", "monster/arm", Color.FromHex("#C7B3B8"));
        d.AddSlot("foot_back", "foot_back", "monster/foot", Color.FromHex("#C7B3B8"));
        d.AddSlot("body", "body", "monster/body");
        d.AddSlot("jaw", "jaw", "monster/jaw");
        d.AddSlot("horn_front", "horn_front", "monster/horn");
        d.AddSlot("foot_front", "foot_front", "monster/foot");
        d.AddSlot("arm_front", "arm_front", "monster/arm");

        var idle = Clip(d, EnemyClipNames.Idle, 1.6f);
        idle.Scale("body").Key(0f, 1f, 1f, InOut).Key(0.8f, 1.03f, 0.97f, InOut).Key(1.6f, 1f, 1f);
        idle.Rotate("arm_front").Key(0f, 0f, 0f, InOut).Key(0.8f, 8f, 0f, InOut).Key(1.6f, 0f);
        idle.Rotate("arm_back").Key(0f, 0f, 0f, InOut).Key(0.8f, -8f, 0f, InOut).Key(1.6f, 0f);
        idle.Translate("jaw").Key(0f, 0f, 0f, InOut).Key(0.8f, 0f, -0.015f, InOut).Key(1.6f, 0f, 0f);

        // It rears up, throws its jaw open and spits at the event.
        var attack = Clip(d, EnemyClipNames.Attack, 1f);
        attack.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.3f, 8f, 0f, Out).Key(0.4f, -6f, 0f, InOut).Key(1f, 0f);
        // The second key repeats the closed pose at 0.3, or the jaw would drift open from the
        // start. It then drops within 0.1 s and is widest at 0.4, exactly when the fire event is
        // raised.
        attack.Translate("jaw").Key(0f, 0f, 0f, InOut).Key(0.3f, 0f, 0f, Out).Key(0.4f, 0f, -0.14f, InOut).Key(0.8f, 0f, -0.1f, InOut).Key(1f, 0f, 0f);
        attack.Rotate("arm_front").Key(0f, 0f, 0f, InOut).Key(0.3f, 50f, 0f, Out).Key(0.45f, -30f, 0f, InOut).Key(1f, 0f);
        attack.Rotate("arm_back").Key(0f, 0f, 0f, InOut).Key(0.3f, 40f, 0f, Out).Key(0.45f, -20f, 0f, InOut).Key(1f, 0f);
        attack.Scale("body").Key(0.3f, 1f, 1f, Out).Key(0.4f, 1.08f, 0.94f, InOut).Key(0.6f, 1f, 1f);
        attack.Event(EnemyClipNames.FireEvent, 0.4f);

        var dead = Clip(d, EnemyClipNames.Dead, 1f);
        // The bone lies only 0.06 above the ground, so shrinking y sinks the monster towards its
        // feet without a translation. The height is down to 0.55 at 0.6, when the fall event comes
        // and the horns finish tipping outwards; the rest is settling.
        dead.Scale("body").Key(0f, 1f, 1f, Out).Key(0.2f, 1.08f, 0.92f, In).Key(0.6f, 1.25f, 0.55f, Out).Key(1f, 1.3f, 0.5f);
        dead.Rotate("horn_front").Key(0.2f, 0f, 0f, Out).Key(0.6f, -40f);
        dead.Rotate("horn_back").Key(0.2f, 0f, 0f, Out).Key(0.6f, 40f);
        dead.Event(AnimationEvents.Fall, 0.6f);

        return d;
    }
}
