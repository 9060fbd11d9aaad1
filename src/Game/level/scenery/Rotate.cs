using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Game.Level;

/// <summary>Turns its object by half turns, one every two seconds, while enabled.</summary>
public class Rotate : MonoBehaviour
{
    [NonCopied] public Tween? t;

    protected override void OnEnable()
    {
        var e = Transform.EulerAngles;
        t = Transform.DORotate(new Vector3(e.X, e.Y, e.Z + 180f), 2f).SetEase(Ease.Linear).SetLink(GameObject)
            .OnComplete(OnEnable);
    }

    protected override void OnDisable()
    {
        t?.Kill();
        t = null;
    }
}
