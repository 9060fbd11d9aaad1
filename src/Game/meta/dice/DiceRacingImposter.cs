using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;

namespace Game.Meta;

/// <summary>The board's token: the hero walking from slot to slot, facing the way it goes.</summary>
public class DiceRacingImposter : MonoBehaviour
{
    public const string ANIM_WALK = "Walk";
    public const string ANIM_IDEL = "Idle";

    public Animator? animator;
    /// <summary>Interface units a second.</summary>
    public float speed = 700f;
    [NonCopied] Tween? move;

    protected override void OnEnable() => animator?.SetFloat("Speed", 0f);

    /// <summary>Walks to <paramref name="toPos"/> (world position) and returns the seconds it takes.</summary>
    public float Move(Vector3 toPos, Action? callback)
    {
        animator?.SetFloat("Speed", speed);
        LockAt(toPos);
        float seconds = speed > 0f ? Vector3.Distance(Transform.Position, toPos) / Scale() / speed : 0f;
        move?.Kill();
        move = Transform.DOMove(toPos, seconds).SetEase(Ease.Linear).SetLink(GameObject).OnComplete(() =>
        {
            animator?.SetFloat("Speed", 0f);
            callback?.Invoke();
        });
        // A small hop on each step.
        var body = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        body?.DOKill();
        body?.DOPunchPosition(new Vector3(0, 18f, 0), seconds, vibrato: 1, elasticity: 0f);
        return seconds;
    }

    /// <summary>Faces right towards a target on the right or above, mirrored towards one on the left or below.</summary>
    public void LockAt(Vector3 toPos)
    {
        var p = Transform.Position;
        if (toPos.X > p.X || (toPos.X == p.X && toPos.Y > p.Y)) Transform.LocalEulerAngles = Vector3.Zero;
        else if (toPos.X < p.X || toPos.Y < p.Y) Transform.LocalEulerAngles = new Vector3(0, 180, 0);
    }

    /// <summary>World units per interface unit, so the speed reads the same at every window size.</summary>
    float Scale()
    {
        float s = Transform.LossyScale.X;
        return MathF.Abs(s) > 1e-6f ? MathF.Abs(s) : 1f;
    }
}
