using Engine;

namespace Game.Framework;

/// <summary>Marks a list container on a template; no behaviour.</summary>
public class ListHelper : MonoBehaviour { }

/// <summary>Marks a controlled child on a template; no behaviour.</summary>
public class ControlChild : MonoBehaviour { }
