/*
 * Exercises the behaviour level objects share through ObjectInGame, using PlainObject components
 * on bare game objects, without loading a level. The tests cover setting up and tearing down an
 * object, the kind name it writes, and the static helpers that move placement, box and picture
 * data between components and JSON. Frames are stepped by hand where set-up or destruction waits
 * for the engine.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game;

namespace Game.Tests.level.objects;

public class ObjectInGameTests : LevelTestBase
{
    readonly List<string> logged = new();

    public ObjectInGameTests() => LogSink.LineWritten += l => logged.Add($"{l.Type}: {l.Message}");

    static PlainObject Plain(string name) => new GameObject(name).AddComponent<PlainObject>();

    /// <summary>
    /// The number is cut with or without a space before it. A name that begins with the bracket is
    /// kept whole, as cutting there would leave an empty kind.
    /// </summary>
    [Theory]
    [InlineData("PullBar (3)", "PullBar")]
    [InlineData("Wall", "Wall")]
    [InlineData("Wall(1)", "Wall")]
    [InlineData("(odd)", "(odd)")]
    public void TheKindWrittenIsTheNameBeforeItsCopyNumberAndTheNameStays(string name, string kind)
    {
        var o = Plain(name);
        Assert.Equal(kind, o.ToJsonData()["obn"]!.GetValue<string>());
        Assert.Equal(name, o.GameObject.Name);
    }

    [Fact]
    public void AnObjectNobodySetUpInitialisesItselfAndKeepsItsPlace()
    {
        var o = Plain("Hand placed");
        // Placed before the first frame, so the set-up that runs in that frame has a position it
        // could wrongly overwrite.
        o.Transform.Position = new Vector3(2f, 3f, 4f);
        Assert.False(o.IsInitialized);
        host.StepFrames(1);
        Assert.True(o.IsInitialized);
        Assert.Equal(new Vector3(2f, 3f, 4f), o.Transform.Position);
        Assert.False(o.ActiveRequired);
    }

    [Fact]
    public void DestroyForgetsTheSetUpAndDestroysACopyWithoutAPool()
    {
        var o = Plain("Wall");
        // Passing null sets the object up without a record; Destroy then clears the flag at once,
        // while the object itself goes with the next frame.
        o.Initialize(null);
        o.Destroy();
        Assert.False(o.IsInitialized);
        host.StepFrames(1);
        Assert.False(o.Exists());
    }

    /// <summary>
    /// World scale is divided by the parent's: under a parent of (2, 4), a scale of (2, 3) becomes
    /// 2/2 = 1 and 3/4 = 0.75. The z of 5 passes through without a parent and becomes 1 with one.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 2f, 3f, 2f, 3f, 5f)]
    [InlineData(2f, 4f, 2f, 3f, 1f, 0.75f, 1f)]
    public void ConvertScaleGivesTheLocalScaleForAWorldScale(float px, float py, float x, float y, float ex, float ey, float ez)
    {
        var child = Plain("child");
        // A parent scale of (1, 1) stands for the case with no parent at all.
        if (px != 1f || py != 1f)
        {
            var parent = new GameObject("parent");
            parent.Transform.LocalScale = new Vector3(px, py, 1f);
            child.Transform.SetParent(parent.Transform, false);
        }
        Assert.Equal(new Vector3(ex, ey, ez), ObjectInGame.ConvertScale(new Vector3(x, y, 5f), child.Transform));
    }

    [Fact]
    public void ASubObjectsPlacementKeepsItsDepthAndIsWrittenRelativeToTheLevelRoot()
    {
        var root = Resources.Load<LevelData>(LevelData.TemplatePath)!.Spawn();
        // Raising the root by 1 separates world from level space: reading sets the world position
        // to y 2, and writing subtracts the root to give y 1.
        root.Transform.Position = new Vector3(0f, 1f, 0f);
        var part = new GameObject("part");
        part.Transform.SetParent(root.ObjectContainer(), false);
        var node = JsonNode.Parse("""{"pos":{"x":"1","y":"2","z":"3"},"rot":{"x":"0","y":"0","z":"45"},"scl":{"x":"2","y":"2","z":"1"}}""");
        ObjectInGame.LoadJsonTrans(part.Transform, node);
        // Sub-objects keep the z of their record, unlike the level objects themselves, so the
        // depth of 3 survives both ways.
        Assert.Equal(new Vector3(1f, 2f, 3f), part.Transform.Position);
        var back = ObjectInGame.ToJsonTrans(part.Transform);
        Assert.Equal("""{"pos":{"x":"1","y":"1","z":"3"},"rot":{"x":"0","y":"0","z":"45"},"scl":{"x":"2","y":"2","z":"1"}}""", back.ToJsonString());
    }

    [Fact]
    public void BoxAndPictureRecordsGoBothWays()
    {
        var o = Plain("Wall");
        var box = o.GameObject.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2f, 0.5f);
        box.Offset = new Vector2(0.25f, 0f);
        var picture = o.GameObject.AddComponent<SpriteRenderer>();
        picture.Size = new Vector2(3f, 1f);
        picture.SortingLayerName = GameSortingLayers.Scenery;
        picture.SortingOrder = 7;

        var boxRecord = ObjectInGame.SaveBoxData(box)!;
        var pictureRecord = o.SaveSpriteRendererData(picture)!;
        Assert.Equal("""{"ofs":{"x":"0.25","y":"0"},"siz":{"x":"2","y":"0.5"},"eab":"1"}""", boxRecord.ToJsonString());
        Assert.Equal("""{"siz":{"x":"3","y":"1"},"lio":"Scenery","iil":"7"}""", pictureRecord.ToJsonString());

        // Reading goes into a second object, so values left on the first cannot make the
        // comparison pass.
        var other = Plain("Other");
        var box2 = other.GameObject.AddComponent<BoxCollider2D>();
        var picture2 = other.GameObject.AddComponent<SpriteRenderer>();
        ObjectInGame.LoadBoxData(box2, boxRecord);
        ObjectInGame.LoadSpriteRendererData(picture2, pictureRecord);
        // Zeros read back lifted to the smallest positive float.
        Assert.Equal((box.Size, new Vector2(0.25f, float.Epsilon), true), (box2.Size, box2.Offset, box2.Enabled));
        Assert.Equal((picture.Size, "Scenery", 7), (picture2.Size, picture2.SortingLayerName, picture2.SortingOrder));
    }

    [Fact]
    public void MissingPartsWriteNothingAndReadNothing()
    {
        // The name matters because the missing picture is logged with it. The box and both reading
        // helpers simply accept null.
        var o = Plain("Lamp");
        Assert.Null(ObjectInGame.SaveBoxData(null));
        Assert.Null(o.SaveSpriteRendererData(null));
        ObjectInGame.LoadBoxData(null, new JsonObject());
        ObjectInGame.LoadSpriteRendererData(null, new JsonObject());
        Assert.Contains("Log: Null sprite renderer: Lamp", logged);
    }

    [Fact]
    public void AMissingScaleReadsAsZeroAndFallingIsADownwardSpeed()
    {
        var o = Plain("Rock");
        // With no scl in the record the object ends up at scale zero instead of keeping a scale of
        // one, so a record has to state its scale to be visible.
        o.Initialize(JsonNode.Parse("""{"pos":{"x":"1","y":"1"}}"""));
        Assert.Equal(Vector3.Zero, o.Transform.LocalScale);
        Assert.False(o.IsMoveDown);
    }
}
