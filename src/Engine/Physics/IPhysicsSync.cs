namespace Engine.Physics;

/// <summary>A physics component whose Aether side is brought in line with its settings, at once or after the callbacks.</summary>
internal interface IPhysicsSync
{
    bool Queued { get; set; }
    void Reconcile();
}
