using System.Text.Json.Nodes;

namespace Game.Level;

/// <summary>A pressure plate that drops one spike, once. Hazards and bumps that reach the plate do nothing.</summary>
public class TriggerSpike : PressurePlate, ICollision, IHit
{
    public Spike? spike;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        EnableCollision2D();
        Play(Resting);
        spike?.SetGravityScale(0f);
    }

    public virtual void OnCollision() { }
    public virtual void OnHit() { }

    protected override void Fire()
    {
        DisableCollision2D();
        spike?.SetDefaultGravityScale();
        Play(Pressed);
    }
}
