using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game.Level;

/// <summary>A one-shot picture that grows from one size to another and fades out over its life, then is gone.</summary>
public class FxSprite : MonoBehaviour
{
    public SpriteRenderer? picture;
    public float fromScale = 0.2f, toScale = 1f, life = 0.3f, alpha = 1f;
    /// <summary>Seconds before it shows and starts to grow.</summary>
    public float delay;
    [NonCopied] float elapsed;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        float t = Mathf.Clamp01((elapsed - delay) / life);
        if (picture != null)
        {
            float grow = 1f - (1f - t) * (1f - t);
            Transform.LocalScale = new Vector3(fromScale + (toScale - fromScale) * grow);
            picture.Color = picture.Color.WithAlpha(elapsed < delay ? 0f : alpha * (1f - t) * (1f - t * 0.3f));
        }
        if (elapsed >= delay + life) Destroy(GameObject);
    }
}
