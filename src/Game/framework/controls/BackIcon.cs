using Engine;

namespace Game.Framework;

/// <summary>Marks the icon of a back button; it has no behaviour.</summary>
public class BackIcon : MonoBehaviour { }
