namespace Engine.Physics;

/// <summary>The 2D physics world of one engine loop.</summary>
public sealed class PhysicsWorld : EngineModule
{
}
