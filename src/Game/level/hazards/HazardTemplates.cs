/*
 * Builds hazards, doors and plates in code: a root on its layer, then the colliders, pictures and
 * component that the hazard needs, with the component's fields pointed at those parts. Where
 * GetRef is called, it comes after the parts are attached. Sizes set here are starting values, and
 * a level record can replace some of them, such as a door's size or a bear trap's box.
 * TriggerController assembles a door and a plate from the same builders used for the standalone
 * ones.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Physics;
using static Game.Level.TemplateKit;
using Game.Data;

namespace Game.Level;

/// <summary>The templates of the contact hazards and pressure plates under "ObjectIngame/".</summary>
public static class HazardTemplates
{
    /// <summary>A solid base to stand on and a trigger above it that kills; kinematic until a plate drops it.</summary>
    public static Spike Spike(string name)
    {
        var go = Root(name, GameLayers.Trap);
        Body(go, RigidbodyType2D.Kinematic, freezeRotation: true);
        var spike = go.AddComponent<Spike>();
        spike.sprRenderer = Picture(go, "hazard/spikes", size: new Vector2(1f, 0.44f), mode: SpriteDrawMode.Tiled);
        // The solid base fills heights 0 to 0.1 and the trigger 0.1 to 0.4, so the two meet
        // without overlapping. The trigger is also 0.05 narrower on each side, which leaves the
        // outer edges of the base harmless.
        spike.boxCollider = Box(go, new Vector2(1f, 0.1f), new Vector2(0f, 0.05f));
        spike.subBox = Box(go, new Vector2(0.9f, 0.3f), new Vector2(0f, 0.25f), trigger: true);
        spike.GetRef();
        return spike;
    }

    public static SpikeBall SpikeBall()
    {
        var go = Root("SpikeBall", GameLayers.Trap);
        Body(go, RigidbodyType2D.Dynamic).Mass = 2f;
        Circle(go, 0.4f);
        Picture(go, "hazard/spike_ball");
        // The drag point sits 0.35 above the centre, just inside the 0.4 radius; keep it there if
        // the circle is resized.
        TemplateKit.PointDrag(go, new Vector3(0f, 0.35f, 0f));
        var ball = go.AddComponent<SpikeBall>();
        ball.GetRef();
        return ball;
    }

    internal static GameObject Saw()
    {
        var go = Root("Saw", GameLayers.Trap);
        // A trigger, so bodies pass through the blade instead of being stopped by it.
        Circle(go, 0.45f, trigger: true);
        Picture(go, "hazard/saw");
        go.AddComponent<Saw>().TimeHalfRound = 0.45f;
        return go;
    }

    internal static GameObject BearTrap()
    {
        var go = Root("BearTrap", GameLayers.Trap);
        Picture(go, "hazard/bear_trap_base");
        var trap = go.AddComponent<BearTrap>();
        // This box does two jobs: entering it springs the trap, and its size, times the trap's
        // scale, is what MakeDamage casts upwards to find what to clamp. Resizing it changes both.
        trap.box = Box(go, new Vector2(1f, 0.3f), new Vector2(0f, 0.2f), trigger: true);
        // The jaws are separate children because Active turns each about its own pivot, in
        // opposite directions, while the base picture stays still.
        var left = Child(go, "Left", new Vector3(0f, 0.1f, 0f));
        Picture(left, "hazard/bear_trap_jaw_left", order: 1);
        var right = Child(go, "Right", new Vector3(0f, 0.1f, 0f));
        Picture(right, "hazard/bear_trap_jaw_right", order: 1);
        trap.left = left.Transform;
        trap.right = right.Transform;
        // Replaces the component's own default of 0.3 seconds.
        trap.durationActive = 0.35f;
        trap.GetRef();
        return go;
    }

    /// <summary>A wooden door drawn and collided from its origin corner; kinematic, so nothing pushes it.</summary>
    public static Door Door(string name)
    {
        var go = Root(name, GameLayers.Wall, GameTag.Wall);
        Body(go, RigidbodyType2D.Kinematic, gravity: 0f, freezeRotation: true);
        var door = go.AddComponent<Door>();
        door.sprRenderer = Picture(go, "level/door", size: new Vector2(0.3f, 2f), mode: SpriteDrawMode.Sliced);
        // The offset is half the size, which puts the box's corner on the origin, as
        // Door.UpdateSize does on each later change. Picture, box and sizeDoor must agree here,
        // since sizeDoor holds the width that the door closes to.
        door.boxCollider = Box(go, new Vector2(0.3f, 2f), new Vector2(0.15f, 1f));
        door.sizeDoor = new Vector2(0.3f, 2f);
        door.GetRef();
        return door;
    }

    public static TriggerDoor TriggerDoor(string name) => Plate<TriggerDoor>(name);

    public static TriggerSpike TriggerSpike(string name) => Plate<TriggerSpike>(name);

    static T Plate<T>(string name) where T : PressurePlate, new()
    {
        var go = Root(name, GameLayers.Trap);
        // The picture sits on a child so that the press animation moves it alone, and the trigger
        // box on the root stays where bodies touch it. The clips find this child by the name
        // "Button", so rename it in both places.
        var button = Child(go, "Button");
        Picture(button, "level/plate");
        var plate = go.AddComponent<T>();
        plate.boxCollider = Box(go, new Vector2(0.9f, 0.2f), new Vector2(0f, 0.1f), trigger: true);
        plate.anim = go.AddComponent<Animator>();
        plate.anim.RuntimeAnimatorController = PlateController();
        plate.GetRef();
        return plate;
    }

    static AnimatorController PlateController()
    {
        var controller = new AnimatorController("Plate");
        // Resting keys the button at zero for its whole length instead of leaving it unkeyed, so
        // playing it after Pressed puts the button back up. Pressed lowers it by 0.1 over 0.15
        // seconds.
        controller.DefaultState = controller.AddState(PressurePlate.Resting,
            new AnimatorClip(PressurePlate.Resting, 0.1f).Position("Button", (0f, Vector2.Zero), (0.1f, Vector2.Zero)));
        controller.AddState(PressurePlate.Pressed,
            new AnimatorClip(PressurePlate.Pressed, 0.15f).Position("Button", (0f, Vector2.Zero), (0.15f, new Vector2(0f, -0.1f))));
        return controller;
    }

    /// <summary>A plate with the door it opens (or the spike it drops) under one controller.</summary>
    internal static GameObject TriggerController()
    {
        var go = Root("TriggerController", GameLayers.Trap);
        var controller = go.AddComponent<TriggerController>();
        var door = Door("Door");
        door.Transform.SetParent(go.Transform, false);
        door.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var plate = TriggerDoor("TriggerDoor");
        plate.Transform.SetParent(go.Transform, false);
        // The plate and the controller must refer to the same door: the plate works it, and the
        // controller holds it as its main object.
        plate.door = door;
        controller.main = door;
        controller.trigger = plate;
        return go;
    }
}
