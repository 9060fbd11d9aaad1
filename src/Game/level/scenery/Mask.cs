namespace Game.Level;

/// <summary>A window through which the pictures drawn only inside masks show.</summary>
public partial class Mask : ObjectInGame { }
