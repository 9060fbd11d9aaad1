namespace Game;

/// <summary>An invisible trigger area placed by the level file.</summary>
public partial class TriggerTransPos : ObjectInGame
{
    public override void EnableCollision2D() { }
    public override void DisableCollision2D() { }
}
