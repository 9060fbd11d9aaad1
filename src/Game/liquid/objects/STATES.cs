namespace Game.Liquid;

/// <summary>The kind of a plain liquid object.</summary>
public enum STATES { Water = 0, Gas = 1, Magma = 2, Freeze = 3, NONE = 4 }
