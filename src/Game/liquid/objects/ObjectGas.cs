using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Liquid;

/// <summary>A drifting gas particle: every <see cref="timerPerForce"/> seconds a push, biased towards a direction by chance.</summary>
public class ObjectGas : LiquidObject
{
    public bool isTop;
    public float force = 0.5f;
    /// <summary>Seconds of game time between two pushes.</summary>
    public float timerPerForce = 0.5f;
    public Vector2 bonusDirection;
    public float percent;

    [NonCopied] WaitForSeconds? wait;

    protected override void Start()
    {
        base.Start();
        StartRoutine(Drift());
    }

    IEnumerator Drift()
    {
        while (true)
        {
            bool biased = bonusDirection.Length() > 1e-6f;
            if (wait == null || wait.Seconds != timerPerForce) wait = new WaitForSeconds(timerPerForce);
            yield return wait;
            AddForce(NextDirection(biased), force);
        }
    }

    /// <summary>Within 30 degrees of the bias with a chance of <see cref="percent"/> in 100, else any direction.</summary>
    public Vector2 NextDirection(bool biased)
    {
        float r = Rand.Range(0f, 100f);
        if (r < percent && biased)
        {
            float angle = MathF.Atan2(bonusDirection.Y, bonusDirection.X) + Rand.Range(-30f, 30f) * 0.017453292f;
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        var v = new Vector2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
        return v.LengthSquared() > 0f ? Vector2.Normalize(v) : Vector2.Zero;
    }

    public void AddForce(Vector2 dir, float force) => rb2d?.AddForce(dir * force);

    public void SetData(Vector2 bonusDirection, float percent, float speed)
    {
        this.bonusDirection = bonusDirection;
        this.percent = percent;
        force = speed;
    }
}
