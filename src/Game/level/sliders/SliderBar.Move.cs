using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Framework;

namespace Game.Level;

public partial class SliderBar
{
    /// <summary>How far ahead of a bar (world units) bodies are pushed, and the thickness of the cast that finds them.</summary>
    public const float PushReach = 0.15f, PushCastThickness = 0.05f;
    /// <summary>Bodies lighter than this get an unscaled push.</summary>
    public const float LightMass = 0.5f;
    /// <summary>A body whose material has at least this friction makes the rest of the pass push a hundred times harder.</summary>
    public const float GripFriction = 2f;
    const float Tolerance = 1e-4f;

    /// <summary>Sends the moving part to the other end, from where it is; the count changes as the move begins.</summary>
    public void MoveToOtherPosition()
    {
        var next = status == Status.End ? Status.Begin : Status.End;
        float target = EndX(next);
        status = next;
        if (activeRequired)
            EventDispatcher.Instance.Dispatch(new EventKey.ActiveObject { ObjActived = GameObject, Active = status == statusActive });
        CheckMove(false, 1);
        foreach (var b in bar) if (b.Exists()) b.IncreaseSize();
        curTween?.Kill();
        curTween = null;
        if (subSliderBar == null) return;
        float duration = isUseSpeed ? speedMove : timeMove;
        var tween = subSliderBar.DOLocalMoveX(target, duration).SetEase(Ease.Linear);
        if (isUseSpeed) tween.SetSpeedBased();
        curTween = tween.OnUpdate(() => CheckMove(false, 1)).OnComplete(() =>
        {
            foreach (var b in bar) if (b.Exists()) b.DecreaseSize();
        });
    }

    /// <summary>Pushes the bodies ahead of the bars along the direction of travel.</summary>
    public void CheckMove(bool isLog, float multiple)
    {
        foreach (var (body, force) in Pushes(isLog, multiple)) body.AddForce(force);
    }

    /// <summary>The forces one push pass gives, in the order the bodies are met.</summary>
    public List<(Rigidbody2D Body, Vector2 Force)> Pushes(bool isLog, float multiple)
    {
        var pushes = new List<(Rigidbody2D, Vector2)>();
        if (bar.Count == 0 || pointMove.Length < 2 || pointMove[0] == null || pointMove[1] == null) return pushes;
        var from = pointMove[status == Status.End ? 0 : 1]!.Position;
        var to = pointMove[status == Status.End ? 1 : 0]!.Position;
        var travel = new Vector2(to.X - from.X, to.Y - from.Y);
        if (travel.LengthSquared() < Tolerance * Tolerance) return pushes;
        var direction = Vector2.Normalize(travel);
        float m = multiple * 5f;
        for (int i = 0; i < bar.Count && i < sizeBar!.Count; i++)
        {
            var b = bar[i];
            if (!b.Exists()) continue;
            float s = b.Transform.LossyScale.X;
            float length = s * sizeBar[i].X;
            var right = b.Transform.Right;
            var centre = b.Transform.Position + right * (s * (sizeBar[i].X * 0.5f - offset.X));
            var euler = b.Transform.EulerAngles;
            float angle = euler.Z;
            float y = Mathf.Repeat(euler.Y, 360f);
            if (y >= 179f - Tolerance && y <= 181f + Tolerance) angle = -angle;
            var hits = Physics2D.BoxCastAll(new Vector2(centre.X, centre.Y), new Vector2(length, PushCastThickness), angle, direction, PushReach);
            if (isLog) Debug.Log("Object hit: " + hits.Length);
            foreach (var hit in hits)
            {
                var body = hit.Rigidbody;
                // The sliding bar's own pieces move with it; they are not pushed.
                if (body == null || body.Transform.IsChildOf(Transform)) continue;
                if (isLog) Debug.Log("Object hit: " + body.GameObject.Name + ":dir: " + direction);
                if (body.Mass < LightMass)
                {
                    pushes.Add((body, direction));
                    continue;
                }
                float friction = body.SharedMaterial?.Friction ?? 1f;
                if (friction >= GripFriction) m *= 100f;
                pushes.Add((body, direction * m));
            }
        }
        return pushes;
    }
}
