namespace Game.Data;

/// <summary>Marks a pet's object; it carries no behaviour of its own.</summary>
public sealed class PetInfo : Engine.MonoBehaviour
{
}
