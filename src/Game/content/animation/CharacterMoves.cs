/*
 * Keys six of the crew rig's clips into the SkeletonData it is given; CharacterSkeleton.Build
 * calls AddTo once its bones and slots exist. Tracks name those bones and slots by string, so a
 * name changed there must change here too. Build then looks up Idle and Win by name to copy them
 * for the hero menu, so both must already be added. The looping clips end on the pose they start
 * with, or a full turn from it; Spawn and Lose play once.
 */
using Engine;
using Engine.Animation;
using static Game.Content.Animation.ClipKit;
using static Game.Content.Animation.CharacterClipNames;

namespace Game.Content.Animation;

/// <summary>The crew character's idle, walk, spawn, win, lose and ghost animations.</summary>
internal static class CharacterMoves
{
    /// <summary>
    /// Same slots, in the same order, as CharacterSkeleton adds to the rig. Spawn and Ghost tint
    /// through this list, so a slot added there but not here would stay solid while the rest fades
    /// in.
    /// </summary>
    static readonly string[] AllSlots =
    {
        CharacterSlots.Shadow, CharacterSlots.LegBack, CharacterSlots.Pack, CharacterSlots.HatBack, CharacterSlots.Body,
        CharacterSlots.Pattern, CharacterSlots.LegFront, CharacterSlots.Visor, CharacterSlots.Hat, CharacterSlots.Weapon,
    };

    public static IReadOnlyList<string> Slots => AllSlots;

    public static void AddTo(SkeletonData d)
    {
        var idle = Clip(d, Idle, 1.2f);
        idle.Translate("hips").Key(0f, 0f, 0f, InOut).Key(0.6f, 0f, -0.012f, InOut).Key(1.2f, 0f, 0f);
        idle.Scale("body").Key(0f, 1f, 1f, InOut).Key(0.6f, 1.03f, 0.97f, InOut).Key(1.2f, 1f, 1f);
        idle.Translate("visor").Key(0f, 0f, 0f, InOut).Key(0.6f, 0.004f, -0.006f, InOut).Key(1.2f, 0f, 0f);
        idle.Rotate("pack").Key(0f, 0f, 0f, InOut).Key(0.6f, -3f, 0f, InOut).Key(1.2f, 0f);

        var walk = Clip(d, Walk, 0.5f);
        walk.Rotate("leg_front").Key(0f, 28f, 0f, InOut).Key(0.25f, -28f, 0f, InOut).Key(0.5f, 28f);
        walk.Rotate("leg_back").Key(0f, -28f, 0f, InOut).Key(0.25f, 28f, 0f, InOut).Key(0.5f, -28f);
        // Two bounces per cycle, one for each stride: the hips are low at 0, 0.25 and 0.5, when
        // the legs are spread furthest, and high as the legs pass each other. The step events fall
        // on the low points.
        walk.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.125f, 0f, 0.03f, In).Key(0.25f, 0f, 0f, Out).Key(0.375f, 0f, 0.03f, In).Key(0.5f, 0f, 0f);
        walk.Rotate("body").Key(0f, -6f, 0f, InOut).Key(0.125f, -3f, 0f, InOut).Key(0.25f, -6f, 0f, InOut).Key(0.375f, -3f, 0f, InOut).Key(0.5f, -6f);
        walk.Rotate("pack").Key(0f, 0f, 0f, InOut).Key(0.125f, 6f, 0f, InOut).Key(0.25f, 0f, 0f, InOut).Key(0.375f, 6f, 0f, InOut).Key(0.5f, 0f);
        walk.Event(AnimationEvents.Step, 0f).Event(AnimationEvents.Step, 0.25f);

        var spawn = Clip(d, Spawn, 0.6f);
        spawn.Scale("root").Key(0f, 0.2f, 0.2f, KeyCurve.BackOut).Key(0.4f, 1f, 1f, InOut).Key(0.5f, 1.06f, 0.94f, InOut).Key(0.6f, 1f, 1f);
        Tint(spawn, AllSlots, (0f, Color.White.WithAlpha(0f)), (0.2f, Color.White));

        // A big jump with a flip, a squash before and on landing, the shadow shrinking under it, and a breath before the next.
        var win = Clip(d, Win, 1.1f);
        win.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.12f, 0f, -0.05f, Out).Key(0.42f, 0f, 0.58f, In).Key(0.72f, 0f, 0f, Out).Key(0.8f, 0f, -0.05f, InOut).Key(0.92f, 0f, 0f);
        // The turn ends at 0.66, just before touchdown at 0.72. Holding 360 to the end lets the
        // loop wrap to 0 unseen, as both are the same pose.
        win.Rotate("hips").Key(0f, 0f, 0f).Key(0.16f, 0f, 0f, InOut).Key(0.66f, 360f, 0f).Key(1.1f, 360f);
        win.Scale("body").Key(0f, 1f, 1f).Key(0.12f, 1.16f, 0.84f, Out).Key(0.26f, 0.9f, 1.14f, InOut).Key(0.5f, 1f, 1f, InOut).Key(0.74f, 1.16f, 0.86f, InOut).Key(0.9f, 1f, 1f);
        win.Scale("shadow").Key(0.12f, 1f, 1f, InOut).Key(0.42f, 0.45f, 0.45f, InOut).Key(0.72f, 1f, 1f);
        win.Rotate("leg_front").Key(0.12f, 0f, 0f, InOut).Key(0.42f, 40f, 0f, InOut).Key(0.72f, 0f);
        win.Rotate("leg_back").Key(0.12f, 0f, 0f, InOut).Key(0.42f, -40f, 0f, InOut).Key(0.72f, 0f);
        win.Rotate("weapon").Key(0.12f, 0f, 0f, InOut).Key(0.42f, 60f, 0f, InOut).Key(0.72f, 0f);
        win.Event(AnimationEvents.Land, 0.72f);

        // Slumped and beaten: the body sags forward and squashes, the visor drops and shakes "no", the colours go grey.
        var lose = Clip(d, Lose, 1.4f);
        lose.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.4f, -22f, 0f, InOut).Key(1.4f, -20f);
        lose.Translate("hips").Key(0f, 0f, 0f, InOut).Key(0.4f, 0f, -0.07f);
        lose.Scale("body").Key(0f, 1f, 1f, InOut).Key(0.4f, 1.1f, 0.84f);
        var visor = lose.Translate("visor").Key(0f, 0f, 0f, InOut).Key(0.5f, 0f, -0.07f, InOut);
        // Five swings between the drop at 0.5 and the centring key at 1.3: i = 1 gives +0.025 at
        // 0.633 s, i = 2 gives -0.025 at 0.767 s. Each repeats y = -0.07, or the visor would rise
        // again.
        for (int i = 1; i < 6; i++) visor.Key(0.5f + 0.8f * i / 6f, i % 2 == 0 ? -0.025f : 0.025f, -0.07f, InOut);
        visor.Key(1.3f, 0f, -0.07f);
        lose.Rotate("weapon").Key(0f, 0f, 0f, InOut).Key(0.4f, -80f);
        lose.Rotate("hat").Key(0f, 0f, 0f, InOut).Key(0.45f, -18f);
        Tint(lose, CharacterSlots.Tinted, (0f, Color.White), (0.6f, Grey(0.62f)));

        var ghost = Clip(d, Ghost, 1f);
        ghost.Translate("root").Key(0f, 0f, 0.1f, InOut).Key(0.5f, 0f, 0.17f, InOut).Key(1f, 0f, 0.1f);
        ghost.Rotate("body").Key(0f, -5f, 0f, InOut).Key(0.5f, 5f, 0f, InOut).Key(1f, -5f);
        foreach (var hidden in new[] { CharacterSlots.Shadow, CharacterSlots.LegBack, CharacterSlots.LegFront, CharacterSlots.Weapon })
            ghost.Attachment(hidden).Key(0f, null);
        Tint(ghost, AllSlots, (0f, new Color(0.9f, 0.95f, 1f, 0.55f)), (1f, new Color(0.9f, 0.95f, 1f, 0.55f)));
    }
}
