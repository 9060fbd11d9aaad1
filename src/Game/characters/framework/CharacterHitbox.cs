using Engine;

namespace Game.Characters;

/// <summary>A character's hitbox part: told when another character's trigger touches this one, and of body contacts.</summary>
public class CharacterHitbox : MonoBehaviour
{
    protected CharacterBase? characterBase;

    public CharacterBase? CharacterBase => characterBase;

    public virtual void Initialize(CharacterBase character) => characterBase = character;

    public virtual void Destroy() { }

    public virtual void Updating() { }

    /// <summary>Another character's trigger touched this one.</summary>
    public virtual void Communicate(CharacterHitbox opponent) { }

    public virtual void Collision(CollisionHitbox collision) { }
}
