namespace Game;

/// <summary>A loot kind of the level; its behaviour lives with the loot.</summary>
public partial class Weapon
{
}
