/*
 * Drives PullBar pins by simulated touches or by MoveOut and checks when they slide, what they
 * send and how they look meanwhile. Pin builds one from a record and steps the host so it is ready
 * for input; OnPin then gives a world point to touch. A successful pull sets WasOut at once, while
 * the slide takes half a second of stepped time, so tests check the flag immediately and the
 * movement later. Further tests cover blocking by walls and other pins, sizing by game mode,
 * callbacks and the held-touch pulse.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.pins;

public class PullBarTests : LevelTestBase
{
    /// <summary>A pin spawned from its template and set up from a record, placed at the origin turned by <paramref name="angle"/>.</summary>
    PullBar Pin(float length = 4f, float angle = 0f, bool counts = true, Vector2? at = null, string extra = "")
    {
        var template = Resources.Load<PullBar>(PullBar.TemplatePath)!;
        var pin = template.Spawn();
        var p = at ?? Vector2.Zero;
        // The extra text goes inside the record and must start with a comma. The thickness of 0.5
        // is not what the pin ends up with, since the game mode decides that.
        pin.Initialize(JsonNode.Parse($$"""
            {"obn":"PullBar","pos":{"x":"{{p.X}}","y":"{{p.Y}}","z":"0"},"rot":{"x":"0","y":"0","z":"{{angle}}"},
             "scl":{"x":"1","y":"1","z":"1"},"arq":"{{(counts ? 1 : 0)}}","siz":{"x":"{{length}}","y":"0.5"}{{extra}}}
            """));
        // Lets set-up and physics settle before a test touches the pin.
        host.StepFrames(2);
        return pin;
    }

    /// <summary>
    /// The layer is what makes the box an obstacle to pins; the object's name plays no part in the
    /// test.
    /// </summary>
    static GameObject Wall(Vector2 at, Vector2 size)
    {
        var wall = new GameObject("Wall") { Layer = GameLayers.NameToLayer(GameLayerMask.BarCollision) };
        wall.Transform.Position = new Vector3(at, 0f);
        wall.AddComponent<BoxCollider2D>().Size = size;
        return wall;
    }

    /// <summary>A point on the pin's touch area: a quarter of the way along it.</summary>
    static Vector2 OnPin(PullBar pin)
    {
        // Worked out in the pin's own space and then transformed, so it follows position, turn and
        // scale. For length 4 it is local x 1, on the half away from the pull side.
        var p = pin.Transform.TransformPoint(new Vector3(pin.sizeBar.X * 0.25f, 0f, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Most campaign pins are turned 180 degrees: their pull side is then +x, and a swipe to -x must not pull.</summary>
    [Theory]
    [InlineData(0f, 0.4f, 0f, true)]
    [InlineData(0f, 0f, 0.4f, true)]
    [InlineData(0f, -0.3f, -0.3f, true)]
    [InlineData(0f, -2f, 0f, true)]
    [InlineData(0f, 2f, 0f, false)]
    [InlineData(0f, 1f, 0f, false)]
    [InlineData(0f, 0f, -2f, true)]
    [InlineData(0f, 1.5f, 1.5f, false)]
    [InlineData(180f, 0.4f, 0f, true)]
    [InlineData(180f, 2f, 0f, true)]
    [InlineData(180f, -2f, 0f, false)]
    [InlineData(180f, -1f, 0f, false)]
    [InlineData(180f, -0.6f, 0.3f, false)]
    [InlineData(180f, 0f, -2f, true)]
    public void TapsAndSwipesTowardsThePullSidePull(float angle, float dx, float dy, bool pulls)
    {
        // A movement of 0.4 counts as a tap whatever its direction, while (-0.6, 0.3), about 0.67
        // long, is already a swipe and is refused against the pull side. Swipes straight across
        // the pin still pull.
        var pin = Pin(angle: angle);
        var from = OnPin(pin);
        Touch(from, from + new Vector2(dx, dy));
        Assert.Equal(pulls, pin.WasOut);
        Assert.Equal(pulls ? new[] { "ActiveObject +1" } : [], events);
    }

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(-2f, 0f)]
    [InlineData(0f, 2f)]
    [InlineData(1.2f, -1.2f)]
    public void AnUprightPinIsPulledByAnySwipe(float dx, float dy)
    {
        // Turned by 90 degrees, local -x points down, so the swipe (0, 2) runs directly against it
        // and yet pulls. The direction test of lying pins does not hold here.
        var pin = Pin(angle: 90f);
        var from = OnPin(pin);
        Touch(from, from + new Vector2(dx, dy));
        Assert.True(pin.WasOut);
    }

    [Fact]
    public void APulledPinSlidesFiveUnitsInHalfASecondAndCountsOnce()
    {
        var pin = Pin(at: new Vector2(1f, 2f));
        var start = pin.Transform.Position;
        Tap(OnPin(pin));
        // Halfway through, the pin must be strictly between start and end, which rules out a jump.
        // The next 0.3 seconds carry it past the half-second mark.
        host.StepSeconds(0.25f);
        Assert.InRange(pin.Transform.Position.X, start.X - 4.99f, start.X - 0.01f);
        host.StepSeconds(0.3f);
        Assert.Equal(start.X - 5f, pin.Transform.Position.X, 3);
        Assert.Equal(start.Y, pin.Transform.Position.Y, 3);
        Assert.False(pin.subPullBar!.ActiveSelf);
        // Calling MoveOut on a pin that is already out must be harmless, otherwise one pin could
        // be counted towards the goal several times.
        pin.MoveOut();
        pin.MoveOut();
        Assert.Equal(new[] { "ActiveObject +1" }, events);
    }

    /// <summary>
    /// Points on the drawn pin, in its picture's own space (x across, y along from the ring end): the ring's middle
    /// and its sides, the shaft's edges and its tip. A player who taps what he sees pulls the pin.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.42f)]
    [InlineData(0f, 0.37f, 0.42f)]
    [InlineData(0f, -0.37f, 0.42f)]
    [InlineData(0f, 0f, 0.06f)]
    [InlineData(0f, 0.13f, 2f)]
    [InlineData(90f, -0.13f, 2f)]
    [InlineData(180f, 0f, 3.9f)]
    [InlineData(270f, 0.3f, 0.5f)]
    public void ATapAnywhereOnTheDrawnPinRingIncludedPullsIt(float angle, float across, float along)
    {
        var pin = Pin(angle: angle, at: new Vector2(0.5f, -0.5f));
        var picture = pin.sprRenderer!;
        var bounds = picture.LocalBounds;
        // Guards the test data: a point outside the picture's bounds would say nothing about what
        // the player sees.
        Assert.InRange(across, bounds.XMin, bounds.XMax);
        Assert.InRange(along, bounds.YMin, bounds.YMax);
        // The points are in picture space, so this applies the picture's own placement as well as
        // the pin's turn and offset.
        var p = picture.Transform.TransformPoint(new Vector3(across, along, 0f));
        Tap(new Vector2(p.X, p.Y));
        Assert.True(pin.WasOut);
    }

    [Fact]
    public void APinIsGoneOnceItsSlideEnds()
    {
        var pin = Pin();
        Tap(OnPin(pin));
        // The picture has to stay visible during the slide and vanish after it, hence one look at
        // 0.25 and one at 0.55 seconds.
        host.StepSeconds(0.25f);
        Assert.True(pin.sprRenderer!.GameObject.ActiveInHierarchy);
        host.StepSeconds(0.3f);
        Assert.False(pin.sprRenderer.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void APinThatDoesNotCountSendsNothingAndAnImmunePinStopsTheHero()
    {
        // With arq 0 there is no ActiveObject event, and iat 1 adds ImmuneActive, so the two
        // settings work independently of one another.
        var pin = Pin(counts: false, extra: ",\"iat\":\"1\"");
        Tap(OnPin(pin));
        Assert.True(pin.WasOut);
        Assert.Equal(new[] { "ImmuneActive" }, events);
        Assert.Equal(new[] { "DrawKey" }, sounds);
    }

    [Fact]
    public void ABlockedPinJoltsToTheWallAndBackThenPullsOnceTheWallIsGone()
    {
        var pin = Pin();
        // The wall is 0.4 wide around x -1.2, so its near face is at -1, which is where the impact
        // effect is expected.
        var wall = Wall(new Vector2(-1.2f, 0f), new Vector2(0.4f, 2f));
        host.StepFrames(2);
        var picture = pin.sprRenderer!.Transform;
        var rest = picture.LocalPosition;
        Tap(OnPin(pin));
        Assert.False(pin.WasOut);
        // The jolt is followed in stages: after 0.5 seconds the picture is off its resting place,
        // by 1.05 it is back, and by 1.55 the impact effect has been removed.
        host.StepSeconds(0.5f);
        var impact = Resources.Load<GameObject>(PullBar.ImpactPath)!;
        Assert.Equal(1, impact.CountSpawned());
        Assert.Equal(-1f, impact.GetSpawned()[0].Transform.Position.X, 2);
        Assert.NotEqual(rest, picture.LocalPosition);
        host.StepSeconds(0.55f);
        Assert.Equal(rest, picture.LocalPosition);
        Assert.Equal(Color.White, pin.sprRenderer.Color);
        host.StepSeconds(0.5f);
        Assert.Equal(0, impact.CountSpawned());
        Assert.Empty(events);

        // The same pin is tried again, showing that a blocked attempt neither uses it up nor
        // counts as an activation.
        EngineObject.Destroy(wall);
        host.StepFrames(2);
        Tap(OnPin(pin));
        Assert.True(pin.WasOut);
        Assert.Equal(new[] { "ActiveObject +1" }, events);
    }

    [Fact]
    public void APinBehindAPulledPinSlidesOutButNotBehindOneInPlace()
    {
        // The first pin lies on the pull side of the second and blocks it. No frame passes between
        // the last two calls, so a pin stops blocking as soon as it is pulled, not when its slide
        // ends.
        var first = Pin(length: 2f, at: new Vector2(-1.5f, 0f), counts: false);
        var second = Pin(length: 2f, at: new Vector2(0f, 0f));
        second.MoveOut();
        Assert.False(second.WasOut);
        first.MoveOut();
        second.MoveOut();
        Assert.True(second.WasOut);
    }

    [Theory]
    [InlineData(GameMode.Campaign, "0.84")]
    [InlineData(GameMode.Treasure, "0.79")]
    public void ThicknessIsTheModesBarHeightAndIsWrittenBack(GameMode mode, string thickness)
    {
        // The manager must have loaded a level before the pin is made, because the pin takes its
        // thickness from the current mode. The empty level is enough to set that mode.
        var manager = new GameObject("LevelManager").AddComponent<LevelManager>();
        PutLevel(mode, 0, "{}");
        manager.LoadLevel(mode, 0, true);
        var pin = Pin();
        Assert.Equal(float.Parse(thickness, System.Globalization.CultureInfo.InvariantCulture), pin.sizeBar.Y);
        Assert.Equal(thickness, pin.ToJsonData()["siz"]!["y"]!.GetValue<string>());
        // The record asked for scale 1, so the 0.5 is imposed by the pin and not read.
        Assert.Equal(new Vector3(0.5f), pin.Transform.LocalScale);
    }

    [Fact]
    public void UnAssignActionDropsEveryHookedCallback()
    {
        var pin = Pin();
        var ran = new List<string>();
        pin.AssignAction(() => ran.Add("a"));
        pin.AssignAction(() => ran.Add("b"));
        pin.UnAssignAction();
        pin.MoveOut();
        Assert.Empty(ran);
        // A pin moves out once, so a fresh one is needed to show that a hooked callback does run
        // when it is left in place.
        var other = Pin(at: new Vector2(0f, 3f));
        other.AssignAction(() => ran.Add("c"));
        other.MoveOut();
        Assert.Equal(new[] { "c" }, ran);
    }

    [Theory]
    [InlineData(90f, 0.6f)]
    [InlineData(45f, 0.2f)]
    [InlineData(120f, 0.2f)]
    [InlineData(270f, 0.6f)]
    public void IncreaseSizeRaisesOnlySteepBars(float angle, float height)
    {
        // The bar is 0.2 high at rest. At 90 and 270 degrees it grows to 0.6; 120 degrees, 30 away
        // from upright, is not steep enough. DecreaseSize ends at 0.2 even where nothing was
        // raised.
        var pin = Pin(angle: angle);
        var bar = pin.GetComponentInChildren<Bar>()!;
        bar.IncreaseSize();
        Assert.Equal(height, bar.boxCollision!.Size.Y, 4);
        bar.DecreaseSize();
        Assert.Equal(0.2f, bar.boxCollision.Size.Y, 4);
    }

    [Fact]
    public void APinPlacedByHandKeepsItsLengthAndTakesTheModesThickness()
    {
        var pin = Resources.Load<PullBar>(PullBar.TemplatePath)!.Spawn();
        // Set before the first frame, so the pin initialises itself from this value: length 3
        // stays, 0.3 gives way to 0.84, and the collider follows.
        pin.sizeBar = new Vector2(3f, 0.3f);
        host.StepFrames(2);
        Assert.True(pin.IsInitialized);
        Assert.Equal(new Vector2(3f, 0.84f), pin.sizeBar);
        Assert.Equal(new Vector2(3f, 0.84f), pin.capsuleCollider!.Size);
    }

    [Fact]
    public void AHeldTouchPulsesThePictureAndReleasingRestoresIt()
    {
        var pin = Pin();
        var picture = pin.sprRenderer!.Transform;
        var rest = picture.LocalScale;
        var at = OnPin(pin);
        // A press that begins beside the pin must not select it. It is released again so that the
        // next press counts as a new one.
        host.Step(i => { i.SetPointer(at + new Vector2(5f, 0f)); i.SetButton(0, true); });
        Assert.False(pin.Selected);
        host.Step(i => i.SetButton(0, false));
        host.Step(i => { i.SetPointer(at); i.SetButton(0, true); });
        var factors = new List<float>();
        // Samples enough frames to catch both ends of the pulse, roughly 0.9 and 1.1 times the
        // resting scale. The pointer has moved off by 2 but the pin stays selected.
        for (int i = 0; i < 48; i++)
        {
            host.Step(i => i.SetPointer(at + new Vector2(2f, 0f)));
            factors.Add(picture.LocalScale.X / rest.X);
        }
        Assert.True(pin.Selected);
        Assert.InRange(factors.Min(), 0.899f, 0.95f);
        Assert.InRange(factors.Max(), 1.05f, 1.101f);
        host.Step(i => i.SetButton(0, false));
        Assert.False(pin.Selected);
        Assert.Equal(rest, picture.LocalScale);
        // The release ends a swipe towards +x, against the pull side of an unturned pin, so
        // holding and letting go this way leaves it in place.
        Assert.False(pin.WasOut);
    }
}
