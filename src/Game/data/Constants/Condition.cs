namespace Game;

/// <summary>The goal kind of a level ("cdw" in level files).</summary>
public enum Condition
{
    Princess = 0,
    Enemy = 1,
    Chest = 2,
    Coin = 3,
    Hero = 4,
    Other = 5,
    Device = 6,
}
