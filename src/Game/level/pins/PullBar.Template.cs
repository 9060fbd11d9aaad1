using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

public partial class PullBar
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/PullBar";
    public const string ImpactPath = "Effects/PinImpact";

    /// <summary>
    /// The pin: a touch area on the root, and on a kinematic sub-object the solid bar and its picture, drawn over
    /// the touch area from the pull end, ring first. The picture goes with the sub-object, so a pulled pin is gone
    /// once its slide ends.
    /// </summary>
    public static GameObject BuildTemplate()
    {
        var root = new GameObject("PullBar");
        var pin = root.AddComponent<PullBar>();
        pin.capsuleCollider = BarParts.TouchArea(root);

        var sub = BarParts.Child(root.Transform, "SubPullBar");
        sub.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        sub.AddComponent<SubPullBar>().Initialized(pin);
        pin.subPullBar = sub;

        var bar = BarParts.SolidBar(sub.Transform, "level/pin_up");
        pin.sprRenderer = bar.sprRenderer!;
        // The touch area runs from the pin's origin along its length: the ring at its pull end lies inside it.
        pin.sprRenderer.Transform.LocalPosition = Vector3.Zero;

        pin.effectImpact = Resources.Load<GameObject>(ImpactPath);
        pin.GetRef();
        pin.UpdateSize(pin.sizeBar);
        return root;
    }

    /// <summary>The flash shown where a blocked pin strikes.</summary>
    public static GameObject BuildImpact()
    {
        var go = new GameObject("PinImpact");
        go.Transform.LocalScale = new Vector3(0.35f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Get("ui/round");
        renderer.Color = Color.FromHex("#FFE27A");
        renderer.SortingLayerName = GameSortingLayers.Effect;
        return go;
    }
}
