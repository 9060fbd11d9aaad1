/*
 * Lays a grid of tiles under Container, reusing the children already there by index, adding those
 * that are short and hiding the surplus, so it can be run again after Size changes.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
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

/// <summary>An editing aid that tiles a background with random pictures of a set, centred on its container.</summary>
public class TowerBackground : MonoBehaviour
{
    public Sprite[] bg = [];
    /// <summary>Columns and rows.</summary>
    public (int X, int Y) Size = (1, 1);
    public Transform? Container;

    public void CreateBackground()
    {
        if (bg.Length == 0 || Container == null) return;
        // The first picture sets the spacing for the whole grid, so the pictures in the set should
        // share its size.
        var tile = bg[0].Bounds.Size;
        // Centre of the lower left tile. With 2 by 2 tiles and Size (3, 2) this is (-3, -2) + (1,
        // 1) = (-2, -1), putting the columns at x -2, 0 and 2.
        var start = -new Vector2(tile.X * Size.X, tile.Y * Size.Y) / 2f + tile / 2f;
        for (int i = 0; i < Size.X; i++)
            for (int j = 0; j < Size.Y; j++)
            {
                // Counts up each column in turn, the order in which new tiles join Container, so
                // an index keeps pointing at the child made for it while the loop adds more.
                int index = j + Size.Y * i;
                var go = index < Container.ChildCount ? Container.GetChild(index).GameObject : new GameObject("newGo");
                go.SetActive(true);
                go.Name = $"Brick {i + 1}-{j + 1}";
                go.Transform.SetParent(Container, false);
                go.Transform.LocalPosition = new Vector3(start + new Vector2(tile.X * i, tile.Y * j), 0f);
                go.Transform.LocalScale = Vector3.One;
                var renderer = go.GetComponent<SpriteRenderer>() ?? go.AddComponent<SpriteRenderer>();
                renderer.Sprite = bg[Rand.Range(0, bg.Length)];
                renderer.SortingOrder = 15;
                renderer.SortingLayerName = GameSortingLayers.Background;
                renderer.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            }
        for (int k = Size.X * Size.Y; k < Container.ChildCount; k++) Container.GetChild(k).GameObject.SetActive(false);
    }
}
