/*
 * Tests the level's own pets: one that flies between resting spots, one that stays near the floor,
 * and the loader that picks their skeleton. A test selects a pet in the saved data, lays walls or
 * pins, spawns the pet and sends the level start, which places it. From there the flying pet
 * alternates between resting and flying, and the tests follow it through those two flags. Waits
 * are measured in real time.
 */
using System.Numerics;
using Engine;
using Game.Tests.level;

namespace Game.Tests.characters.pets;

public class LevelPetTests : LevelObjectScene
{
    /// <summary>
    /// Called before the level start or the loader's Refresh, which is when the tests expect the
    /// choice to show. An id of -1 selects no pet.
    /// </summary>
    static void SelectPet(int id)
    {
        var pets = SaverData.PlayerData.Pets;
        pets.cp = id;
    }

    PetController LevelPet()
    {
        var pet = Spawn<PetController>(PetTemplate.LevelPetKind);
        return pet;
    }

    static void StartLevel() => EventDispatcher.Instance.Dispatch(new EventKey.StartNewLevel { Level = 0 });

    void StepReal(float seconds)
    {
        // The tiny amount taken off keeps a rounding error in the summed frame times from costing
        // an extra frame.
        float end = Time.UnscaledTime + seconds - 1e-5f;
        Host.StepUntil(() => Time.UnscaledTime >= end, seconds + 1f);
    }

    /// <summary>
    /// In these rows the lower end is at y 0. The bend lies halfway in x, and its height is half
    /// the climb plus the larger of 1 and the height difference. A climb of 0.2 gives 0.1 + 1 =
    /// 1.1, a drop of 0.2 gives -0.1 + 1 = 0.9, and a drop of 3 gives -1.5 + 3 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 4f, 0.2f, 2f, 1.1f)]
    [InlineData(0f, 0.2f, 4f, 0f, 2f, 0.9f)]
    [InlineData(0f, 0f, 2f, 3f, 1f, 4.5f)]
    [InlineData(0f, 3f, 2f, 0f, 1f, 1.5f)]
    public void AFlightBendsThroughAPointLiftedByTheClimb(float px, float py, float tx, float ty, float cx, float cy)
    {
        var c = PetController.BendPoint(new Vector2(px, py), new Vector2(tx, ty));
        Assert.Equal(cx, c.X, 3);
        Assert.Equal(cy, c.Y, 3);
    }

    [Fact]
    public void APinNearTheMiddleIsNeverASpotAndOneAtTheSideIs()
    {
        SpawnAt<PullBar>("PullBar", new Vector2(-3f, 1f));
        SpawnAt<PullBar>("PullBar", new Vector2(2f, -1f));
        Host.StepFrames(1);
        var pet = LevelPet();
        pet.FindPositionForPet();
        // Spots are matched within 0.3 of the pin's x, as the pet need not sit exactly at its
        // centre.
        Assert.Contains(pet._posCanSpawn, s => MathF.Abs(s.X + 3f) < 0.3f);
        Assert.DoesNotContain(pet._posCanSpawn, s => MathF.Abs(s.X - 2f) < 0.3f);
    }

    [Fact]
    public void ASpotWithinHalfAUnitOfThePetIsNeverChosen()
    {
        var pet = LevelPet();
        pet.Transform.Position = new Vector3(1f, 1f, 0f);
        // Emptied first, so the list holds only what Copy puts in.
        pet._posCanSpawn.Clear();
        // The first point is about 0.36 from the pet and is dropped. The point at (3, 1) is given
        // twice but must appear once.
        pet.Copy(pet._posCanSpawn, new List<Vector2> { new(1.3f, 1.2f), new(3f, 1f), new(3f, 1f) });
        Assert.Equal(new[] { new Vector2(3f, 1f) }, pet._posCanSpawn);
    }

    [Fact]
    public void WithNoPetSelectedItStaysParked()
    {
        SelectPet(-1);
        var pet = LevelPet();
        StartLevel();
        StepReal(1f);
        Assert.Equal(PetController.ParkedAt, pet.Transform.Position);
        Assert.False(pet.IsResting || pet.IsFlying);
    }

    [Fact]
    public void ItFliesToAWallTopRestsThereAndAPulledPinMakesItTakeOffATenthLater()
    {
        SelectPet(0);
        var wall = SpawnAt<Wall>("Wall", new Vector2(-3f, 2f));
        var pin = SpawnAt<PullBar>("PullBar", new Vector2(3.5f, 1f));
        Host.StepFrames(1);
        var pet = LevelPet();
        StartLevel();
        // The pet rests as soon as the level starts and is in the air by 0.55 real seconds.
        Assert.True(pet.IsResting);
        StepReal(0.55f);
        Assert.True(pet.IsFlying);
        // Read while the pet is in flight, then compared exactly with the landing place: it must
        // end on the target and not merely near it.
        var target = pet.FlightTarget;
        Host.StepUntil(() => pet.IsResting, 10f);
        Assert.Equal(target, pet.Transform.Position.ToVector2());
        // Rest on the spot, then fly on: sooner or later it sits on the pin.
        Host.StepUntil(() => pet.curPullBar == pin, 120f);
        Assert.True(pet.IsResting);
        pin.MoveOut();
        // Still resting 0.05 seconds after the pull, flying by 0.15, so the take-off falls between
        // the two. By then the pet has also let go of the pin.
        StepReal(0.05f);
        Assert.True(pet.IsResting);
        StepReal(0.1f);
        Assert.True(pet.IsFlying);
        Assert.Null(pet.curPullBar);
        Assert.NotNull(wall);
    }

    [Fact]
    public void ALevelStartParksItAgain()
    {
        SelectPet(0);
        SpawnAt<Wall>("Wall", new Vector2(-3f, 2f));
        Host.StepFrames(1);
        var pet = LevelPet();
        StartLevel();
        StepReal(0.6f);
        Host.StepFrames(10);
        Assert.True(pet.IsFlying);
        // Sent in mid-flight: the flight must be dropped at once, with the pet parked and resting
        // before another frame runs.
        StartLevel();
        Assert.Equal(PetController.ParkedAt, pet.Transform.Position);
        Assert.True(pet.IsResting);
    }

    /// <summary>
    /// Both pets sit at the same x, but pet 4 is placed 0.5 higher than pet 0.
    /// </summary>
    [Theory]
    [InlineData(0, -5f, -3.58f)]
    [InlineData(4, -5f, -3.08f)]
    public void TheStayingPetWithNothingInReachSitsAtTheFloorsLeftEnd(int petId, float x, float y)
    {
        SelectPet(petId);
        var pet = Spawn<PetControllerStay>(PetTemplate.StayPetKind);
        StartLevel();
        Assert.Equal(x, pet.Transform.Position.X, 3);
        Assert.Equal(y, pet.Transform.Position.Y, 3);
        Assert.True(pet.mesh!.ActiveSelf);
    }

    [Fact]
    public void TheStayingPetSitsBesideAWallNearTheFloorAndHidesWhenPlayIsLeft()
    {
        SelectPet(1);
        var wall = SpawnAt<Wall>("Wall", new Vector2(-2.5f, -3f));
        Host.StepFrames(1);
        var pet = Spawn<PetControllerStay>(PetTemplate.StayPetKind);
        StartLevel();
        // Same height as pet 0 gets on the bare floor. Only x differs: with a wall in reach the
        // pet no longer needs to go to the left end.
        Assert.Equal(-3.58f, pet.Transform.Position.Y, 3);
        Assert.True(pet.Transform.Position.X < -2f);
        EventDispatcher.Instance.Dispatch(new EventKey.TurnOff());
        Assert.False(pet.mesh!.ActiveSelf);
        Assert.NotNull(wall);
    }

    [Fact]
    public void TheLoaderShowsTheSelectedPetInItsSkinAndNothingWithoutOne()
    {
        SelectPet(-1);
        var pet = Spawn<PetControllerStay>(PetTemplate.StayPetKind);
        var loader = pet.GetComponent<PetLoader>()!;
        loader.Refresh();
        Assert.False(loader.skeletonA!.GameObject.ActiveSelf);
        SelectPet(2);
        // The same loader goes from hidden to shown, so Refresh has to undo its earlier hiding as
        // well as change the skeleton.
        loader.Refresh();
        Assert.True(loader.skeletonA.GameObject.ActiveSelf);
        Assert.Equal("pet_sphinx", loader.skeletonA.SkeletonData!.Name);
        Assert.Equal("hatch", loader.transformAnim);
    }
}
