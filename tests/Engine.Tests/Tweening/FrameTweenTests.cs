/*
 * Runs tweens on transforms, colours, cameras and interface components through a whole engine
 * host. Each test creates a host first, then its objects and tweens, and steps frames before it
 * reads the result. The cases cover time scale, the end of a tween along with its object, rotation
 * modes, paths and tweens created inside callbacks. At 60 frames a second, 30 frames make the half
 * second that many of the expected values rest on.
 */
using System.Numerics;
using Engine.Tests.Core;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>
/// A minimal component with a colour, so the colour tweens can be tested through IHasColor without
/// a renderer.
/// </summary>
public class Tint : MonoBehaviour, IHasColor
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>Tweens of scene objects, run by the engine loop at 1/60 s a frame.</summary>
public class FrameTweenTests
{
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void UnscaledTweensAndDelayedCallsRunWhileTheTimeScaleIsZero()
    {
        using var host = TestHosts.New();
        var scaled = new GameObject("scaled").Transform;
        var unscaled = new GameObject("unscaled").Transform;
        scaled.DOMove(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear);
        unscaled.DOMove(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear).SetUpdate(true);
        int calls = 0;
        // A delayed call ignores the time scale unless told otherwise, so it fires at the
        // thirtieth frame although game time stands still.
        Tweens.DelayedCall(0.5f, () => calls++);
        host.Loop.Time.TimeScale = 0f;
        host.StepFrames(30);
        AssertNear(Vector3.Zero, scaled.Position);
        AssertNear(new Vector3(0.5f, 0, 0), unscaled.Position);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ATweenOfADestroyedObjectIsKilledSilently()
    {
        using var host = TestHosts.New();
        var go = new GameObject("box");
        var events = new List<string>();
        var t = go.Transform.DOScale(2f, 1f).OnComplete(() => events.Add("complete")).OnKill(() => events.Add("kill"));
        host.StepFrames(10);
        EngineObject.Destroy(go);
        host.StepFrames(60);
        // Destroying the target raises neither callback, not even OnKill, so cleanup placed in
        // OnKill does not run in this case.
        Assert.Empty(events);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void ALinkedTweenEndsWithItsOwner()
    {
        using var host = TestHosts.New();
        var owner = new GameObject("mine");
        int ran = 0;
        // The call has no scene object of its own; SetLink ties it to the owner, whose destruction
        // ends it before its second is up.
        var call = Tweens.DelayedCall(1f, () => ran++).SetLink(owner);
        EngineObject.Destroy(owner);
        host.StepSeconds(2f);
        Assert.Equal((0, false), (ran, call.IsActive));
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 2f)]
    public void DOKillOnATransformStopsItsTweens(bool complete, float expectedScale)
    {
        using var host = TestHosts.New();
        var t = new GameObject("box").Transform;
        var other = new GameObject("other").Transform;
        // From(0f) makes the scale run from 0 to 2, so a quarter of a second gives 0.5. Completing
        // on kill jumps to 2 instead.
        t.DOScaleX(2f, 1f).SetEase(Ease.Linear).From(0f);
        other.DOScaleX(2f, 1f);
        host.StepSeconds(0.25f);
        // DOKill returns how many tweens it stopped. The tween on the other transform must not be
        // counted and must still be running afterwards.
        Assert.Equal(1, t.DOKill(complete));
        host.StepSeconds(0.5f);
        Assert.Equal(expectedScale, t.LocalScale.X, 3);
        Assert.True(Tweens.IsTweening(other));
    }

    /// <summary>
    /// Fast takes the short way: 10 to 350 is a turn of -20 degrees, so halfway is 0. FastBeyond360
    /// turns the full 340 degrees and is at 180 halfway. Relative adds the given angle to the
    /// start, so halfway is 100 + 45 = 145.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, RotateMode.Fast, 0f)]
    [InlineData(10f, 350f, RotateMode.FastBeyond360, 180f)]
    [InlineData(100f, 90f, RotateMode.Relative, 145f)]
    public void RotationsTurnTheWayTheirModeSays(float from, float to, RotateMode mode, float halfway)
    {
        using var host = TestHosts.New();
        var t = new GameObject("saw").Transform;
        t.EulerAngles = new Vector3(0, 0, from);
        t.DORotate(new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);
        host.StepSeconds(0.5f);
        Assert.Equal(halfway, t.EulerAngles.Z, 1);
    }

    [Fact]
    public void LocalMovesFollowTheParentAndAxisMovesKeepTheOtherAxes()
    {
        using var host = TestHosts.New();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(0, 3, 1);
        // Only local x changes, from 0 to 2. With the parent at x = 10 that gives world x = 12,
        // while y = 3 and z = 1 stay as they were.
        child.DOLocalMoveX(2f, 0.5f);
        host.StepSeconds(0.5f);
        AssertNear(new Vector3(12, 3, 1), child.Position);
    }

    [Fact]
    public void ACatmullRomPathPassesThroughItsPointsAtAnEvenSpeed()
    {
        using var host = TestHosts.New();
        var t = new GameObject("pet").Transform;
        var seen = new List<Vector3>();
        // The object's own position, the origin, is where the path begins. With SetSpeedBased the
        // 2 is a speed in units a second and not a duration.
        var tween = t.DOPath([new Vector3(1, 1, 0), new Vector3(2, 0, 0)], 2f, PathType.CatmullRom)
            .SetSpeedBased().SetEase(Ease.Linear).OnUpdate(() => seen.Add(t.Position));
        host.StepUntil(() => !tween.IsActive, 10f);
        AssertNear(new Vector3(2, 0, 0), t.Position);
        // At 2 units a second a frame covers about 0.033, so a path through the middle point
        // leaves a sample well within 0.05 of it.
        Assert.Contains(seen, p => Vector3.Distance(p, new Vector3(1, 1, 0)) < 0.05f);
        // The last step is left out because the path can end partway through a frame, which makes
        // that step shorter than the others.
        var steps = seen.Zip(seen.Skip(1), Vector3.Distance).SkipLast(1).ToList();
        Assert.True(steps.Max() - steps.Min() < 0.01f, $"steps from {steps.Min()} to {steps.Max()}");
        // The duration follows from the curve's length divided by the speed, not from the straight
        // distances between the points.
        Assert.Equal(tween.Path!.Length / 2f, tween.Duration, 3);
    }

    [Fact]
    public void ColoursAndFadesChangeAnythingWithAColour()
    {
        using var host = TestHosts.New();
        var tint = new GameObject("sprite").AddComponent<Tint>();
        tint.Color = new Color(1, 0, 0, 1);
        tint.DOColor(new Color(0, 0, 1, 1), 1f).SetEase(Ease.Linear);
        // Delay and fade together end at 1 s, in step with the colour tween. That one has an end
        // alpha of 1, so the expected alpha of 0 shows that the fade decides the alpha where both
        // run.
        tint.DOFade(0f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.StepSeconds(1f);
        Assert.Equal(new Color(0, 0, 1, 0), tint.Color);
    }

    [Fact]
    public void ATweenMadeInAnotherTweensCallbackFirstMovesNextFrame()
    {
        using var host = TestHosts.New();
        var t = new GameObject("box").Transform;
        var positions = new List<float>();
        // The zero-length move finishes in the first frame, and its callback starts a tween from 1
        // to 2 lasting ten frames. These are frames 2 to 11 of the twelve, each moving x by 0.1.
        t.DOMoveX(1f, 0f).OnComplete(() => t.DOMoveX(2f, 1f / 6f).SetEase(Ease.Linear).OnUpdate(() => positions.Add(t.Position.X)));
        host.StepFrames(12);
        Assert.Equal([1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 2f], positions.Select(x => MathF.Round(x, 3)));
    }

    [Theory]
    [InlineData("sprite")]
    [InlineData("image")]
    [InlineData("label")]
    [InlineData("group")]
    public void SpritesImagesLabelsAndGroupsFade(string kind)
    {
        using var host = TestHosts.New();
        var go = new GameObject(kind);
        // All four components are handled as IHasAlpha, so a single DOFade call serves each of
        // them.
        IHasAlpha target = kind switch
        {
            "sprite" => go.AddComponent<Engine.Drawing.SpriteRenderer>(),
            "image" => go.AddComponent<Engine.UI.Image>(),
            "label" => go.AddComponent<Engine.UI.Label>(),
            _ => go.AddComponent<Engine.UI.CanvasGroup>(),
        };
        target.DOFade(0.25f, 0.5f);
        host.StepSeconds(0.5f);
        Assert.Equal(0.25f, target.Alpha, 4);
    }

    [Fact]
    public void CameraZoomFillsAndRectanglesTween()
    {
        using var host = TestHosts.New();
        var cam = new GameObject("camera").AddComponent<Engine.Drawing.Camera>();
        var image = new GameObject("bar").AddComponent<Engine.UI.Image>();
        var rect = new GameObject("panel", typeof(Engine.UI.RectTransform)).GetComponent<Engine.UI.RectTransform>()!;
        cam.OrthographicSize = 5f;
        cam.DOOrthoSize(3f, 0.5f);
        image.DOFillAmount(0.5f, 0.5f).From(0f);
        rect.DOAnchorPos(new Vector2(100, -50), 0.5f);
        host.StepSeconds(0.5f);
        // The comparison is exact: a finished tween must land on its end value without a rounding
        // remainder.
        Assert.Equal((3f, 0.5f, new Vector2(100, -50)), (cam.OrthographicSize, image.FillAmount, rect.AnchoredPosition));
    }
}
