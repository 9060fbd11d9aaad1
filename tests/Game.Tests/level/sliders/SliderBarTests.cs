/*
 * Tests the sliding bar: touches, move timing, locking, pushes on bodies, its saved form and reuse
 * from a pool. Slider builds an instance from a JSON record, and the tests then tap the track or
 * call MoveToOtherPosition and step the host. Results are read from the moving part's local x,
 * which is 1 at Begin and 3 at End, and from the events and sounds lists inherited from the base
 * class.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.sliders;

public class SliderBarTests : LevelTestBase
{
    const string OneUprightBar = """[{"x":"0","y":"0","z":"90"}]""";

    /// <summary>A sliding bar at the origin: a track 4 long, end points 1 in from its ends.</summary>
    SliderBar Slider(SliderBar.Status active = SliderBar.Status.End, string ius = "0", string spm = "5", string tim = "0.75",
        string aes = OneUprightBar, string ses = """[{"x":"2","y":"0.3"}]""", SliderBar.Status start = SliderBar.Status.Begin)
    {
        var template = Resources.Load<SliderBar>(SliderBar.TemplatePath)!;
        // Set on the template before spawning, so the new slider starts with it. Every call writes
        // it, so a start at End in one call does not carry over to the next.
        template.status = start;
        var slider = template.Spawn();
        slider.statusActive = active;
        slider.Initialize(JsonNode.Parse($$"""
            {"obn":"SliderBar","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},
             "arq":"1","siz":{"x":"4","y":"1"},"asb":"0","spm":"{{spm}}","tim":"{{tim}}","ius":"{{ius}}","aes":{{aes}},"ses":{{ses}}}
            """));
        host.StepFrames(2);
        return slider;
    }

    /// <summary>A point on the track, away from the bars.</summary>
    static readonly Vector2 OnTrack = new(1.8f, 0f);

    /// <summary>
    /// Local x, so the root's scale of 0.5 does not enter: the stops are 0 + 1 and 4 - 1.
    /// </summary>
    float PartX(SliderBar s) => s.subSliderBar!.LocalPosition.X;

    /// <summary>
    /// From Begin, the first touch heads for End. That is +1 when End is the active side and -1
    /// when Begin is, and each later touch flips the sign.
    /// </summary>
    [Theory]
    [InlineData(SliderBar.Status.End, new[] { "ActiveObject +1", "ActiveObject -1", "ActiveObject +1" })]
    [InlineData(SliderBar.Status.Begin, new[] { "ActiveObject -1", "ActiveObject +1", "ActiveObject -1" })]
    public void EachTouchCountsTowardsOrAwayFromTheActiveEnd(SliderBar.Status active, string[] expected)
    {
        var slider = Slider(active);
        for (int i = 0; i < 3; i++)
        {
            Tap(OnTrack);
            // One second outlasts the 0.75 second move, so each touch meets a part at rest.
            host.StepSeconds(1f);
        }
        Assert.Equal(expected, events);
        Assert.Equal(3, sounds.Count(c => c == "DrawKey"));
        Assert.Equal(SliderBar.Status.End, slider.status);
    }

    [Fact]
    public void ATouchDuringAMoveReversesFromWhereThePartIs()
    {
        var slider = Slider();
        Tap(OnTrack);
        host.StepSeconds(0.3f);
        float midway = PartX(slider);
        // Strictly between the stops, which makes sure the second tap really lands during the
        // move.
        Assert.InRange(midway, 1.1f, 2.9f);
        Tap(OnTrack);
        host.StepFrames(2);
        Assert.True(PartX(slider) < midway);
        host.StepSeconds(1f);
        Assert.Equal(1f, PartX(slider), 3);
        // The reversal is counted at once, although the first move never reached its end.
        Assert.Equal(new[] { "ActiveObject +1", "ActiveObject -1" }, events);
    }

    /// <summary>
    /// With ius 1 the speed rules: 2 units at 5 a second take 0.4 seconds. With ius 0 the time
    /// rules, so the last case takes 0.3 seconds although speed 1 would need 2.
    /// </summary>
    [Theory]
    [InlineData("1", "5", "0.75", 0.4f)]
    [InlineData("0", "5", "0.75", 0.75f)]
    [InlineData("0", "1", "0.3", 0.3f)]
    public void AMoveTakesItsTimeOrGoesAtItsSpeed(string ius, string spm, string tim, float seconds)
    {
        var slider = Slider(ius: ius, spm: spm, tim: tim);
        slider.MoveToOtherPosition();
        // Checks 0.05 seconds before the expected end that the part is still moving, and 0.05
        // after it that it has arrived.
        host.StepSeconds(seconds - 0.05f);
        Assert.InRange(PartX(slider), 1.01f, 2.99f);
        host.StepSeconds(0.1f);
        Assert.Equal(3f, PartX(slider), 3);
    }

    [Fact]
    public void LockedSlidersIgnoreTouches()
    {
        var slider = Slider();
        slider.Lock(true);
        Tap(OnTrack);
        host.StepSeconds(1f);
        Assert.Equal(1f, PartX(slider), 3);
        Assert.Empty(events);
    }

    /// <summary>
    /// Makes a tiny body without gravity, so it stays where it is put. A null friction leaves the
    /// body's material alone.
    /// </summary>
    static Rigidbody2D Body(string name, float x, float y, float mass, float? friction = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, 0f);
        go.AddComponent<CircleCollider2D>().Radius = 0.02f;
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Mass = mass;
        if (friction is { } f) body.SharedMaterial = new PhysicsMaterial2D("grip", f);
        return body;
    }

    [Fact]
    public void PushesScaleWithMassAndAGrippyBodyRaisesTheRestOfThePass()
    {
        var slider = Slider();
        var light = Body("light", 0.56f, -0.3f, 0.3f);
        var heavy = Body("heavy", 0.58f, -0.1f, 2f);
        var grip1 = Body("grip1", 0.60f, 0.1f, 2f, 2f);
        var grip2 = Body("grip2", 0.62f, 0.3f, 2f, 2f);
        host.StepFrames(1);
        // Sets the direction without starting a move, so Pushes can be called alone and its forces
        // compared.
        slider.status = SliderBar.Status.End;

        var pushes = slider.Pushes(false, 1).Select(p => (p.Body.GameObject.Name, MathF.Round(p.Force.X, 2), MathF.Round(p.Force.Y, 2)));

        // Mass 0.3 gets 1 and mass 2 gets 5. Each grippy body multiplies the force by 100 for
        // itself and those after it: 5 becomes 500, then 50000. The result therefore depends on
        // the order of the bodies.
        Assert.Equal(new[] { ("light", 1f, 0f), ("heavy", 5f, 0f), ("grip1", 500f, 0f), ("grip2", 50000f, 0f) }, pushes);
    }

    [Fact]
    public void ExtraRecordedAnglesAddBarsAndExtraSizesAreDropped()
    {
        // Three angles against four sizes: the number of angles decides the number of bars, and
        // the fourth size is dropped.
        var slider = Slider(aes: """[{"x":"0","y":"0","z":"10"},{"x":"0","y":"0","z":"20"},{"x":"0","y":"0","z":"30"}]""",
            ses: """[{"x":"1","y":"0.3"},{"x":"2","y":"0.3"},{"x":"3","y":"0.3"},{"x":"4","y":"0.3"}]""");
        Assert.Equal(3, slider.bar.Count);
        Assert.Equal(new[] { 10f, 20f, 30f }, slider.bar.Select(b => MathF.Round(b.Transform.LocalEulerAngles.Z, 3)));
        // Lengths come from the record, but the height is 0.84 whatever the record says, and it is
        // also written back that way.
        Assert.Equal(new[] { new Vector2(1f, 0.84f), new Vector2(2f, 0.84f), new Vector2(3f, 0.84f) }, slider.sizeBar);
        var written = slider.ToJsonData();
        Assert.Equal(3, written["ses"]!.AsArray().Count);
        Assert.All(written["ses"]!.AsArray(), s => Assert.Equal("0.84", s!["y"]!.GetValue<string>()));
    }

    [Fact]
    public void ASliderSetToStartAtItsFarEndIsDrawnThere()
    {
        var slider = Slider(start: SliderBar.Status.End);
        Assert.Equal(3f, PartX(slider), 3);
        // The record asks for scale 1, yet the root ends at 0.5.
        Assert.Equal(new Vector3(0.5f), slider.Transform.LocalScale);
        slider.MoveToOtherPosition();
        host.StepSeconds(1f);
        Assert.Equal(1f, PartX(slider), 3);
    }

    [Fact]
    public void RecordsWithoutBarListsKeepTheTemplatesBar()
    {
        // Passes JSON null for both lists; the one bar, size and angle of the template must
        // survive.
        var slider = Slider(aes: "null", ses: "null");
        Assert.Single(slider.bar);
        Assert.Single(slider.sizeBar!);
        Assert.Single(slider.anglePerBar!);
    }

    [Fact]
    public void AReusedSliderDropsTheBarsAndTheMoveOfItsLastRecord()
    {
        var first = Slider(aes: """[{"x":"0","y":"0","z":"0"},{"x":"0","y":"0","z":"0"},{"x":"0","y":"0","z":"0"}]""");
        first.GameObject.Recycle();
        var template = Resources.Load<SliderBar>(SliderBar.TemplatePath)!;
        // The pool has to exist before this spawn, so that recycling the instance makes it
        // available to the next one.
        template.CreatePool();
        var pooled = template.Spawn();
        pooled.Initialize(null);
        host.StepFrames(2);
        pooled.MoveToOtherPosition();
        // A few frames into a move the slider is recycled, leaving a move behind that the next use
        // must not continue.
        host.StepFrames(5);
        pooled.GameObject.Recycle();
        var again = Slider();
        Assert.Same(pooled, again);
        Assert.Single(again.bar);
        Assert.Equal(SliderBar.Status.Begin, again.status);
        // The part is back at the Begin stop, so neither the old status nor the old move came
        // along.
        Assert.Equal(1f, PartX(again), 3);
        Assert.Equal(-1f, again.Transform.Position.Z, 3);
    }
}
