using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;

namespace Game.Framework;

/// <summary>A popup: its backdrop fades in to 0.7 and its frame settles from 1.2 to 1 over <see cref="duration"/> seconds.</summary>
public class HeroPanel : Panel
{
    public Image? backGround;
    public Transform? mainPanel;
    public ParticleSystem? particle;
    /// <summary>Seconds of the entrance.</summary>
    public float duration = 0.25f;

    public float durationFade => duration;

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        if (backGround != null)
        {
            backGround.DOKill();
            backGround.Color = new Color(0f, 0f, 0f, 0f);
            backGround.DOFade(0.7f, duration).SetEase(Ease.InQuad);
        }
        if (mainPanel != null)
        {
            mainPanel.DOKill();
            mainPanel.LocalScale = new Vector3(1.2f);
            mainPanel.DOScale(1f, duration).SetEase(Ease.InBack).OnComplete(() =>
            {
                if (particle != null) particle.Play();
            });
        }
    }

    /// <summary>A popup leaves at once, with no exit animation.</summary>
    public override void Hide(object? data) => base.Hide(data);
}
