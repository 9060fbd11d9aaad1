/*
 * Checks that doors, walls and spikes recompute their colliders and pictures from the sizes or
 * points given while a level is edited.
 */
using System.Numerics;

namespace Game.Tests.level;

public class EditingAidTests : LevelObjectScene
{
    /// <summary>
    /// An open door takes its width from sizeDoor, 0.5; a shut one shrinks to 0.01 and keeps the
    /// height of 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.01f)]
    public void ADoorBeingEditedShowsItsSizeOrNearlyShut(bool stillOpen, float width)
    {
        var door = Spawn<Door>("Door");
        door.stillOpen = stillOpen;
        door.sizeDoor = new Vector2(0.5f, 2f);
        door.OnValidate();
        Assert.Equal(new Vector2(width, 2f), door.boxCollider!.Size);
        Assert.Equal(new Vector2(width, 2f), door.sprRenderer!.Size);
    }

    [Fact]
    public void AWallStretchedBetweenTwoPointsStandsBetweenThem()
    {
        var wall = Spawn<Wall>("Wall");
        wall.UpdateSize(new Vector2(1f, 0f), new Vector2(1f, 3f));
        Assert.Equal(new Vector3(1f, 1.5f, 0f), wall.Transform.Position);
        // Although the points run straight up, the expected turn is 180, not 0.
        Assert.Equal(180f, wall.Transform.EulerAngles.Z, 3);
        Assert.Equal(new Vector2(1f, 3f), wall.box!.Size);
    }

    [Fact]
    public void SpikeCollidersFollowThePicture()
    {
        var spike = Spawn<Spike>("Spike");
        spike.sprRenderer!.Size = new Vector2(2f, 0.5f);
        spike.UpdateSizeBox();
        // The sub-box follows the picture's width of 2 but has its own height, 0.3.
        Assert.Equal((2f, new Vector2(2f, 0.5f), new Vector2(2f, 0.3f)), (spike.sizeX, spike.boxCollider!.Size, spike.subBox!.Size));
    }
}
