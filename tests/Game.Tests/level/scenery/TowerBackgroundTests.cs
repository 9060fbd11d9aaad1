/*
 * Checks that TowerBackground lays a grid of wall sprites under a container that already has
 * children. Seven old children meet a grid of 2 by 3, so six are renamed and placed and the
 * seventh is left over.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game;
using Game.Content.Art;

namespace Game.Tests.level.scenery;

public class TowerBackgroundTests : LevelTestBase
{
    [Fact]
    public void TheGridIsTiledCentredReusingChildrenAndHidingTheRest()
    {
        var container = new GameObject("Container").Transform;
        for (int k = 0; k < 7; k++) new GameObject("old" + k).Transform.SetParent(container, false);
        var tower = new GameObject("Tower").AddComponent<TowerBackground>();
        tower.bg = [Sprites.Get("level/wall")!];
        tower.Size = (2, 3);
        tower.Container = container;
        tower.CreateBackground();
        var tiles = Enumerable.Range(0, 6).Select(container.GetChild).ToList();
        Assert.Equal(new[] { "Brick 1-1", "Brick 1-2", "Brick 1-3", "Brick 2-1", "Brick 2-2", "Brick 2-3" }, tiles.Select(t => t.GameObject.Name));
        // Tiles are one unit apart and centred on the container: two columns give x -0.5 and 0.5,
        // three rows give y -1 to 1. The first number in a name is the column, the second the row.
        Assert.Equal(new Vector3(-0.5f, -1f, 0f), tiles[0].LocalPosition);
        Assert.Equal(new Vector3(0.5f, 1f, 0f), tiles[5].LocalPosition);
        Assert.All(tiles, t => Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, t.GetComponent<SpriteRenderer>()!.MaskInteraction));
        Assert.False(container.GetChild(6).GameObject.ActiveSelf);
        // Still seven children, so tiles were reused and the spare was hidden, not destroyed.
        Assert.Equal(7, container.ChildCount);
    }
}
