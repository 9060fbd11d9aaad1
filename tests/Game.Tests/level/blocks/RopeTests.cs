using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;

namespace Game.Tests.level.blocks;

public class RopeTests : LevelObjectScene
{
    static readonly Vector2 A = new(0f, 2f), B = new(0f, 0f);

    [Theory]
    [InlineData(-1f, 1f, 1f, 1f, true, 0f, 1f)]       // across the middle of a vertical rope
    [InlineData(-1f, 2.5f, 1f, 2.5f, false, 0f, 0f)]   // above the anchor
    [InlineData(-1f, -0.5f, 1f, -0.5f, false, 0f, 0f)] // below the hung object's hold point
    [InlineData(-1f, 1f, -0.2f, 1f, false, 0f, 0f)]    // a step that stops short of the rope
    [InlineData(0f, 3f, 0f, -1f, false, 0f, 0f)]       // a swipe along the rope never crosses it
    public void AStepCutsARopeOnlyWhereItCrossesTheRopesSegment(float lx, float ly, float mx, float my, bool cuts, float px, float py)
    {
        var p = Rope.SegmentCrossing(A, B, new Vector2(lx, ly), new Vector2(mx, my));
        Assert.Equal(cuts, p.HasValue);
        if (cuts) Assert.Equal(new Vector2(px, py), p!.Value);
    }

    /// <summary>
    /// A step that began a hair short of the rope, while the rope swung back past where the step began, still
    /// crosses where the rope was a frame ago (the numbers of a real miss).
    /// </summary>
    [Fact]
    public void AStepThatARopeSwingsPastStillCutsIt()
    {
        var anchor = new Vector2(0.55f, 0.95f);
        Vector2 was = new(0.55f, -0.534f), now = new(0.5473f, -0.534f);
        Vector2 from = new(0.5499997f, -0.167f), to = new(1.55f, -0.167f);
        Assert.Null(Rope.SegmentCrossing(anchor, now, from, to));
        var p = Rope.StepCrossing(anchor, was, anchor, now, from, to);
        Assert.NotNull(p);
        Assert.Equal(0.55f, p!.Value.X, 3);
        Assert.Null(Rope.StepCrossing(anchor, was, anchor, now, new Vector2(0.6f, -0.167f), to));
    }

    [Fact]
    public void AVerticalSwipeCutsASlantedRope()
    {
        var p = Rope.SegmentCrossing(new Vector2(-1f, 2f), new Vector2(1f, 0f), new Vector2(0f, 3f), new Vector2(0f, -1f));
        Assert.Equal(new Vector2(0f, 1f), p);
    }

    const string SecondRope = """,{"pos":{"x":"1","y":"2","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"}}""";

    const string TwoRopes = """
        {"obn":"SpikeBallRope","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"ARQ",
         "rps":[{"pos":{"x":"-1","y":"2","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"}}SECOND],
         "mob":{"obn":"SpikeBall","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0"}}
        """;

    static string Record(string arq, bool twoRopes = true) => TwoRopes.Replace("ARQ", arq).Replace("SECOND", twoRopes ? SecondRope : "");

    Camera MakeCamera()
    {
        var cam = new GameObject("cam") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        return cam;
    }

    /// <summary>Presses the pointer at the first point, drags it through the others one frame each, and lets go.</summary>
    void Swipe(Camera cam, params Vector2[] world)
    {
        Vector2 Screen(Vector2 w) { var s = cam.WorldToScreenPoint(new Vector3(w, 0f)); return new Vector2(s.X, s.Y); }
        Host.Step(i => { i.SetPointer(Screen(world[0])); i.SetButton(0, true); });
        foreach (var w in world.Skip(1)) Host.Step(i => i.SetPointer(Screen(w)));
        Host.Step(i => i.SetButton(0, false));
    }

    [Theory]
    [InlineData("1", new[] { "ActiveObject:Rope", "ActiveObject:Rope" })]
    [InlineData("0", new string[0])]
    public void ASwipeAcrossBothRopesCutsEachOnceAndFreesTheBall(string arq, string[] expected)
    {
        var cam = MakeCamera();
        var holder = Spawn<SpikeBallRope>("SpikeBallRope", Record(arq));
        var ball = holder.GetObjectArchon!;
        Host.StepFrames(2);
        float heldAt = ball.Transform.Position.Y;
        Swipe(cam, new Vector2(-2f, 1.2f), new Vector2(0f, 1.2f), new Vector2(2f, 1.2f), new Vector2(-2f, 1.2f));
        Assert.Equal(expected, events);
        Assert.All(holder.Ropes, r => Assert.True(r.IsCut));
        Host.StepSeconds(0.5f);
        Assert.True(ball.Transform.Position.Y < heldAt - 0.5f);
    }

    /// <summary>Ropes read the pointer as pins do, through the pointer picking's mapping, with or without a camera.</summary>
    [Fact]
    public void ARopeReadsThePointerThroughTheMappingPinsUse()
    {
        Host.Loop.Physics.PointerToWorld = p => p;
        var holder = Spawn<SpikeBallRope>("SpikeBallRope", Record("1"));
        Host.StepFrames(2);
        Host.Step(i => { i.SetPointer(new Vector2(-2f, 1.2f)); i.SetButton(0, true); });
        Host.Step(i => i.SetPointer(new Vector2(2f, 1.2f)));
        Host.Step(i => i.SetButton(0, false));
        Assert.All(holder.Ropes, r => Assert.True(r.IsCut));
    }

    [Fact]
    public void ALevelWithFewerRopesThanTheTemplateSwitchesTheRestOff()
    {
        var record = Record("0", twoRopes: false);
        var holder = Spawn<SpikeBallRope>("SpikeBallRope", record);
        Assert.Single(holder.Ropes);
        Assert.Equal(new Vector3(-1f, 2f, 0f), holder.Ropes[0].Transform.Position);
        Assert.Equal(new[] { true, false }, holder.GetComponentsInChildren<Rope>(true).Select(r => r.GameObject.ActiveSelf));
    }

    [Fact]
    public void ARopeWhoseObjectIsGoneStopsDrawingAndCannotBeCut()
    {
        var cam = MakeCamera();
        var holder = Spawn<SpikeBallRope>("SpikeBallRope", Record("1"));
        holder.GetObjectArchon!.GameObject.SetActive(false);
        Swipe(cam, new Vector2(-2f, 1.2f), new Vector2(2f, 1.2f));
        Assert.Empty(events);
        Assert.All(holder.Ropes, r => Assert.Equal(0, r.lineRenderer!.PositionCount));
    }
}
