using Engine;
using Engine.Animation;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

/// <summary>The animation part of a character whose body is driven by an animator's triggers.</summary>
public class CharacterAnim : MonoBehaviour
{
    protected string nameAnimLive = "";
    protected Animator? anim;
    protected CharacterBase? characterBase;

    /// <summary>The trigger set last.</summary>
    public string NameAnimLive => nameAnimLive;
    public CharacterBase? CharacterBase => characterBase;

    public virtual void Initialize(CharacterBase character, Animator? animator)
    {
        characterBase = character;
        anim = animator;
    }

    public virtual void Destroy() { }

    /// <summary>
    /// Fires <paramref name="triggerName"/> and calls <paramref name="onComplete"/> after the length of clip
    /// <paramref name="animName"/> plus <paramref name="timeDelay"/> seconds of real time; later animations and death
    /// do not cancel the call, the character's going does. Returns the clip length in seconds (0 for a clip the controller lacks).
    /// </summary>
    public float SetAnimation(int layer, string triggerName, string animName, Action? onComplete, float timeDelay)
    {
        nameAnimLive = triggerName;
        AnimatorHelper.SetAnimation(anim, triggerName);
        float duration = AnimatorHelper.GetDuration(anim, animName);
        if (onComplete != null) this.After(duration + timeDelay, onComplete);
        return duration;
    }
}
