using Engine;

namespace Game;

/// <summary>Base of every screen and popup; the panel manager opens and closes them by type.</summary>
public partial class Panel : MonoBehaviour
{
}
