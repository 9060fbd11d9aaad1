using Engine;

namespace Game.Characters;

/// <summary>Story-animation component of a character in the cut-scene.</summary>
public partial class ImposterAnimStory : MonoBehaviour
{
}
