using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>A saw blade that turns clockwise for ever and kills what enters it.</summary>
public class Saw : ObjectInGame
{
    /// <summary>Seconds for one 179-degree turn.</summary>
    public float TimeHalfRound = 0.5f;

    [NonCopied] bool turning;

    protected override void Start()
    {
        base.Start();
        Rotation();
    }

    /// <summary>
    /// Starts the turning: clockwise without end, 179 degrees per <see cref="TimeHalfRound"/> at an even pace. It is
    /// turned a frame at a time, as a tween restarted every half round would turn it, but without a new tween
    /// (an allocation) at each restart.
    /// </summary>
    public void Rotation() => turning = true;

    protected override void Update()
    {
        if (!turning || TimeHalfRound <= 0f) return;
        var angles = Transform.EulerAngles;
        Transform.Rotation = Quat.Euler(angles with { Z = angles.Z - 179f / TimeHalfRound * Time.DeltaTime });
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Touched.On<IHit>(other)?.OnHit();
}
