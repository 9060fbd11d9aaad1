/*
 * Tests the extension methods and the chainable element wrappers, with most weight on null,
 * destroyed and out of range input. The tests that need engine objects open a GameHost first,
 * while the pure number and sequence cases run without one.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Tests.framework.helpers;

public class ExtentionTests
{
    /// <summary>
    /// Select turns the array into a lazy sequence, so the method has to enumerate instead of
    /// indexing. Indexes past the end or below zero give null.
    /// </summary>
    [Theory]
    [InlineData(2, "c")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void GetEnumByIndexWalksTheSequence(int index, string? expected) =>
        Assert.Equal(expected, new[] { "a", "b", "c" }.Select(s => s).GetEnumByIndex(index));

    [Theory]
    [InlineData(7, 7)]
    [InlineData(10, 0)]
    [InlineData(123, 3)]
    public void Claim10KeepsTheLastDigit(int value, int expected) => Assert.Equal(expected, Extention.Claim10(value));

    /// <summary>
    /// Angles are in degrees, counter-clockwise from the positive X axis, so (0, 1) is 90 and (0,
    /// -1) is -90. The way back is compared by distance, as sine and cosine leave small rounding
    /// errors.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 90f)]
    [InlineData(0f, -1f, -90f)]
    [InlineData(-1f, 0f, 180f)]
    public void VectorsAndAnglesRoundTrip(float x, float y, float degrees)
    {
        Assert.Equal(degrees, Extention.GetFloatToVec2D(new Vector2(x, y)), 3);
        var v = Extention.GetVec2DirectToFloat(degrees);
        Assert.True(Vector2.Distance(new Vector2(x, y), v) < 1e-5f);
    }

    [Fact]
    public void MissingTargetsChangeNothingAndNeverThrow()
    {
        using var g = new GameHost();
        var image = new GameObject("img", typeof(RectTransform)).AddComponent<Image>();
        var sprite = new Sprite("s", 10, 10);
        image.Sprite = sprite;
        image.SetSpriteImage(null);
        ((Label?)null).SetText("x");
        ((GameObject?)null).SetActiveObject(true);
        GameObjectHelper.SetActive<Image>(null, true);

        Assert.Same(sprite, image.Sprite);
        // The four calls together write a single log line, so the others stay silent.
        Assert.Equal(new[] { "Log:  Null Exception" }, g.Written);
    }

    [Fact]
    public void ElementSetterChainsActOnlyOnALiveTarget()
    {
        using var g = new GameHost();
        var missing = new RectTransformElement();
        // Every setter returns the same wrapper even without a target, which keeps a chain going.
        Assert.Same(missing, missing.SetAnchoredPosition(Vector2.One).SetPivot(Vector2.Zero).SetSizeDelta(Vector2.One));

        var rt = (RectTransform)new GameObject("r", typeof(RectTransform)).Transform;
        var live = new RectTransformElement(rt);
        live.SetSizeDelta(new Vector2(30, 40)).SetPivot(new Vector2(0, 1));
        Assert.Equal((new Vector2(30, 40), new Vector2(0, 1)), (rt.SizeDelta, rt.Pivot));

        var dead = new GameObjectElement(new GameObject("gone"));
        // The wrapper still holds a reference after the destroy, so SetActive has to notice a dead
        // target, not just a null one.
        EngineObject.DestroyImmediate(dead.Target);
        Assert.Same(dead, dead.SetActive(false));
    }

    [Fact]
    public void CreateObjectSpawnsIntoTheList()
    {
        using var g = new GameHost();
        var prefab = new GameObject("p").AddComponent<Image>();
        var list = new List<Image>();
        var parent = new GameObject("parent").Transform;
        // The copy is parented and also appended to the caller's list. A null prefab yields null.
        var copy = prefab.CreateObject(parent, list);
        Assert.Equal(new[] { copy }, list);
        Assert.Same(parent, copy!.Transform.Parent);
        Assert.Null(((Image?)null).CreateObject(parent, list));
    }
}
