using Engine;
using Engine.Physics;

namespace Game.Characters;

/// <summary>Sits on a character's trigger collider: tells the owner's hitbox part that another character's trigger touched it.</summary>
public class CommunicationHitbox : MonoBehaviour
{
    public CharacterHitbox? characterHitbox;
    public CharacterBase? baseC;

    public CharacterHitbox? GetHitbox() => characterHitbox;

    /// <summary>Each side of a meeting gets its own call; only the receiving owner needs to be alive.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (baseC == null || baseC.IsDead) return;
        var relay = other.GameObject.GetComponent<CommunicationHitbox>();
        if (relay == null || characterHitbox == null || relay.characterHitbox == null) return;
        characterHitbox.Communicate(relay.characterHitbox);
    }
}
