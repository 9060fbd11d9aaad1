/*
 * Checks transform arithmetic, the rules of reparenting and component lookups through the
 * hierarchy. Objects are created after a host exists, and positions are compared through Near,
 * since rotations leave small rounding errors.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Allows a distance of 0.0001 and prints both vectors on failure.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingUnderScaledParent(bool worldPositionStays)
    {
        using var host = TestHosts.New();
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(4, 2, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.LocalRotation = Quat.Euler(0, 0, 90);
        var child = new GameObject("c");
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        child.Transform.SetParent(parent.Transform, worldPositionStays);

        if (worldPositionStays)
        {
            // The world pose is kept by changing the local one. The offset from the parent is (-3,
            // -2); turned back by 90° it is (-2, 3), and divided by 2 it gives a local position of
            // (-1, 1.5). The local scale becomes 0.5.
            Near(new Vector3(1, 0, 0), child.Transform.Position);
            Near(new Vector3(1, 1, 1), child.Transform.LossyScale);
            Near(new Vector3(0, 0, 0), child.Transform.EulerAngles);
        }
        else
        {
            // (1,0) scaled by 2 and turned 90° lands at (0,2) from the parent.
            Near(new Vector3(4, 4, 0), child.Transform.Position);
            Near(new Vector3(2, 2, 2), child.Transform.LossyScale);
        }
        Assert.Same(parent.Transform, child.Transform.Parent);
        // Holds in both modes: the parent's matrix and its inverse must agree with the child's
        // local and world positions.
        Near(child.Transform.Position, parent.Transform.TransformPoint(child.Transform.LocalPosition));
        Near(child.Transform.LocalPosition, parent.Transform.InverseTransformPoint(child.Transform.Position));
    }

    [Fact]
    public void YRotationOf180Mirrors()
    {
        using var host = TestHosts.New();
        var go = new GameObject("m");
        go.Transform.LocalRotation = Quat.Euler(0, 180, 0);
        Near(new Vector3(-1, 0, 0), go.Transform.Right);
        // Half a turn about Y negates x and z and leaves y alone, so (2, 1, 0) becomes (-2, 1, 0).
        Near(new Vector3(-2, 1, 0), go.Transform.TransformPoint(new Vector3(2, 1, 0)));
    }

    [Fact]
    public void ReparentingIntoOwnChildIsRefused()
    {
        using var host = TestHosts.New();
        var a = new GameObject("a");
        var b = new GameObject("b");
        b.Transform.SetParent(a.Transform);
        // Accepting this would close a loop of parents, and a walk up to the root would never end.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void LookupsCoverClassesInterfacesAndInactiveChildren()
    {
        using var host = TestHosts.New();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        child.AddComponent<Recorder>();
        child.SetActive(false);

        // Inactive children are skipped unless the caller asks for them.
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.NotNull(root.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.NotNull(root.GetComponentInChildren<MonoBehaviour>(true));
        // The Recorder is found through its base type, and being the single match shows that
        // Transform does not count as a Behaviour.
        Assert.Single(root.GetComponentsInChildren<Behaviour>(true));
        Assert.Empty(root.GetComponentsInChildren<Behaviour>());
        var rootRunner = root.AddComponent<Runner>();
        // The search climbs from an inactive child, hence the true, and finds the component on the
        // root.
        Assert.Same(rootRunner, child.GetComponentInParent<Runner>(true));
        Assert.Same(child.Transform, root.Transform.Find("child"));
    }
}
