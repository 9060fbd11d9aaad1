namespace Game.Characters;

/// <summary>Who a character is, as other characters see it when they touch it: whom to attack, by whom to be rescued.</summary>
public enum CharacterType { Humman = 0, Imposter = 1, Princess = 2, Bug = 3 }
