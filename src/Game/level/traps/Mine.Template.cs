using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

public partial class Mine
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/Mine";
    public const string BlastPath = "Effects/MineBlast";

    /// <summary>Half the height of the mine's box: a mine resting on a floor stands this far above it.</summary>
    public const float HalfHeight = 0.225f;

    /// <summary>
    /// A loose mine: a dynamic body with the mine's picture and the point a rope holds it by. Its origin is the
    /// middle of its box, where the blast starts: an origin at its foot would sit in the floor it rests on,
    /// and that floor would shield everything standing beside it.
    /// </summary>
    public static GameObject BuildTemplate()
    {
        var go = TrapParts.Root("Mine", GameLayers.Trap);
        var mine = go.AddComponent<Mine>();
        TrapParts.Body(go, RigidbodyType2D.Dynamic);
        TrapParts.Box(go, new Vector2(0.7f, HalfHeight * 2f));
        var picture = TrapParts.Child(go.Transform, "Picture", new Vector3(0f, -HalfHeight - 0.025f, 0f));
        TrapParts.Picture(picture, "hazard/mine");
        TrapParts.Child(go.Transform, "PointDrag", new Vector3(0f, HalfHeight + 0.025f, 0f));
        mine.layerBlock = TrapParts.WallMask;
        mine.explosivePrefab = Resources.Load<GameObject>(BlastPath);
        mine.GetRef();
        return go;
    }

    public static GameObject BuildBlast() => TrapParts.Burst("MineBlast", Ink.Orange, 40, 6f, 0.35f);
}
