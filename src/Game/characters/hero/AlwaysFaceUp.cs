using Engine;

namespace Game.Characters;

/// <summary>Keeps an icon on a character upright and unmirrored however the character turns.</summary>
public class AlwaysFaceUp : MonoBehaviour
{
    protected override void LateUpdate() => Transform.Rotation = System.Numerics.Quaternion.Identity;
}
