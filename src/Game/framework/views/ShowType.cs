namespace Game.Framework;

/// <summary>The kind of label an item view shows.</summary>
public enum ShowType { Normal = 0, Lock = 1, SaveAmount = 2 }
