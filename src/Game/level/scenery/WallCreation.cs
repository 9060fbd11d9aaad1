using System.Numerics;
using Engine;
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

/// <summary>An editing aid that gathers the points of a wall line from a marker child.</summary>
public class WallCreation : MonoBehaviour
{
    public GameObject? Wall;
    public GameObject? Corner;
    public Transform? container;
    public Transform? pointChild;
    public List<Vector2> Vector2s = new();

    public void UpdatePoint() => pointChild = Transform.ChildCount > 1 ? Transform.GetChild(1) : null;

    public void AddPoint()
    {
        if (pointChild == null) return;
        var p = pointChild.LocalPosition;
        Vector2s.Add(new Vector2(p.X, p.Y));
    }

    public void ClearOldPoint() => Vector2s.Clear();

    public void ClearAll()
    {
        if (container == null) return;
        for (int i = container.ChildCount - 1; i >= 0; i--) DestroyImmediate(container.GetChild(i).GameObject);
    }

    public void Creation() => BuildWall();

    /// <summary>What to build along the pairs of consecutive points is still open, so nothing is placed yet.</summary>
    public void BuildWall() { }
}
