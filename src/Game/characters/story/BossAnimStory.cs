using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;

namespace Game.Characters;

/// <summary>The story's boss: flies in, speaks in a bubble that types itself out, strikes the hero at its attack event and carries the princess off.</summary>
public class BossAnimStory : MonoBehaviour
{
    public const string SpeechTerm = "BE MY SLAVE";
    /// <summary>Real seconds the line takes to type out, and the pause after it.</summary>
    public const float TypeTime = 2f, AfterSpeech = 0.5f;

    public SkeletonAnimation? anim;
    public GameObject? bubble;
    public TextMesh? text;
    public ParticleSystem? catchParticle;
    public string animMove = "", animAttack = "", animGetPrincess = "", eventAttack = "";
    [NonCopied] public ImposterAnimStory? heroAnim;

    protected override void Start()
    {
        SkeletonAnimHelper.SetAnimation(anim, 0, animMove, true);
        SkeletonAnimHelper.AddEvent(anim?.State, eventAttack, AttackPlayer);
        if (bubble.Exists()) bubble!.SetActive(false);
    }

    /// <summary>A developer's aid: the strike on demand.</summary>
    protected override void Update()
    {
        if (Build.IsDebug && Input.GetKeyDown(KeyCode.A)) AnimAttack();
    }

    public void AnimAttack() => SkeletonAnimHelper.SetAnimation(anim, 1, animAttack, false);

    public void GetPrincess() => SkeletonAnimHelper.SetAnimation(anim, 0, animGetPrincess, true);

    public void HideBuble()
    {
        if (bubble.Exists()) bubble!.SetActive(false);
    }

    /// <summary>Shows the bubble and types the line out over two seconds; half a second after, the scene goes on.</summary>
    public void BlaBla()
    {
        if (bubble.Exists()) bubble!.SetActive(true);
        var line = Localization.Get(SpeechTerm);
        if (text != null) text.Text = "";
        float shown = 0f;
        Tweens.To(() => shown, v =>
        {
            shown = v;
            if (text != null) text.Text = line[..Math.Min(line.Length, (int)MathF.Ceiling(v))];
        }, line.Length, TypeTime).SetEase(Ease.Linear).SetUpdate(true).SetLink(GameObject).OnComplete(() =>
            Tweens.DelayedCall(AfterSpeech, () => EventDispatcher.Instance.Dispatch(new EventKey.Story { StoryStep = 3 }), ignoreTimeScale: true)
                .SetLink(GameObject));
    }

    /// <summary>The strike lands: sparks at the hero, who loses its costume and falls.</summary>
    public void AttackPlayer()
    {
        var hero = heroAnim;
        if (!hero.Exists()) return;
        StoryEffects.Puff(catchParticle, hero!.Transform.Position);
        hero.ChangeNormalSkin();
        hero.PlayDead();
    }
}
