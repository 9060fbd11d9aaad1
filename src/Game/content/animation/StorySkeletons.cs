/*
 * Builds the skeletons of two story figures, bones first, then slots with their pictures, then
 * clips keyed on those bones, and adds two more clips to a skeleton the caller passes in. Eater
 * and Boss build on first use and keep the result in a static field, so later reads return the
 * same object. Bones, slots and clips are tied together by plain strings, so a bone renamed in one
 * place must be renamed in its slots and keys too.
 */
using Engine;
using Engine.Animation;
using static Game.Content.Animation.ClipKit;

namespace Game.Content.Animation;

/// <summary>The treasure eater's animations.</summary>
public static class EaterClipNames
{
    public const string Idle = "Idle", OpenMouth = "OpenMouth", Eat = "Eat", Win = "Win";
}

/// <summary>The story boss's animations and the event at which its blow lands; and the hero's story looks.</summary>
public static class StoryClipNames
{
    /// <summary>
    /// AttackEvent is not a clip: it names the event fired inside Attack, so it belongs in an event
    /// handler and not in a call that plays an animation.
    /// </summary>
    public const string Fly = "Fly", Attack = "Attack", GetPrincess = "GetPrincess", AttackEvent = "Strike";
    public const string HeroLookUp = "Player LookUp", HeroAngry = "Player Angry";
}

/// <summary>
/// The treasure eater (a big red crew body whose lower face opens into a mouth) and the story's boss (a winged
/// horned lord), feet at the origin, facing right.
/// </summary>
public static class StorySkeletons
{
    static SkeletonData? eater, boss;

    public static SkeletonData Eater => eater ??= BuildEater();
    public static SkeletonData Boss => boss ??= BuildBoss();

    static SkeletonData BuildEater()
    {
        var d = new SkeletonData("eater");
        d.AddBone("root");
        // The shadow hangs from the root, not the body, so it stays on the ground while Idle
        // squashes the body and Win lifts it by 0.3.
        d.AddBone("shadow", "root", 0f, 0.01f, 0f, 2.4f, 1.6f);
        d.AddBone("body", "root", 0f, 0f);
        d.AddBone("pack", "body", -0.55f, 0.62f);
        d.AddBone("visor", "body", 0.2f, 0.9f);
        d.AddBone("mouth", "body", 0.12f, 0.68f);
        d.AddBone("jaw", "body", 0.12f, 0.66f);

        d.AddSlot("shadow", "shadow", "character/shadow");
        d.AddSlot("pack", "pack", "eater/pack");
        d.AddSlot("body", "body", "eater/body");
        // The mouth starts with no picture: OpenMouth and Eat put one in at time 0, and Win takes
        // it out again.
        d.AddSlot("mouth", "mouth", null);
        d.AddSlot("jaw", "jaw", "eater/jaw");
        d.AddSlot("visor", "visor", "eater/visor");

        var idle = Clip(d, EaterClipNames.Idle, 1.2f);
        // Pack, visor, mouth and jaw are children of the body and breathe with it. The first and
        // last keys are equal, so the loop has no jump.
        idle.Scale("body").Key(0f, 1f, 1f, InOut).Key(0.6f, 1.03f, 0.97f, InOut).Key(1.2f, 1f, 1f);
        idle.Translate("visor").Key(0f, 0f, 0f, InOut).Key(0.6f, 0f, -0.02f, InOut).Key(1.2f, 0f, 0f);

        // The jaw drops and stays open, waiting; the last key holds it there.
        var open = Clip(d, EaterClipNames.OpenMouth, 0.5f);
        open.Attachment("mouth").Key(0f, "eater/mouth");
        // The jaw overshoots to -0.3 and settles at -0.27, where Eat begins. The visor's 0.05 and
        // the mouth's full scale also match Eat's first keys, so a change here needs the same
        // change there.
        open.Translate("jaw").Key(0f, 0f, 0f, Out).Key(0.35f, 0f, -0.3f, InOut).Key(0.5f, 0f, -0.27f);
        open.Scale("mouth").Key(0f, 1f, 0.1f, Out).Key(0.35f, 1f, 1.05f, InOut).Key(0.5f, 1f, 1f);
        open.Translate("visor").Key(0f, 0f, 0f, Out).Key(0.35f, 0f, 0.05f);

        var eat = Clip(d, EaterClipNames.Eat, 0.5f);
        eat.Attachment("mouth").Key(0f, "eater/mouth");
        // One bite: nearly shut at 0.2, with the jaw at -0.02 and the mouth 0.15 high, then open
        // again by 0.5. It ends in the pose it started from, so bites can follow one another.
        eat.Translate("jaw").Key(0f, 0f, -0.27f, In).Key(0.2f, 0f, -0.02f, Out).Key(0.5f, 0f, -0.27f);
        eat.Scale("mouth").Key(0f, 1f, 1f, In).Key(0.2f, 1f, 0.15f, Out).Key(0.5f, 1f, 1f);
        eat.Scale("body").Key(0f, 1f, 1f, In).Key(0.2f, 1.06f, 0.94f, Out).Key(0.5f, 1f, 1f);
        eat.Translate("visor").Key(0f, 0f, 0.05f, In).Key(0.2f, 0f, -0.03f, Out).Key(0.5f, 0f, 0.05f);

        var win = Clip(d, EaterClipNames.Win, 0.8f);
        win.Attachment("mouth").Key(0f, null);
        // A hop: crouch at 0.1, peak at 0.35, touchdown at 0.6, then a small dip. The body's scale
        // keys and the Land event use the same times, so retime them together.
        win.Translate("body").Key(0f, 0f, 0f, Out).Key(0.1f, 0f, -0.04f, Out).Key(0.35f, 0f, 0.3f, In).Key(0.6f, 0f, 0f, Out).Key(0.7f, 0f, -0.04f, InOut).Key(0.8f, 0f, 0f);
        win.Scale("body").Key(0f, 1f, 1f).Key(0.1f, 1.1f, 0.9f, Out).Key(0.35f, 0.94f, 1.06f, InOut).Key(0.6f, 1f, 1f, Out).Key(0.7f, 1.08f, 0.92f, InOut).Key(0.8f, 1f, 1f);
        win.Event(AnimationEvents.Land, 0.6f);
        return d;
    }

    static SkeletonData BuildBoss()
    {
        var d = new SkeletonData("boss");
        d.AddBone("root");
        d.AddBone("body", "root", 0f, 0f);
        d.AddBone("wing_back", "body", -0.1f, 0.62f, -10f);
        d.AddBone("wing_front", "body", -0.02f, 0.6f, 10f);
        d.AddBone("arm_back", "body", -0.28f, 0.5f, 20f);
        d.AddBone("arm_front", "body", 0.3f, 0.48f, -20f);
        d.AddBone("carry", "body", 0.1f, -0.1f);

        // Both wings share one picture, as do both arms; the tint on the back ones sets them apart
        // from the front ones.
        d.AddSlot("wing_back", "wing_back", "boss/wing", Color.FromHex("#B8A8D0"));
        d.AddSlot("arm_back", "arm_back", "boss/arm", Color.FromHex("#C0B0D0"));
        d.AddSlot("body", "body", "boss/body");
        d.AddSlot("arm_front", "arm_front", "boss/arm");
        d.AddSlot("wing_front", "wing_front", "boss/wing");

        var fly = Clip(d, StoryClipNames.Fly, 0.6f);
        // Both wings swing through 55 degrees in step (30 to -25 and 20 to -35), and the body is
        // lowest at 0.3, when they reach the far end of the swing.
        fly.Rotate("wing_front").Key(0f, 30f, 0f, InOut).Key(0.3f, -25f, 0f, InOut).Key(0.6f, 30f);
        fly.Rotate("wing_back").Key(0f, 20f, 0f, InOut).Key(0.3f, -35f, 0f, InOut).Key(0.6f, 20f);
        fly.Translate("body").Key(0f, 0f, 0.06f, InOut).Key(0.3f, 0f, -0.04f, InOut).Key(0.6f, 0f, 0.06f);

        // A two-handed swipe down at the hero; the blow lands at the event.
        var attack = Clip(d, StoryClipNames.Attack, 0.9f);
        // The arms wind up until 0.35 and then sweep 180 and 140 degrees in 0.15 seconds. The
        // event sits at 0.5, the end of that sweep, and must move with those keys.
        attack.Rotate("arm_front").Key(0f, 0f, 0f, InOut).Key(0.35f, 120f, 0f, In).Key(0.5f, -60f, 0f, InOut).Key(0.9f, 0f);
        attack.Rotate("arm_back").Key(0f, 0f, 0f, InOut).Key(0.35f, 100f, 0f, In).Key(0.5f, -40f, 0f, InOut).Key(0.9f, 0f);
        attack.Scale("body").Key(0.35f, 1f, 1f, In).Key(0.5f, 1.1f, 0.92f, InOut).Key(0.7f, 1f, 1f);
        attack.Event(StoryClipNames.AttackEvent, 0.5f);

        var carry = Clip(d, StoryClipNames.GetPrincess, 0.6f);
        // A single key holds each arm in place for the whole clip, while the wings repeat the keys
        // of Fly.
        carry.Rotate("arm_front").Key(0f, -70f);
        carry.Rotate("arm_back").Key(0f, -60f);
        carry.Rotate("wing_front").Key(0f, 30f, 0f, InOut).Key(0.3f, -25f, 0f, InOut).Key(0.6f, 30f);
        carry.Rotate("wing_back").Key(0f, 20f, 0f, InOut).Key(0.3f, -35f, 0f, InOut).Key(0.6f, 20f);
        return d;
    }

    /// <summary>The hero's two story looks, added to the crew skeleton: looking up at the sky, and an angry shake.</summary>
    public static void AddHeroClips(SkeletonData d)
    {
        // The skeleton passed in must have bones named "body" and "visor". The keys stop at 0.4,
        // so the rest of the 0.6 seconds holds the raised look.
        var look = Clip(d, StoryClipNames.HeroLookUp, 0.6f);
        look.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.4f, 10f);
        look.Translate("visor").Key(0f, 0f, 0f, InOut).Key(0.4f, -0.02f, 0.05f);

        var angry = Clip(d, StoryClipNames.HeroAngry, 0.6f);
        Shake(angry, "body", 0f, 0.6f, 0.02f);
        angry.Scale("body").Key(0f, 1f, 1f, InOut).Key(0.3f, 1.06f, 0.95f, InOut).Key(0.6f, 1f, 1f);
    }
}
