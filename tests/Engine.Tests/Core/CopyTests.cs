/*
 * Checks what EngineObject.Instantiate does with component fields, references and poses. The small
 * types at the top each hold fields of kinds that the copier treats differently; CopyTests fills
 * them, copies the object and compares both sides. References to objects within the copied tree
 * must point into the new tree, while those to outside objects stay as they are.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class Holder : MonoBehaviour
{
    public Transform? Inside;
    public GameObject? Outside;
    public List<Component> Parts = new();
    public Settings Tuning = new();
    public Sprite0? Asset;
    /// <summary>
    /// Marked as not copied, so the copy starts with the type's default, 0, instead of the 42 set
    /// on the source.
    /// </summary>
    [NonCopied] public int RunTimeHandle;
}

/// <summary>
/// Marked Serializable and held by value in effect: the copy gets its own Settings with its own
/// Steps list.
/// </summary>
[Serializable]
public class Settings { public float Speed = 1f; public List<int> Steps = new(); }

/// <summary>
/// Carries no Serializable mark, and the copy shares the same instance, as it should for an asset.
/// </summary>
public class Sprite0 { public string Name = "asset"; }

public class KindsBase : MonoBehaviour
{
    /// <summary>
    /// Private and declared in a base class, so a copier that looked only at the fields of the
    /// derived type would miss it.
    /// </summary>
    int hidden;
    public int Hidden { get => hidden; set => hidden = value; }
}

public class Kinds : KindsBase
{
    /// <summary>
    /// Readonly, yet the copy must still end up with a separate list holding the same items.
    /// </summary>
    public readonly List<int> Fixed = new();
    public Vector3 Pose;
    public int? Maybe;
    public string Label = "";
    public float[] Curve = Array.Empty<float>();
    public Transform[] Links = Array.Empty<Transform>();
    public object? Boxed;
    public Stamp Mark;
    public Stamp? MaybeMark;
    public Action? Callback;
}

/// <summary>A struct that copies itself: the copy counts how often.</summary>
public struct Stamp : ICopyable
{
    public int Copies;
    /// <summary>
    /// Adds one per copy, so the result shows both that the copier called this and that it did so
    /// exactly once.
    /// </summary>
    public object CopyFor(CopyContext context) => new Stamp { Copies = Copies + 1 };
}

public class CopyTests
{
    [Fact]
    public void CopyCarriesEveryKindOfField()
    {
        using var host = TestHosts.New();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var k = root.AddComponent<Kinds>();
        k.Hidden = 5;
        k.Fixed.Add(9);
        k.Pose = new Vector3(1, 2, 3);
        k.Maybe = 4;
        k.Label = "label";
        k.Curve = new[] { 0.5f, 1.5f };
        k.Links = new[] { child.Transform, root.Transform };
        k.Boxed = new Vector2(6, 7);
        k.Mark = new Stamp { Copies = 1 };
        k.MaybeMark = new Stamp { Copies = 2 };
        k.Callback = () => { };

        var copy = EngineObject.Instantiate(root).GetComponent<Kinds>()!;

        // Only the copied root gains "(Clone)", hence "child root(Clone)". The stamps go from 1 to
        // 2 and from 2 to 3, the nullable one included, and the delegate is dropped, so it cannot
        // tie the copy to its source.
        Assert.Equal(
            new object?[] { 5, "9", new Vector3(1, 2, 3), 4, "label", "0.5 1.5", "child root(Clone)", new Vector2(6, 7), 2, 3, null },
            new object?[] { copy.Hidden, string.Join(" ", copy.Fixed), copy.Pose, copy.Maybe, copy.Label, string.Join(" ", copy.Curve),
                string.Join(" ", copy.Links.Select(t => t.Name)), copy.Boxed, copy.Mark.Copies, copy.MaybeMark?.Copies, copy.Callback });
        Assert.NotSame(k.Fixed, copy.Fixed);
        Assert.NotSame(k.Curve, copy.Curve);
        // The array is new and its elements are repointed as well: the link leads to the copy's
        // own child.
        Assert.Same(copy.Transform.GetChild(0), copy.Links[0]);
    }


    [Fact]
    public void CopyRepointsInsideReferencesAndKeepsOutsideOnes()
    {
        using var host = TestHosts.New();
        var outside = new GameObject("outside");
        var asset = new Sprite0();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var h = root.AddComponent<Holder>();
        h.Inside = child.Transform;
        h.Outside = outside;
        h.Parts.Add(child.Transform);
        h.Parts.Add(outside.Transform);
        h.Tuning.Speed = 3f;
        h.Tuning.Steps.Add(7);
        h.Asset = asset;
        h.RunTimeHandle = 42;

        var copy = EngineObject.Instantiate(root).GetComponent<Holder>()!;

        var copiedChild = copy.Transform.GetChild(0);
        Assert.NotSame(child.Transform, copiedChild);
        Assert.Same(copiedChild, copy.Inside);
        Assert.Same(outside, copy.Outside);
        // Repointing goes item by item within a list, since one list can mix inside and outside
        // references.
        Assert.Equal(new Component[] { copiedChild, outside.Transform }, copy.Parts);
        Assert.NotSame(h.Parts, copy.Parts);
        Assert.NotSame(h.Tuning, copy.Tuning);
        Assert.Equal(3f, copy.Tuning.Speed);
        Assert.Equal(new[] { 7 }, copy.Tuning.Steps);
        Assert.NotSame(h.Tuning.Steps, copy.Tuning.Steps);
        Assert.Same(asset, copy.Asset);
        Assert.Equal(0, copy.RunTimeHandle);
    }

    [Fact]
    public void CopyUnderParentKeepsLocalPoseUnlessToldOtherwise()
    {
        using var host = TestHosts.New();
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var template = new GameObject("t");
        template.Transform.LocalPosition = new Vector3(1, 1, 0);

        var local = EngineObject.Instantiate(template, parent.Transform);
        Assert.Equal(new Vector3(1, 1, 0), local.Transform.LocalPosition);
        // The parent scales by 2 and sits at x = 10, so local (1, 1) lands at 10 + 2 * 1 = 12 and
        // 2 * 1 = 2.
        Assert.Equal(new Vector3(12, 2, 0), local.Transform.Position);

        var kept = EngineObject.Instantiate(template, parent.Transform, worldPositionStays: true);
        // Here the world position is kept, so the local one has to become (-4.5, 0.5, 0).
        Assert.Equal(new Vector3(1, 1, 0), kept.Transform.Position);
    }
}
