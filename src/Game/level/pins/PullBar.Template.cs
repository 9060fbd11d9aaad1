using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Level;

public partial class PullBar
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/PullBar";
    public const string ImpactPath = "Effects/PinImpact";

    /// <summary>
    /// The pin: a touch area on the root, the solid bar on a kinematic sub-object, and the picture (bar and
    /// handle) on the root, drawn from the pull end, which is the end that strikes an obstacle.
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

        var bar = BarParts.SolidBar(sub.Transform, "level/pin_bar_up");
        // The picture stays on the root: a pulled pin is still seen where its slide ends.
        bar.sprRenderer!.Transform.SetParent(root.Transform, false);
        pin.sprRenderer = bar.sprRenderer;
        var handle = BarParts.Child(pin.sprRenderer.Transform, "Handle");
        handle.Transform.LocalPosition = new Vector3(0f, -0.1f, 0f);
        var handleRenderer = handle.AddComponent<SpriteRenderer>();
        handleRenderer.Sprite = Sprites.Get("level/pin_handle");
        handleRenderer.SortingLayerName = GameSortingLayers.Object;
        handleRenderer.SortingOrder = 4;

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
