using Engine;
using Engine.Physics;
using Engine.Tweening;

namespace Game.Meta;

/// <summary>On the log's collider: each knife that strikes it makes the drawn log hop a little.</summary>
public class LogUp : MonoBehaviour
{
    /// <summary>The hop's height, world units.</summary>
    public float height = 0.1f;
    public Transform? body;
    [NonCopied] Tween? tween;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (body == null || !collision.Collider.CompareTag(KnifeScript.KnifeTag)) return;
        tween?.Kill();
        var t = body;
        tween = t.DOLocalMoveY(height, 0.1f).SetEase(Ease.Linear).OnComplete(() => tween = t.DOLocalMoveY(0f, 0.05f).SetEase(Ease.Linear));
    }
}
