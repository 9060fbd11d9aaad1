/*
 * Builds the arrow trap's template: a root carrying ArrowTrap and two child arrows that Fire
 * launches together. Arrow leaves each one with its physics and collider off, and
 * ArrowInTrap.Initialized turns both on at launch.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

public partial class ArrowTrap
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/ArrowTrap";

    /// <summary>The launcher's picture and two arrows resting in it, outside the simulation until fired.</summary>
    public static GameObject BuildTemplate()
    {
        var go = TrapParts.Root("ArrowTrap", GameLayers.Trap);
        var trap = go.AddComponent<ArrowTrap>();
        TrapParts.Picture(go, "trap/arrow_trap", 2);
        trap.arrows = [Arrow(go.Transform, 0.12f), Arrow(go.Transform, -0.12f)];
        trap.layerBlock = TrapParts.WallMask;
        trap.layerFindTarget = GameLayers.GetMask(GameLayers.Player, GameLayers.Character);
        trap.GetRef();
        return go;
    }

    static GameObject Arrow(Transform trap, float y)
    {
        var go = TrapParts.Child(trap, "Arrow", new Vector3(0.2f, y, 0f));
        // An arrow that meets a body with this tag flies on, so the pair do not stick into each
        // other.
        go.Tag = GameTag.Arrow;
        var arrow = go.AddComponent<ArrowInTrap>();
        var body = TrapParts.Body(go, RigidbodyType2D.Dynamic);
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        // At the default speedArrow of 200 one step can carry the arrow past a thin wall unless
        // its path is swept.
        body.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        body.Simulated = false;
        arrow.rb2D = body;
        arrow.coll = TrapParts.Box(go, new Vector2(0.5f, 0.06f));
        arrow.coll.Enabled = false;
        TrapParts.Picture(go, "trap/arrow", 1);
        return go;
    }
}
