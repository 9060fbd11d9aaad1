using Engine;
using Engine.Animation;
using Engine.Drawing;
using Game.Data;
using Game.Framework;

namespace Game.Characters;

/// <summary>The hero model of the story cut-scene: it looks up at the boss, is struck out of its costume and falls.</summary>
public class ImposterAnimStory : MonoBehaviour
{
    public SkeletonAnimation? anim;
    public ImposterBase? baseHero;
    public ParticleSystem? smoke;
    public string animDie = "", animLookup = "", animAngry = "", animIdle = "";

    /// <summary>The scene takes over: the hero's own logic stops, and its skeleton plays what the scene asks.</summary>
    public void StartStory()
    {
        if (baseHero.Exists())
        {
            baseHero!.Enabled = false;
            if (baseHero.Anim.Exists()) baseHero.Anim!.Enabled = false;
        }
    }

    public void LookUp()
    {
        SkeletonAnimHelper.SetAnimation(anim, 0, animIdle, false);
        SkeletonAnimHelper.SetAnimation(anim, 1, animLookup, false);
    }

    /// <summary>In a puff of smoke the hero wears the first hero's first skin again, at once.</summary>
    public void ChangeNormalSkin()
    {
        StoryEffects.Puff(smoke, Transform.Position);
        var key = ResourcesData.Instance?.Heroes?.GetSkinDataHero(0, 0)?.skinKey;
        if (anim?.Skeleton is not { } skeleton || string.IsNullOrEmpty(key)) return;
        if (!SkeletonAnimHelper.SetSkin(anim, key)) return;
        skeleton.SetSlotsToSetupPose();
        anim.Refresh();
    }

    public void PlayDead()
    {
        anim?.State?.ClearTrack(1);
        SkeletonAnimHelper.SetAnimation(anim, 0, animDie, false);
    }
}
