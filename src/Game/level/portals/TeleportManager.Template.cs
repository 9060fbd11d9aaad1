/*
 * Builds the teleporter template: a root with the TeleportManager and two child ends, each a
 * trigger box with a picture and a Teleport.
 */
using System.Numerics;
using Engine;
using Game.Data;

namespace Game.Level;

public partial class TeleportManager
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/TeleportManager";

    /// <summary>Two trigger ends; each end takes its own contacts.</summary>
    public static GameObject BuildTemplate()
    {
        var go = TrapParts.Root("TeleportManager", GameLayers.Trap);
        var manager = go.AddComponent<TeleportManager>();
        manager.teleportA = End(go.Transform, "TeleportA", new Vector3(-1.5f, 0f, 0f));
        manager.teleportB = End(go.Transform, "TeleportB", new Vector3(1.5f, 0f, 0f));
        manager.GetRef();
        return go;
    }

    static Teleport End(Transform manager, string name, Vector3 at)
    {
        var go = TrapParts.Child(manager, name, at);
        TrapParts.Box(go, new Vector2(0.5f, 0.7f), trigger: true);
        TrapParts.Picture(go, "gadget/portal", 1);
        // On contact Teleport looks up its manager through its parents, so the end must stay under
        // the manager's object.
        return go.AddComponent<Teleport>();
    }
}
