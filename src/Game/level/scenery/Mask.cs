namespace Game;

/// <summary>A window through which the pictures drawn only inside masks show.</summary>
public partial class Mask : ObjectInGame
{
    public override void EnableCollision2D() { }
    public override void DisableCollision2D() { }
}
