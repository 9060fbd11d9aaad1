namespace Game.Framework;

/// <summary>A level's goal kind, and the kind of a goal event.</summary>
public enum Condition { Princess = 0, Enemy = 1, Chest = 2, Coin = 3, Hero = 4, Other = 5, Device = 6 }

/// <summary>Second field of a goal event: the thing was destroyed, or rescued (taken).</summary>
public enum Interactive { Destroy = 0, Rescure = 1 }
