namespace Game.Data;

/// <summary>The two level sets.</summary>
public enum GameMode { Campaign = 0, Treasure = 1 }

/// <summary>The kind of something a character can walk to or attack.</summary>
public enum ObjectType { Imposter = 0, Princess = 1, Humman = 2, Chest = 3, Coin = 4, Sword = 5, Bug = 6, Device = 7, Monster = 8 }
