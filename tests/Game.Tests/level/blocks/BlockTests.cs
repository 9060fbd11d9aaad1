using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.level.blocks;

public class BlockTests : LevelObjectScene
{
    [Fact]
    public void WhatBumpsIntoAWallIsToldSo()
    {
        SpawnAt<Wall>("Wall", Vector2.Zero);
        Body("mine", new Vector2(0f, 1.5f), new Vector2(0f, -4f));
        Host.StepSeconds(0.5f);
        Assert.Equal(new[] { "mine.OnCollision" }, events);
    }

    [Theory]
    [InlineData(null, "wall/castle")]
    [InlineData(1, "wall/castle")]
    [InlineData(2, "wall/cave")]
    [InlineData(3, "wall/forest")]
    [InlineData(4, "wall/sky")]
    public void AWallIsDrawnInTheMaterialOfTheThemeShownWithItsRimOverIt(int? background, string tile)
    {
        if (background is int shown)
        {
            var fx = EnviromentEffect.Build();
            foreach (var b in fx.backgrounds!) b.SetActive(false);
            fx.currentBackground = shown;
        }
        var wall = Spawn<Wall>("Wall", """
            {"obn":"Wall","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0",
             "bcd":{"ofs":{"x":"0","y":"0"},"siz":{"x":"0.3","y":"4"},"eab":"1"},"spt":{"siz":{"x":"0.3","y":"4"},"lio":"Object","iil":"0"}}
            """);
        Host.StepFrames(2);
        Assert.Equal(tile, wall.renderer!.Sprite!.Name);
        if (background != null)
        {
            // Another theme shown later (a wall kept for the next level): the wall follows it.
            EngineObject.FindObjectOfType<EnviromentEffect>()!.currentBackground = background == 2 ? 4 : 2;
            Host.StepFrames(1);
            Assert.Equal(background == 2 ? "wall/sky" : "wall/cave", wall.renderer.Sprite!.Name);
        }
        Assert.Equal((new Vector2(0.3f, 4f), wall.renderer.SortingOrder + 1), (wall.rim!.Size, wall.rim.SortingOrder));
    }

    public enum Case { FallsOnCrew, RestsAgainstCrew, LandsOnStone, OtherFallsFaster }

    [Theory]
    [InlineData(Case.FallsOnCrew, new[] { "crew.OnHit" })]
    [InlineData(Case.RestsAgainstCrew, new[] { "crew.OnCollision" })]
    [InlineData(Case.LandsOnStone, new string[0])]
    [InlineData(Case.OtherFallsFaster, new string[0])]
    public void ARockKillsWhatItFallsOnAndOnlyBumpsWhatItRestsAgainst(Case how, string[] expected)
    {
        // The crew stands on a floor, so the rock's blow cannot push it away before the rock hears of the contact.
        var floor = new GameObject("floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(6f, 1f);
        var rock = SpawnAt<Rock>("Rock", new Vector2(0f, 1.2f));
        var body = BodyOf(rock);
        body.GravityScale = 0f;
        switch (how)
        {
            case Case.FallsOnCrew: body.Velocity = new Vector2(0f, -3f); Body("crew", new Vector2(0f, 0.2f), gravity: 1f); break;
            case Case.RestsAgainstCrew:
                // A rock at rest that nothing can shift.
                body.BodyType = RigidbodyType2D.Kinematic;
                Body("crew", new Vector2(0.6f, 1.2f), new Vector2(-1f, 0f));
                break;
            case Case.LandsOnStone: body.Velocity = new Vector2(0f, -3f); Body("crew", new Vector2(0f, 0.2f), tag: GameTag.Stone, gravity: 1f); break;
            case Case.OtherFallsFaster: body.Velocity = new Vector2(0f, -3f); Body("crew", new Vector2(0f, 0.64f), new Vector2(0f, -2f)); break;
        }
        Host.StepFrames(10);
        Assert.Equal(expected, events.Take(1));
    }

    [Theory]
    [InlineData(-3f, "mine.OnHit")]
    [InlineData(0f, "mine.OnCollision")]
    public void ABarbellKillsWhenFallingAndBumpsWhenResting(float fall, string expected)
    {
        var barbell = SpawnAt<Barbell>("Barbell", new Vector2(0f, 1f));
        var body = BodyOf(barbell);
        body.GravityScale = 0f;
        body.Velocity = new Vector2(0f, fall);
        Body("mine", fall < 0f ? new Vector2(0f, 0.3f) : new Vector2(0.96f, 1f), fall < 0f ? null : new Vector2(-1f, 0f));
        Host.StepFrames(10);
        Assert.Equal(new[] { expected }, events);
    }

    [Fact]
    public void ARedBrickUnlocksItsBarWhenItStartsAndVanishesInABlast()
    {
        var brick = SpawnAt<RedBrick>("RedBrick", Vector2.Zero);
        var bar = Resources.Load<SliderBar>(SliderBar.TemplatePath)!.Spawn();
        bar.Lock(true);
        brick.sliderBar = bar;
        Host.StepFrames(1);
        brick.OnExplosion(new Vector2(5f, 5f));
        Assert.False(bar.isLock);
        Assert.False(brick.GameObject.ActiveSelf);
    }

    [Fact]
    public void APlankBurntTwiceShowsTwoFlamesAndGoesHalfASecondAfterTheFirst()
    {
        var wood = SpawnAt<Wood>("Wood", Vector2.Zero);
        Host.StepFrames(1);
        var flames = wood._particle!;
        wood.OnBurn();
        Host.StepSeconds(0.25f);
        wood.OnBurn();
        Assert.Equal(2, flames.CountSpawned());
        Host.StepSeconds(0.2f);
        Assert.True(wood.Exists());
        Host.StepSeconds(0.1f);
        Assert.False(wood.Exists());
        Host.StepSeconds(0.3f);
        Assert.Equal(0, flames.CountSpawned());
    }

    [Fact]
    public void APlankWithoutFlamesCannotBurn()
    {
        var wood = SpawnAt<Wood>("Wood", Vector2.Zero);
        wood._particle = null;
        wood.OnBurn();
        Host.StepSeconds(1f);
        Assert.True(wood.Exists());
    }

    [Fact]
    public void ASpinningPlankTakesItsHingeLimitsAndPinFromItsRecord()
    {
        var spin = Spawn<SpinWood>("SpinWood", """
            {"obn":"SpinWood","pos":{"x":"1","y":"2","z":"0"},"scl":{"x":"1","y":"1","z":"1"},
             "tsn":{"pos":{"x":"1.5","y":"2","z":"-1"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"}},
             "lio":"Front","iil":"4","siz":{"x":"-30","y":"0"},
             "dat":{"obn":"Wood","pos":{"x":"1","y":"2","z":"0"},"scl":{"x":"1","y":"1","z":"1"},
                    "bcd":{"ofs":{"x":"0","y":"0"},"siz":{"x":"3","y":"0.3"},"eab":"1"},"spt":{"siz":{"x":"3","y":"0.3"},"lio":"Object","iil":"1"}}}
            """);
        Assert.Equal(new JointAngleLimits2D(-30f, float.Epsilon), spin.joint!.Limits);
        Assert.Equal(new Vector3(1.5f, 2f, -1f), spin.renderer!.Transform.Position);
        Assert.Equal(("Front", 4), (spin.renderer.SortingLayerName, spin.renderer.SortingOrder));
        Assert.Equal(new Vector2(3f, 0.3f), spin.wood!.box!.Size);
        Assert.Equal(new Vector2(1f, 2f), spin.joint.ConnectedAnchor);
    }
}
