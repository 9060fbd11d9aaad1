/*
 * Builds the template objects of the solid blocks in code. Each builder makes a root with a layer,
 * adds body, collider and picture, fills the component's fields and calls GetRef once those parts
 * are in place. Wood, Rock and Barbell return their component, while the others return the game
 * object. SpinWood is composed from the plank that Wood builds.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using static Game.Level.TemplateKit;
using Game.Data;
using Game.Content.Art;

namespace Game.Level;

/// <summary>The templates of walls, bricks, planks, rocks and barbells under "ObjectIngame/".</summary>
public static class BlockTemplates
{
    internal static GameObject Wall()
    {
        var go = Root("Wall", GameLayers.Wall, GameTag.Wall);
        Body(go, RigidbodyType2D.Static);
        var wall = go.AddComponent<Wall>();
        // Picture, rim and box all start at one unit square, so what is seen matches what is
        // solid. The picture tiles when resized, while the rim is sliced and keeps its border
        // width.
        wall.renderer = Picture(go, WallArt.TileFor(null), size: Vector2.One, mode: SpriteDrawMode.Tiled);
        wall.rim = Picture(Child(go, "Rim"), WallArt.Rim, size: Vector2.One, mode: SpriteDrawMode.Sliced);
        wall.box = Box(go, Vector2.One);
        wall.GetRef();
        return go;
    }

    internal static GameObject RedBrick()
    {
        var go = Root("RedBrick", GameLayers.Wall, GameTag.Wall);
        Body(go, RigidbodyType2D.Static);
        var brick = go.AddComponent<RedBrick>();
        // Picture and box share one size. RedBrick.OnExplosion takes half the picture's shorter
        // side as the debris area, here 0.5 * 0.5 = 0.25.
        brick.renderer = Picture(go, "level/brick", size: new Vector2(1f, 0.5f), mode: SpriteDrawMode.Tiled);
        brick.box = Box(go, new Vector2(1f, 0.5f));
        brick.GetRef();
        return go;
    }

    /// <summary>A plank on a static body, so fire that looks up what it touched finds it; it burns with flames.</summary>
    public static Wood Wood(string name, RigidbodyType2D bodyType = RigidbodyType2D.Static)
    {
        var go = Root(name, GameLayers.Wall);
        Body(go, bodyType);
        var wood = go.AddComponent<Wood>();
        wood.renderer = Picture(go, "level/wood", size: new Vector2(2f, 0.3f), mode: SpriteDrawMode.Sliced);
        wood.box = Box(go, new Vector2(2f, 0.3f));
        wood._particle = LevelEffects.FireBurn;
        // The hold point lies just inside the top edge: the plank's half height is 0.15 and the
        // point is at 0.12. RopeTemplates uses this local position as the rope's hold anchor.
        TemplateKit.PointDrag(go, new Vector3(0f, 0.12f, 0f));
        wood.GetRef();
        return wood;
    }

    /// <summary>A plank turning about a pin at its centre, within limits.</summary>
    internal static GameObject SpinWood()
    {
        var go = Root("SpinWood", GameLayers.Wall);
        var spin = go.AddComponent<SpinWood>();
        // The plank must be dynamic here, since a static body would not turn on the hinge.
        var wood = Wood("Wood", RigidbodyType2D.Dynamic);
        wood.Transform.SetParent(go.Transform, false);
        var hinge = wood.GameObject.AddComponent<HingeJoint2D>();
        hinge.UseLimits = true;
        // Starting limits of 45 degrees either way; a record's size entry replaces them through
        // SpinWood's keys.
        hinge.Limits = new JointAngleLimits2D(-45f, 45f);
        var pin = Child(go, "Pin");
        // The pin hangs on the holder and not on the plank, so its picture stays still while the
        // plank turns.
        spin.renderer = Picture(pin, "gadget/anchor", order: 2);
        spin.wood = wood;
        spin.joint = hinge;
        return go;
    }

    public static Rock Rock()
    {
        var go = Root("Rock", GameLayerMask.Rock);
        // Starting mass, which the mass entry of a rock's record can replace.
        Body(go, RigidbodyType2D.Dynamic).Mass = 5f;
        Circle(go, 0.33f);
        Picture(go, "level/rock");
        TemplateKit.PointDrag(go, new Vector3(0f, 0.3f, 0f));
        var rock = go.AddComponent<Rock>();
        rock.GetRef();
        return rock;
    }

    public static Barbell Barbell()
    {
        var go = Root("Barbell", GameLayerMask.Rock, GameTag.BarBell);
        Body(go, RigidbodyType2D.Dynamic).Mass = 4f;
        Box(go, new Vector2(1.5f, 0.55f));
        Picture(go, "level/barbell");
        TemplateKit.PointDrag(go, new Vector3(0f, 0.05f, 0f));
        var barbell = go.AddComponent<Barbell>();
        barbell.GetRef();
        return barbell;
    }
}
