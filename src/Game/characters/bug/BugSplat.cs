using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>What is left where a bug died: its upturned shell and a burst of goo, fading out, then back to the pool.</summary>
public class BugSplat : MonoBehaviour
{
    public const float FadeTime = 0.9f;

    public SpriteRenderer? picture;
    public ParticleSystem? goo;

    public void Play(bool facingRight)
    {
        if (goo.Exists()) goo!.Play();
        if (!picture.Exists())
        {
            this.After(FadeTime, GameObject.Recycle);
            return;
        }
        var p = picture!;
        p.FlipX = !facingRight;
        p.Color = Color.White;
        Tweens.To(() => p.Color, c => p.Color = c, Color.White.WithAlpha(0f), FadeTime).SetEase(Ease.InQuad)
            .SetLink(GameObject).OnComplete(GameObject.Recycle);
    }
}
