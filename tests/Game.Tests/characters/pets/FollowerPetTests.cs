/*
 * Checks the pet that trails the hero: its look, its place behind the hero, its animations and its
 * return to the pool. HeroWithPet saves a pet id, lays the floor and spawns the hero, which brings
 * the pet with it. Most movement tests then call Follow directly with a step of 0.02, so the
 * result doesn't depend on host frames. The pet's spot is 0.75 behind the hero, on the side it
 * faces away from.
 */
using System.Numerics;
using Engine;
using Game.Content.Animation;
using Game.Tests.characters.hero;

namespace Game.Tests.characters.pets;

public class FollowerPetTests : HeroScene
{
    PetBase HeroWithPet(int petId, float x = 0f)
    {
        // Must be saved before the hero spawns, because the pet already exists when the call to
        // Hero returns.
        SaverData.PlayerData.IDPet = petId;
        Floor();
        var hero = Hero(x);
        // The floor placed this frame stands where it is drawn before the follower looks for walls.
        Engine.Physics.Physics2D.SyncTransforms();
        Assert.NotNull(hero.Pet);
        return hero.Pet!;
    }

    /// <summary>
    /// Name of the animation on track 0. Throws if nothing is playing there.
    /// </summary>
    static string Playing(PetBase pet) => pet.skeleton!.State!.GetCurrent(0)!.Animation.Name;

    [Theory]
    [InlineData(4001, "pet_puppy")]
    [InlineData(4004, "pet_chick")]
    [InlineData(4005, "pet_dragon")]
    [InlineData(4008, "pet_phoenix")]
    public void TheWornPetComesFromThePoolInItsOwnLook(int petId, string look)
    {
        var pet = HeroWithPet(petId);
        Assert.Equal(look, pet.skeleton!.SkeletonData!.Name);
        Assert.Equal(PetAnimationName.Idle, Playing(pet));
    }

    [Fact]
    public void EveryShopPetHasASkeletonWithTheFollowersAnimations()
    {
        var pets = DatastageManager.Instance!.PetDatastage.Datastage.OfType<EquipmentData>().ToList();
        Assert.NotEmpty(pets);
        foreach (var item in pets)
        {
            var data = SkeletonLibrary.Get(item.SkeletonDataAsset);
            Assert.NotNull(data);
            foreach (var name in new[] { PetAnimationName.Idle, PetAnimationName.Run, PetAnimationName.Scare, PetAnimationName.Sit })
                Assert.NotNull(data!.FindAnimation(name));
        }
        // No two shop pets may share a skeleton asset.
        Assert.Equal(pets.Count, pets.Select(p => p.SkeletonDataAsset).Distinct().Count());
    }

    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(1f, -1)]
    public void AHeroByAWallKeepsItsPetOnItsOwnSideOfTheWall(float wallSide, int facing)
    {
        SaverData.PlayerData.IDPet = 4001;
        Floor();
        // The wall is 0.4 wide, so its near face is at 1.2 - 0.2 = 1 on the chosen side. The hero
        // stands at 0.6 facing away, which puts the pet's usual spot at 0.6 + 0.75 = 1.35, inside
        // the wall. The pet must therefore settle closer to the hero.
        var wall = Wall(new Vector2(wallSide * 1.2f, 1f), new Vector2(0.4f, 2f));
        var hero = Hero(wallSide * 0.6f);
        if (facing > 0) hero.LookRight(); else hero.LookLeft();
        Host.StepSeconds(2f);
        float face = wall.Transform.Position.X - wallSide * 0.2f;
        float petX = hero.Pet!.Transform.Position.X;
        Assert.True(wallSide < 0 ? petX > face : petX < face, $"pet at {petX}, wall face at {face}");
        Assert.Equal(PetAnimationName.Idle, Playing(hero.Pet));
    }

    [Fact]
    public void NoPetWornNoFollower()
    {
        SaverData.PlayerData.IDPet = 0;
        Floor();
        Assert.Null(Hero(0f).Pet);
    }

    /// <summary>
    /// The rows lie on both sides of the 0.1 limit: 0.099 away still idles, 0.11 away runs.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.099f, false)]
    [InlineData(0.11f, true)]
    public void APetWithinATenthOfItsSpotIdlesAndFartherItRuns(float away, bool runs)
    {
        var pet = HeroWithPet(4001);
        var hero = pet.characterFollow!;
        var goal = hero.Transform.Position.X + (hero.IsFacingRight ? -0.75f : 0.75f);
        // Placed at the hero's own height, so the distance to the spot is purely horizontal.
        pet.Transform.Position = new Vector3(goal + away, hero.Transform.Position.Y, 0f);
        pet.PetMove.Follow(0.02f);
        Assert.Equal(runs, pet.PetMove.Moving);
        Assert.Equal(runs ? PetAnimationName.Run : PetAnimationName.Idle, Playing(pet));
    }

    [Fact]
    public void ATurnSwapsThePetToTheOtherSideAtOnceAndItGlidesThereThenIdles()
    {
        var pet = HeroWithPet(4002, x: 1f);
        var hero = pet.characterFollow!;
        hero.LookRight();
        // Lets the pet settle on its first spot, 1 - 0.75 = 0.25, so that the turn starts from a
        // known place.
        for (int i = 0; i < 60; i++) pet.PetMove.Follow(0.02f);
        Assert.Equal(1f - 0.75f, pet.Transform.Position.X, 0.1f);
        hero.LookLeft();
        pet.PetMove.Follow(0.02f);
        // The picture flips on the first step after the turn, while the pet is still on the old
        // side and has to run to 1 + 0.75 = 1.75.
        Assert.Equal(-1f, pet.Transform.LocalScale.X);
        Assert.True(pet.PetMove.IsFacingLeft());
        Assert.True(pet.PetMove.Moving);
        float before = pet.Transform.Position.X;
        pet.PetMove.Follow(0.02f);
        // One step brings it closer without reaching the spot, which rules out a jump.
        Assert.True(pet.Transform.Position.X > before && pet.Transform.Position.X < 1.75f);
        for (int i = 0; i < 100; i++) pet.PetMove.Follow(0.02f);
        Assert.Equal(1.75f, pet.Transform.Position.X, 0.1f);
        Assert.False(pet.PetMove.Moving);
    }

    [Fact]
    public void AFrozenPetStaysPutInItsAnimation()
    {
        var pet = HeroWithPet(4003);
        pet.PetMove.Follow(0.02f);
        // Far from its spot, so the next step starts the run animation that the freeze must then
        // preserve.
        pet.Transform.Position = new Vector3(5f, 2f, 0f);
        pet.PetMove.Follow(0.02f);
        Assert.Equal(PetAnimationName.Run, Playing(pet));
        // Holds both position and animation: after 20 more steps the pet is still at the same
        // point and still in its run clip, not back in idle.
        pet.PetMove.Moveable = false;
        for (int i = 0; i < 20; i++) pet.PetMove.Follow(0.02f);
        Assert.Equal(new Vector3(5f, 2f, 0f), pet.Transform.Position);
        Assert.Equal(PetAnimationName.Run, Playing(pet));
    }

    [Fact]
    public void TheHerosGoingReturnsThePetToThePool()
    {
        var pet = HeroWithPet(4001);
        var hero = pet.characterFollow!;
        var prefab = ResourcesData.Instance!.PetPrefab!;
        // Spawned copies are counted on the prefab, so the drop from 1 to 0 shows that the pet
        // went back to the pool along with the hero.
        Assert.Equal(1, prefab.CountSpawned());
        hero.Destroy();
        Assert.Equal(0, prefab.CountSpawned());
        Assert.Null(hero.Pet);
    }

    [Fact]
    public void TheBuffIsBasePlusItsValueUntilReset()
    {
        var move = HeroWithPet(4001).PetMove;
        move.Buff(0.5f);
        // The base is 1, so a buff of 0.5 gives 1 + 0.5 = 1.5, and the reset returns the base.
        Assert.Equal(1.5f, move.BuffTemp);
        Assert.Equal(1f, move.ResetBuff());
    }
}
