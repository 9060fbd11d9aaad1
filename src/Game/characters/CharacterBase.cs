namespace Game;

/// <summary>Base of every character; its behaviour lives with the characters.</summary>
public partial class CharacterBase
{
}
