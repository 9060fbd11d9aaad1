/*
 * Each enabling restarts the splash: it pops to scale 0.6 within the first 40% of its time while
 * fading out over the whole of it, and the end of the fade recycles the object.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Game.Framework;

namespace Game.Meta;

/// <summary>The splash a kill leaves: it pops, fades and goes back to the pool.</summary>
public class KillMark : MonoBehaviour
{
    public float seconds = 0.6f;
    [NonCopied] SpriteRenderer? sprite;

    protected override void OnEnable()
    {
        sprite ??= GetComponent<SpriteRenderer>();
        var t = Transform;
        // A tween left from an earlier use would fight the new pop.
        t.DOKill();
        t.LocalScale = new Vector3(0.2f);
        t.DOScale(0.6f, seconds * 0.4f).SetEase(Ease.OutBack);
        if (sprite == null) return;
        var s = sprite;
        s.Color = Color.White;
        Tweens.To(() => s.Color, c => s.Color = c, Color.White.WithAlpha(0f), seconds).SetEase(Ease.InQuad).SetLink(GameObject)
            .OnComplete(() => GameObject.Recycle());
    }
}
