using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Content.Art;

namespace Game;

public partial class Mine
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/Mine";
    public const string BlastPath = "Effects/MineBlast";

    /// <summary>A loose mine: a dynamic body with the mine's picture and the point a rope holds it by.</summary>
    public static GameObject BuildTemplate()
    {
        var go = TrapParts.Root("Mine", GameLayers.Trap);
        var mine = go.AddComponent<Mine>();
        TrapParts.Body(go, RigidbodyType2D.Dynamic);
        TrapParts.Box(go, new Vector2(0.7f, 0.45f), new Vector2(0f, 0.25f));
        TrapParts.Picture(go, "hazard/mine");
        TrapParts.Child(go.Transform, "PointDrag", new Vector3(0f, 0.5f, 0f));
        mine.layerBlock = TrapParts.WallMask;
        mine.explosivePrefab = Resources.Load<GameObject>(BlastPath);
        mine.GetRef();
        return go;
    }

    public static GameObject BuildBlast() => TrapParts.Burst("MineBlast", Ink.Orange, 40, 6f, 0.35f);
}
