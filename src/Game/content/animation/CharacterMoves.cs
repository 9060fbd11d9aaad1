using Engine;
using Engine.Animation;
using static Game.Content.Animation.ClipKit;
using static Game.Content.Animation.CharacterClipNames;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Content.Animation;

/// <summary>The crew character's idle, walk, spawn, win, lose and ghost animations.</summary>
internal static class CharacterMoves
{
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
        walk.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.125f, 0f, 0.03f, In).Key(0.25f, 0f, 0f, Out).Key(0.375f, 0f, 0.03f, In).Key(0.5f, 0f, 0f);
        walk.Rotate("body").Key(0f, -6f, 0f, InOut).Key(0.125f, -3f, 0f, InOut).Key(0.25f, -6f, 0f, InOut).Key(0.375f, -3f, 0f, InOut).Key(0.5f, -6f);
        walk.Rotate("pack").Key(0f, 0f, 0f, InOut).Key(0.125f, 6f, 0f, InOut).Key(0.25f, 0f, 0f, InOut).Key(0.375f, 6f, 0f, InOut).Key(0.5f, 0f);
        walk.Event(AnimationEvents.Step, 0f).Event(AnimationEvents.Step, 0.25f);

        var spawn = Clip(d, Spawn, 0.6f);
        spawn.Scale("root").Key(0f, 0.2f, 0.2f, KeyCurve.BackOut).Key(0.4f, 1f, 1f, InOut).Key(0.5f, 1.06f, 0.94f, InOut).Key(0.6f, 1f, 1f);
        Tint(spawn, AllSlots, (0f, Color.White.WithAlpha(0f)), (0.2f, Color.White));

        var win = Clip(d, Win, 0.8f);
        win.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.1f, 0f, -0.03f, Out).Key(0.35f, 0f, 0.22f, In).Key(0.6f, 0f, 0f, Out).Key(0.7f, 0f, -0.03f, InOut).Key(0.8f, 0f, 0f);
        win.Scale("body").Key(0f, 1f, 1f).Key(0.1f, 1.1f, 0.88f, Out).Key(0.3f, 0.93f, 1.08f, InOut).Key(0.6f, 1f, 1f, Out).Key(0.7f, 1.1f, 0.9f, InOut).Key(0.8f, 1f, 1f);
        win.Rotate("body").Key(0.1f, 0f, 0f, InOut).Key(0.35f, 8f, 0f, InOut).Key(0.6f, 0f);
        win.Rotate("leg_front").Key(0.1f, 0f, 0f, InOut).Key(0.35f, 35f, 0f, InOut).Key(0.6f, 0f);
        win.Rotate("leg_back").Key(0.1f, 0f, 0f, InOut).Key(0.35f, -35f, 0f, InOut).Key(0.6f, 0f);
        win.Rotate("weapon").Key(0.1f, 0f, 0f, InOut).Key(0.35f, 40f, 0f, InOut).Key(0.6f, 0f);
        win.Event(AnimationEvents.Land, 0.6f);

        var lose = Clip(d, Lose, 1f);
        lose.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.4f, -14f, 0f, InOut).Key(1f, -12f);
        lose.Translate("hips").Key(0f, 0f, 0f, InOut).Key(0.4f, 0f, -0.04f);
        lose.Scale("body").Key(0f, 1f, 1f, InOut).Key(0.4f, 1.05f, 0.92f);
        lose.Translate("visor").Key(0f, 0f, 0f, InOut).Key(0.4f, 0f, -0.03f);
        lose.Rotate("weapon").Key(0f, 0f, 0f, InOut).Key(0.4f, -50f);
        Tint(lose, CharacterSlots.Tinted, (0f, Color.White), (0.6f, Grey(0.72f)));

        var ghost = Clip(d, Ghost, 1f);
        ghost.Translate("root").Key(0f, 0f, 0.1f, InOut).Key(0.5f, 0f, 0.17f, InOut).Key(1f, 0f, 0.1f);
        ghost.Rotate("body").Key(0f, -5f, 0f, InOut).Key(0.5f, 5f, 0f, InOut).Key(1f, -5f);
        foreach (var hidden in new[] { CharacterSlots.Shadow, CharacterSlots.LegBack, CharacterSlots.LegFront, CharacterSlots.Weapon })
            ghost.Attachment(hidden).Key(0f, null);
        Tint(ghost, AllSlots, (0f, new Color(0.9f, 0.95f, 1f, 0.55f)), (1f, new Color(0.9f, 0.95f, 1f, 0.55f)));
    }
}
