/*
 * Adds the death clips to the skeleton data. The plain, neck, knife and gun deaths key their own
 * opening and the height of the hips, then leave the tipping, greying, weapon drop and Fall event
 * to Collapse. Being eaten, burning and freezing don't topple, so they key everything themselves;
 * of these only burning raises Fall.
 */
using Engine;
using Engine.Animation;
using static Game.Content.Animation.ClipKit;
using static Game.Content.Animation.CharacterClipNames;

namespace Game.Content.Animation;

/// <summary>How the crew character dies: a plain death, one per weapon that killed it, burning and freezing.</summary>
internal static class CharacterDeaths
{
    public static void AddTo(SkeletonData d)
    {
        var death = Clip(d, Death, 0.9f);
        // A hop to 0.16, a landing at 0.45, a bounce of 0.03 and rest at 0.65. Collapse doesn't
        // move the hips, so in each clip that uses it they must reach Lying at the same time as
        // its end argument, here 0.45.
        death.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.15f, 0f, 0.16f, In).Key(0.45f, 0f, Lying, Out).Key(0.55f, 0f, Lying + 0.03f, In).Key(0.65f, 0f, Lying);
        Collapse(death, 0.15f, 0.45f, backwards: true);

        var byNeck = Clip(d, DeathSnapNeck, 0.9f);
        byNeck.Rotate("visor").Key(0f, 0f, 0f, Out).Key(0.1f, 45f, 0f, InOut).Key(0.9f, 35f);
        byNeck.Translate("hips").Key(0.1f, 0f, 0f, In).Key(0.5f, 0f, Lying);
        Collapse(byNeck, 0.1f, 0.5f, backwards: true);

        var byKnife = Clip(d, DeathKnife, 0.9f);
        Shake(byKnife, "body", 0f, 0.3f, 0.02f);
        byKnife.Translate("hips").Key(0.3f, 0f, 0f, In).Key(0.6f, 0f, Lying);
        // The one forward fall; it starts when the shaking ends at 0.3.
        Collapse(byKnife, 0.3f, 0.6f, backwards: false);

        var byGun = Clip(d, DeathGun, 0.9f);
        // The shot pushes the whole figure 0.2 backwards while it falls.
        byGun.Translate("root").Key(0f, 0f, 0f, Out).Key(0.2f, -0.16f, 0f, InOut).Key(0.5f, -0.2f, 0f);
        byGun.Translate("hips").Key(0f, 0f, 0f, Out).Key(0.15f, 0f, 0.1f, In).Key(0.4f, 0f, Lying);
        Collapse(byGun, 0.05f, 0.4f, backwards: true);

        var eaten = Clip(d, DeathTongue, 0.8f);
        eaten.Translate("root").Key(0f, 0f, 0f, In).Key(0.8f, 0.3f, 0.1f);
        // Shrinks to nothing while sliding forward and fading from 0.4, so no body is left lying.
        eaten.Scale("root").Key(0f, 1f, 1f, In).Key(0.2f, 1.1f, 0.9f, In).Key(0.8f, 0f, 0f);
        eaten.Rotate("body").Key(0f, 0f, 0f, In).Key(0.8f, -90f);
        Tint(eaten, CharacterMoves.Slots, (0.4f, Color.White), (0.8f, Color.White.WithAlpha(0f)));

        var burn = Clip(d, Burn, 1f);
        Shake(burn, "hips", 0f, 0.5f, 0.025f, beats: 10);
        burn.Scale("body").Key(0.5f, 1f, 1f, In).Key(1f, 1.15f, 0.25f);
        // Visor and hat get tracks of their own to come down with the body as it shrinks to a
        // quarter of its height; the hat drops further, 0.42 against 0.3.
        burn.Translate("visor").Key(0.5f, 0f, 0f, In).Key(1f, 0f, -0.3f);
        burn.Scale("visor").Key(0.5f, 1f, 1f, In).Key(1f, 1f, 0.3f);
        burn.Translate("hat").Key(0.5f, 0f, 0f, In).Key(1f, 0f, -0.42f);
        Tint(burn, CharacterMoves.Slots, (0f, Color.White), (0.25f, new Color(1f, 0.55f, 0.3f)), (0.6f, new Color(0.22f, 0.17f, 0.15f)), (1f, new Color(0.18f, 0.14f, 0.12f)));
        // A null attachment empties the slot, so the weapon is gone from 0.6, when the body has
        // charred and Fall is raised.
        burn.Attachment(CharacterSlots.Weapon).Key(0.6f, null);
        burn.Event(AnimationEvents.Fall, 0.6f);

        var freeze = Clip(d, Freeze, 0.5f);
        freeze.Scale("body").Key(0f, 1f, 1f, Out).Key(0.12f, 1.05f, 0.95f, InOut).Key(0.3f, 1f, 1f);
        Tint(freeze, CharacterMoves.Slots, (0f, Color.White), (0.3f, new Color(0.7f, 0.9f, 1f)));
    }

    /// <summary>How far the hips rise so a body lying on its side rests on the ground instead of sinking into it.</summary>
    const float Lying = 0.13f;

    /// <summary>Tips the body over between <paramref name="from"/> and <paramref name="to"/> seconds, greys it and lets the weapon drop.</summary>
    static void Collapse(SkeletonClip clip, float from, float to, bool backwards)
    {
        float lie = backwards ? 84f : -84f;
        // With 0.15, 0.45 and backwards, the body leans 12° at 0.15, lies at 84° at 0.45, rebounds
        // to 75.6° at 0.55 and settles at 0.65. The clip must therefore last at least 0.2 seconds
        // beyond the end time.
        clip.Rotate("body").Key(0f, 0f, 0f, Out).Key(from, backwards ? 12f : -8f, 0f, In).Key(to, lie, 0f, Out).Key(to + 0.1f, lie * 0.9f, 0f, In).Key(to + 0.2f, lie);
        clip.Rotate("leg_front").Key(from, 0f, 0f, InOut).Key(to, backwards ? 40f : -30f);
        clip.Rotate("leg_back").Key(from, 0f, 0f, InOut).Key(to, backwards ? -20f : 30f);
        clip.Rotate("weapon").Key(from, 0f, 0f, In).Key(to, backwards ? 100f : -100f);
        clip.Color(CharacterSlots.Weapon).Key(from, Color.White, InOut).Key(to, Color.White.WithAlpha(0f));
        Tint(clip, CharacterSlots.Tinted, (from, Color.White), (to + 0.2f, Grey(0.7f)));
        // The visor is keyed apart from the tinted slots to end in a different grey, 0.6 instead
        // of 0.7.
        clip.Color(CharacterSlots.Visor).Key(from, Color.White, InOut).Key(to + 0.2f, Grey(0.6f));
        clip.Event(AnimationEvents.Fall, to);
    }
}
