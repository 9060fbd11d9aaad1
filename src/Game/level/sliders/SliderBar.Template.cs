using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

public partial class SliderBar
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/SliderBar";

    /// <summary>
    /// A track (picture and touch area along +x), its two end points, and a moving part that carries one bar:
    /// a kinematic, touchable piece with its picture drawn from the piece's start.
    /// </summary>
    public static GameObject BuildTemplate()
    {
        var root = new GameObject("SliderBar");
        var slider = root.AddComponent<SliderBar>();
        slider.capsuleCollider = BarParts.TouchArea(root);

        slider.sprRenderer = BarParts.Child(root.Transform, "Track").AddComponent<SpriteRenderer>();
        slider.sprRenderer.Sprite = Sprites.Get("level/slider_track");
        slider.sprRenderer.DrawMode = SpriteDrawMode.Sliced;
        slider.sprRenderer.SortingLayerName = GameSortingLayers.Object;
        slider.pointMove[0] = BarParts.Child(root.Transform, "PointBegin").Transform;
        slider.pointMove[1] = BarParts.Child(root.Transform, "PointEnd").Transform;

        var part = BarParts.Child(root.Transform, "SubSliderBar");
        slider.subSliderBar = part.Transform;
        var bar = BarParts.SolidBar(part.Transform, "level/sliding_bar_up");
        bar.sprRenderer!.SortingOrder = 2;
        bar.GameObject.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        bar.GameObject.AddComponent<SubSliderBar>();

        slider.sizeBar = new() { new Vector2(2f, BarThickness) };
        slider.sizeSlider = new Vector2(4f, 1f);
        slider.GetRef();
        slider.UpdateObject();
        return root;
    }
}
