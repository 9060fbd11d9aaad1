/*
 * Builds the portal template: a root carrying the Portal and its body, with two TeleportMove ends
 * as children that the Portal holds references to.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

public partial class Portal
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/Portal";

    /// <summary>Two ends a few units apart; a kinematic body on the pair gathers both ends' trigger contacts.</summary>
    public static GameObject BuildTemplate()
    {
        var go = TrapParts.Root("Portal", GameLayers.Trap);
        var portal = go.AddComponent<Portal>();
        TrapParts.Body(go, RigidbodyType2D.Kinematic);
        portal.Portal1 = End(go.Transform, new Vector3(-1.5f, 0f, 0f), "trap/portal_blue");
        portal.Portal2 = End(go.Transform, new Vector3(1.5f, 0f, 0f), "trap/portal_orange");
        portal.GetRef();
        // The tag list is not copied with the template, so Initialize fills it again on each copy.
        portal.InitList();
        return go;
    }

    static TeleportMove End(Transform pair, Vector3 at, string sprite)
    {
        var go = TrapParts.Child(pair, "TeleportMove", at);
        var end = go.AddComponent<TeleportMove>();
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        // With the ends 3 units apart, circles of 0.3 leave a gap of 2.4 between them.
        trigger.Radius = 0.3f;
        TrapParts.Picture(go, sprite, 1);
        return end;
    }
}
