/*
 * Checks TightBroadPhase, the tree of slightly enlarged boxes that finds which shapes may touch,
 * against plain loops over every box. The random test keeps two books of its own, the live proxies
 * and those moved since the last UpdatePairs, and uses them to work out the right answer after
 * each round. Smaller tests cover tree height and refused ids, and the last one counts contacts in
 * a real physics world.
 */
using System.Numerics;
using Engine.Physics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Tests.Physics;

public class BroadPhaseTests
{
    const float Margin = 0.02f;

    /// <summary>
    /// The lower corner falls within half the area either side of the origin, and the sides run
    /// from 0.05 to 1.55.
    /// </summary>
    static AABB Box(Random r, float area = 20f)
    {
        var lower = new AVector2((float)r.NextDouble() * area - area / 2, (float)r.NextDouble() * area - area / 2);
        var size = new AVector2(0.05f + (float)r.NextDouble() * 1.5f, 0.05f + (float)r.NextDouble() * 1.5f);
        return new AABB(lower, lower + size);
    }

    static bool Overlap(AABB a, AABB b) => AABB.TestOverlap(ref a, ref b);

    /// <summary>
    /// Reads the stored, enlarged box; pairs, queries and rays are all judged by it, not by the box
    /// passed in.
    /// </summary>
    static AABB Fat(TightBroadPhase bp, int id)
    {
        bp.GetFatAABB(id, out var box);
        return box;
    }

    /// <summary>
    /// Random adds, moves, touches and removals; after each round the pairs, box queries and ray casts must agree
    /// with a check of every proxy against every other.
    /// </summary>
    [Fact]
    public void PairsQueriesAndRaysAgreeWithCheckingEveryProxy()
    {
        // A fixed seed makes a failing run repeatable.
        var r = new Random(11);
        var bp = new TightBroadPhase(Margin);
        var live = new List<int>();
        // Proxies added, touched or moved out of their stored box since the last UpdatePairs; only
        // pairs with at least one of them are due.
        var moved = new HashSet<int>();
        for (int round = 0; round < 40; round++)
        {
            for (int op = 0; op < 30; op++)
            {
                // Below 20 proxies only adds happen, so the other operations have something to
                // pick from.
                int kind = live.Count < 20 ? 0 : r.Next(4);
                if (kind == 0)
                {
                    var box = Box(r);
                    int id = bp.AddProxy(ref box);
                    Assert.DoesNotContain(id, live);
                    Assert.True(Fat(bp, id).Contains(ref box));
                    live.Add(id);
                    moved.Add(id);
                }
                else if (kind == 1)
                {
                    int id = live[r.Next(live.Count)];
                    var before = Fat(bp, id);
                    // Up to 0.1 each way against a margin of 0.02, so some moves stay inside the
                    // stored box and others leave it.
                    var shift = new AVector2((float)r.NextDouble() - 0.5f, (float)r.NextDouble() - 0.5f) * 0.2f;
                    var box = new AABB(before.LowerBound + new AVector2(Margin) + shift, before.UpperBound - new AVector2(Margin) + shift);
                    bp.MoveProxy(id, ref box, shift);
                    Assert.True(Fat(bp, id).Contains(ref box));
                    // A box still inside its stored one must leave that untouched and is not due
                    // for pairing; one that leaves it is.
                    if (!before.Contains(ref box)) moved.Add(id);
                    else Assert.Equal(before, Fat(bp, id));
                }
                else if (kind == 2)
                {
                    int id = live[r.Next(live.Count)];
                    // Nothing changes place, yet the proxy's pairs must be reported again.
                    bp.TouchProxy(id);
                    moved.Add(id);
                }
                else
                {
                    int id = live[r.Next(live.Count)];
                    bp.RemoveProxy(id);
                    live.Remove(id);
                    // Dropped here too, or pairs would be expected of an id that no longer exists.
                    moved.Remove(id);
                }
            }
            Assert.Equal(live.Count, bp.ProxyCount);

            var reported = new List<(int, int)>();
            // The callback may name a pair in either order, so the lower id is put first before
            // comparing.
            bp.UpdatePairs((a, b) => reported.Add((Math.Min(a, b), Math.Max(a, b))));
            var expected = new HashSet<(int, int)>();
            foreach (int a in live)
                foreach (int b in live)
                    if (a < b && (moved.Contains(a) || moved.Contains(b)) && Overlap(Fat(bp, a), Fat(bp, b))) expected.Add((a, b));
            // Catches a pair reported twice, which can threaten when both of its proxies have
            // moved; the set of expected pairs would hide it.
            Assert.Equal(reported.Count, reported.Distinct().Count());
            Assert.Equal(expected.OrderBy(p => p), reported.OrderBy(p => p));
            // UpdatePairs uses up the moves, so the next round starts with none due.
            moved.Clear();

            var area = Box(r);
            var found = new List<int>();
            // Returning true keeps the query going; the visiting order is free, so both sides are
            // sorted.
            bp.Query(id => { found.Add(id); return true; }, ref area);
            Assert.Equal(live.Where(id => Overlap(Fat(bp, id), area)).OrderBy(i => i), found.OrderBy(i => i));

            // The nearest box along a ray: the cast clips itself to each hit it is told of.
            var from = new AVector2((float)r.NextDouble() * 24 - 12, (float)r.NextDouble() * 24 - 12);
            // Runs from a random point through the origin to the point opposite, so it crosses the
            // populated middle.
            var input = new RayCastInput { Point1 = from, Point2 = -from, MaxFraction = 1f };
            float nearest = float.MaxValue;
            foreach (int id in live)
            {
                var box = Fat(bp, id);
                if (box.RayCast(out var hit, ref input)) nearest = MathF.Min(nearest, hit.Fraction);
            }
            float cast = float.MaxValue;
            // Returning -1 skips a box the ray misses; returning the hit fraction shortens the
            // ray, so farther boxes can be passed over.
            bp.RayCast((ref RayCastInput sub, int id) =>
            {
                var box = Fat(bp, id);
                if (!box.RayCast(out var hit, ref sub)) return -1f;
                cast = MathF.Min(cast, hit.Fraction);
                return hit.Fraction;
            }, ref input);
            // When nothing is hit both sides stay at the largest float and still agree.
            Assert.Equal(nearest, cast);
        }
        // Allows three times the height of a perfect tree: for 100 proxies, 3 * 7 = 21.
        Assert.InRange(bp.Height, 1, 3 * (int)Math.Ceiling(Math.Log2(live.Count)));
    }

    [Fact]
    public void BoxesAddedInARowKeepTheTreeShallow()
    {
        var bp = new TightBroadPhase(Margin);
        for (int i = 0; i < 1024; i++)
        {
            // Ascending x is the order that turns a tree without balancing into a list.
            var box = new AABB(new AVector2(i * 0.2f, 0f), new AVector2(i * 0.2f + 0.1f, 0.1f));
            bp.AddProxy(ref box);
        }
        // A balanced tree of 1024 leaves is 10 high; a list would be 1023.
        Assert.InRange(bp.Height, 10, 16);
    }

    [Fact]
    public void UnknownOrRemovedProxiesAreRefused()
    {
        var bp = new TightBroadPhase(Margin);
        var box = new AABB(AVector2.Zero, AVector2.One);
        int a = bp.AddProxy(ref box);
        // The same box as the first, so the two would be paired if the first were not removed
        // before UpdatePairs.
        int b = bp.AddProxy(ref box);
        bp.RemoveProxy(a);
        Assert.Throws<ArgumentOutOfRangeException>(() => bp.RemoveProxy(a));
        Assert.Throws<ArgumentOutOfRangeException>(() => bp.MoveProxy(a, ref box, AVector2.Zero));
        // An id that was never handed out is refused like a removed one.
        Assert.Throws<ArgumentOutOfRangeException>(() => bp.TouchProxy(99));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TightBroadPhase(-1f));
        Assert.Equal(1, bp.ProxyCount);
        // A removed proxy that had moved is not reported.
        var pairs = new List<(int, int)>();
        bp.UpdatePairs((x, y) => pairs.Add((x, y)));
        Assert.Empty(pairs);
        var found = new List<int>();
        bp.Query(id => { found.Add(id); return true; }, ref box);
        Assert.Equal(new[] { b }, found);
    }

    /// <summary>
    /// Shapes further apart than two margins are not paired at all; closer ones are, with their diagonal neighbours
    /// (boxes, not circles, are compared).
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.01f, 2 * 9 * 10 + 2 * 9 * 9)]
    public void OnlyShapesWithinTheMarginArePaired(float gap, int contacts)
    {
        using var host = PhysicsScene.Host();
        const float radius = 0.05f;
        for (int x = 0; x < 10; x++)
            for (int y = 0; y < 10; y++)
            {
                // Centres lie 0.1 plus the gap apart, so no circles touch; any contacts come from
                // the enlarged boxes alone.
                var ball = PhysicsScene.Ball($"b{x},{y}", new Vector2(x, y) * (2 * radius + gap), radius);
                ball.GravityScale = 0f;
            }
        host.Step();
        host.Step();
        // In a 10x10 grid that is 180 side neighbours plus 162 diagonal ones, 342 in all, for the
        // small gap.
        Assert.Equal(contacts, EngineLoop.Current.Physics.World.ContactManager.ContactCount);
    }
}
