/*
 * Adds one clip per kill to the skeleton data, each made of key tracks for single bones plus one
 * Hit event. The tracks share a timeline: wind-up, peak at half the clip's length, then back to
 * rest values. The peak keys and the event are separate numbers, so changing a clip's length means
 * moving both to the new half.
 */
using Engine.Animation;
using static Game.Content.Animation.ClipKit;
using static Game.Content.Animation.CharacterClipNames;

namespace Game.Content.Animation;

/// <summary>
/// The crew character's kills, one per weapon: each winds up, strikes at exactly half its length (the
/// moment the kill flows wait for, marked by a "Hit" event) and settles back to the idle pose.
/// </summary>
internal static class CharacterAttacks
{
    public static void AddTo(SkeletonData d)
    {
        var snap = Clip(d, SnapNeck, 0.8f);
        snap.Translate("hips").Key(0f, 0f, 0f, In).Key(0.3f, 0.08f, 0.02f, Out).Key(0.4f, 0.18f, 0f, InOut).Key(0.65f, 0.06f, 0f, InOut).Key(0.8f, 0f, 0f);
        // Positive angles lean back and negative ones forward: the body draws back 10°, then
        // lunges to -22° at 0.4, the moment of the hit.
        snap.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.25f, 10f, 0f, In).Key(0.4f, -22f, 0f, InOut).Key(0.8f, 0f);
        snap.Rotate("leg_front").Key(0f, 0f, 0f, InOut).Key(0.4f, 32f, 0f, InOut).Key(0.8f, 0f);
        snap.Rotate("leg_back").Key(0f, 0f, 0f, InOut).Key(0.4f, -20f, 0f, InOut).Key(0.8f, 0f);
        snap.Scale("visor").Key(0.3f, 1f, 1f, Out).Key(0.4f, 1.15f, 0.85f, InOut).Key(0.55f, 1f, 1f);
        snap.Event(AnimationEvents.Hit, 0.4f);

        var knife = Clip(d, Knife, 0.7f);
        // The blade is raised to 75° and swept to -95°, 170° in a tenth of a second, ending on the
        // hit at 0.35.
        knife.Rotate("weapon").Key(0f, 0f, 0f, InOut).Key(0.25f, 75f, 0f, In).Key(0.35f, -95f, 0f, Out).Key(0.7f, 0f);
        knife.Translate("weapon").Key(0.25f, -0.04f, 0.06f, In).Key(0.35f, 0.08f, -0.02f, Out).Key(0.7f, 0f, 0f);
        knife.Translate("hips").Key(0f, 0f, 0f, In).Key(0.35f, 0.12f, 0f, InOut).Key(0.7f, 0f, 0f);
        knife.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.25f, 8f, 0f, In).Key(0.35f, -16f, 0f, InOut).Key(0.7f, 0f);
        knife.Event(AnimationEvents.Hit, 0.35f);

        var gun = Clip(d, Gun, 0.8f);
        // Weapons are drawn pointing up from the grip: -90° aims along the facing.
        gun.Rotate("weapon").Key(0f, 0f, 0f, InOut).Key(0.25f, -90f, 0f).Key(0.4f, -62f, 0f, Out).Key(0.6f, -90f, 0f, InOut).Key(0.8f, 0f);
        // The gun is level by 0.25; at 0.4 it jerks back from 0.05 to -0.05 as the muzzle kicks up
        // to -62°, so the recoil peaks on the hit.
        gun.Translate("weapon").Key(0f, 0f, 0f, InOut).Key(0.25f, 0.05f, 0.04f).Key(0.4f, -0.05f, 0.05f, Out).Key(0.6f, 0.05f, 0.04f, InOut).Key(0.8f, 0f, 0f);
        gun.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.25f, -4f, 0f).Key(0.4f, 7f, 0f, Out).Key(0.8f, 0f);
        gun.Scale("body").Key(0.38f, 1f, 1f, Out).Key(0.42f, 0.94f, 1.05f, InOut).Key(0.6f, 1f, 1f);
        gun.Event(AnimationEvents.Hit, 0.4f);

        var tongue = Clip(d, Tongue, 0.8f);
        // No weapon track here: the visor itself shoots out to 1.9 times its width at the hit and
        // is back to normal by 0.6.
        tongue.Scale("visor").Key(0f, 1f, 1f, InOut).Key(0.3f, 0.9f, 1.1f, In).Key(0.4f, 1.9f, 0.8f, Out).Key(0.6f, 1f, 1f);
        tongue.Translate("visor").Key(0.3f, 0f, 0f, In).Key(0.4f, 0.06f, -0.02f, Out).Key(0.6f, 0f, 0f);
        tongue.Rotate("body").Key(0f, 0f, 0f, InOut).Key(0.3f, 6f, 0f, In).Key(0.4f, -16f, 0f, InOut).Key(0.8f, 0f);
        tongue.Translate("hips").Key(0f, 0f, 0f, In).Key(0.4f, 0.08f, 0f, InOut).Key(0.8f, 0f, 0f);
        tongue.Event(AnimationEvents.Hit, 0.4f);
    }
}
