namespace Game.Level;

/// <summary>An invisible trigger area placed by the level file.</summary>
public partial class TriggerTransPos : ObjectInGame { }
