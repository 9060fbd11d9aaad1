using Engine;

namespace Game.Screens;

/// <summary>Marks an object that belongs to the badge machinery; it has no behaviour of its own.</summary>
public class NoteNotifyLogic : MonoBehaviour { }
