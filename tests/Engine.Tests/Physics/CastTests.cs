/*
 * Checks the Physics2D queries: which colliders they find and at what distance, and how layers,
 * triggers and disabled colliders affect them. Run puts one named query into a common form, so the
 * same expectations can be tried on every name in Queries. Row builds a fixed line of three shapes
 * for the tests of exact distances. Each test opens a host first and usually steps it once so the
 * scene is in the world; some then change a collider and query without another step, to show that
 * the change counts at once.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class CastTests
{
    const int Red = 8, Blue = 9;

    /// <summary>
    /// Each name must have a case in Run, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> Queries => new()
    {
        "Raycast", "RaycastAll", "RaycastNonAlloc", "Linecast", "BoxCast", "BoxCastAll", "BoxCastNonAlloc",
        "CircleCast", "CircleCastAll", "OverlapCircle", "OverlapCircleAll", "OverlapBox", "OverlapBoxAll", "OverlapPoint",
    };

    /// <summary>Runs one kind of query towards (or at) the two boxes at x = 3 and names what it found.</summary>
    static string[] Run(string query, int mask)
    {
        var o = Vector2.Zero;
        var at = new Vector2(3, 0);
        // Four slots, more than the three boxes any caller of Run places there, so the buffer
        // never cuts a result short.
        var results = new RaycastHit2D[4];
        var found = query switch
        {
            "Raycast" => One(Physics2D.Raycast(o, Vector2.UnitX, 10, mask)),
            "RaycastAll" => Physics2D.RaycastAll(o, Vector2.UnitX, 10, mask).Select(h => h.Collider),
            "RaycastNonAlloc" => results.Take(Physics2D.RaycastNonAlloc(o, Vector2.UnitX, results, 10, mask)).Select(h => h.Collider),
            "Linecast" => One(Physics2D.Linecast(o, new Vector2(10, 0), mask)),
            "BoxCast" => One(Physics2D.BoxCast(o, new Vector2(0.5f, 0.5f), 0, Vector2.UnitX, 10, mask)),
            "BoxCastAll" => Physics2D.BoxCastAll(o, new Vector2(0.5f, 0.5f), 0, Vector2.UnitX, 10, mask).Select(h => h.Collider),
            "BoxCastNonAlloc" => results.Take(Physics2D.BoxCastNonAlloc(o, new Vector2(0.5f, 0.5f), 0, Vector2.UnitX, results, 10, mask)).Select(h => h.Collider),
            "CircleCast" => One(Physics2D.CircleCast(o, 0.25f, Vector2.UnitX, 10, mask)),
            "CircleCastAll" => Physics2D.CircleCastAll(o, 0.25f, Vector2.UnitX, 10, mask).Select(h => h.Collider),
            "OverlapCircle" => new[] { Physics2D.OverlapCircle(at, 0.25f, mask) },
            "OverlapCircleAll" => Physics2D.OverlapCircleAll(at, 0.25f, mask),
            "OverlapBox" => new[] { Physics2D.OverlapBox(at, new Vector2(0.5f, 0.5f), 30, mask) },
            "OverlapBoxAll" => Physics2D.OverlapBoxAll(at, new Vector2(0.5f, 0.5f), 30, mask),
            "OverlapPoint" => Physics2D.OverlapPointAll(at, mask),
            _ => throw new ArgumentException(query),
        };
        // Misses come through as null and are dropped, so no hit gives an empty array; sorting by
        // name leaves hit order out of these tests.
        return found.Where(c => c != null).Select(c => c!.Name).OrderBy(n => n).ToArray();
    }

    /// <summary>
    /// Wraps a single hit so it can be treated like the lists; a miss carries a null collider.
    /// </summary>
    static IEnumerable<Collider2D?> One(RaycastHit2D hit) => new[] { hit.Collider };

    [Theory]
    [MemberData(nameof(Queries))]
    public void EachQuerySeesOnlyTheLayersOfItsMask(string query)
    {
        using var host = PhysicsScene.Host();
        PhysicsLayers.SetName(Red, "Red");
        PhysicsLayers.SetName(Blue, "Blue");
        // The three boxes share one place, so only the mask can tell them apart.
        PhysicsScene.Wall("red", new Vector2(3, 0), Vector2.One, Red);
        PhysicsScene.Wall("blue", new Vector2(3, 0), Vector2.One, Blue);
        PhysicsScene.Wall("hidden", new Vector2(3, 0), Vector2.One, PhysicsConstants.IgnoreRaycastLayer);
        host.Step();

        // Queries with one result may return either box when several match, so they skip the
        // checks on wide masks. OverlapPoint is left out of them because Run calls OverlapPointAll
        // for it.
        bool single = !query.Contains("All") && !query.Contains("NonAlloc") && query != "OverlapPoint";
        Assert.Equal(new[] { "blue" }, Run(query, LayerMask.GetMask("Blue")));
        Assert.Equal(new[] { "red" }, Run(query, 1 << Red));
        // No box is on layer 20, so the mask matches nothing.
        Assert.Empty(Run(query, 1 << 20));
        if (!single) Assert.Equal(new[] { "blue", "red" }, Run(query, Physics2D.DefaultRaycastLayers));
        // The default mask leaves out the ignore-raycast layer; AllLayers brings the hidden box
        // back.
        if (!single) Assert.Equal(new[] { "blue", "hidden", "red" }, Run(query, Physics2D.AllLayers));
    }

    [Theory]
    [MemberData(nameof(Queries))]
    public void AColliderSwitchedOffIsNotFoundEvenBeforeTheNextStep(string query)
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("kept", new Vector2(3, 0), Vector2.One);
        var hidden = PhysicsScene.Wall("hidden", new Vector2(3, 0), Vector2.One);
        var disabled = PhysicsScene.Wall("disabled", new Vector2(3, 0), Vector2.One);
        host.Step();

        // One box loses its whole object and the other only its collider; no step follows, so the
        // query itself must see both changes.
        hidden.SetActive(false);
        disabled.GetComponent<Collider2D>()!.Enabled = false;

        Assert.Equal(new[] { "kept" }, Run(query, Physics2D.AllLayers));
    }

    /// <summary>On its first contact, switches <see cref="Target"/> off and looks at what is still at (3, 0).</summary>
    sealed class SwitchOffOnContact : MonoBehaviour
    {
        public GameObject? Target;
        public string[]? Seen;

        protected internal override void OnCollisionEnter2D(Collision2D collision)
        {
            // Keeps the first answer; later contacts would otherwise overwrite it.
            if (Seen != null) return;
            Target!.SetActive(false);
            // Runs while the step is still handing out contacts, so the collider must vanish from
            // queries before that step ends.
            Seen = Run("OverlapCircleAll", Physics2D.AllLayers);
        }
    }

    [Fact]
    public void AColliderSwitchedOffInsideAContactCallbackIsNotFoundByTheCallbacksAfter()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("kept", new Vector2(3, 0), Vector2.One);
        var hidden = PhysicsScene.Wall("hidden", new Vector2(3, 0), Vector2.One);
        PhysicsScene.Wall("floor", new Vector2(0, -1), new Vector2(4, 0.5f));
        // Starts above the floor's top at -0.75 and falls onto it, which sets off the callback.
        var ball = PhysicsScene.Ball("ball", new Vector2(0, 0));
        var probe = ball.GameObject.AddComponent<SwitchOffOnContact>();
        probe.Target = hidden;

        host.StepSeconds(1f);

        // Also fails if no contact came at all, since Seen would still be null.
        Assert.Equal(new[] { "kept" }, probe.Seen);
    }

    /// <summary>
    /// Places the left edges at 2.5 for the box, 4 for the circle and 6 - 0.707 = 5.293 for the
    /// corner of the turned box.
    /// </summary>
    static void Row(HeadlessHost host)
    {
        PhysicsScene.Wall("near", new Vector2(3, 0), Vector2.One);
        PhysicsScene.Ball("round", new Vector2(4.5f, 0), 0.5f).BodyType = RigidbodyType2D.Static;
        var far = PhysicsScene.Wall("far", new Vector2(6, 0), Vector2.One);
        far.Transform.Rotation = Quat.Euler(0, 0, 45);
        host.Step();
    }

    [Fact]
    public void BoxCastReportsExactDistancesNearestFirstCappedByTheCaller()
    {
        using var host = PhysicsScene.Host();
        Row(host);
        var hits = Physics2D.BoxCastAll(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, 20);

        Assert.Equal(new[] { "near", "round", "far" }, hits.Select(h => h.Collider!.Name));
        float farFace = 6f - MathF.Sqrt(0.5f);
        // The cast box reaches 0.5 ahead of its centre, so each distance is the left edge less
        // 0.5: 2, 3.5 and about 4.793.
        Assert.Equal(new[] { 2f, 3.5f, farFace - 0.5f }, hits.Select(h => h.Distance), new FloatComparer(1e-3f));
        Assert.Equal(new Vector2(-1, 0), hits[0].Normal, new Vector2Comparer(1e-3f));
        Assert.Equal(2.5f, hits[0].Point.X, 3);
        // The centroid is the cast box's centre at the moment of the hit, while the point lies on
        // the wall's face at 2.5.
        Assert.Equal(new Vector2(2, 0), hits[0].Centroid, new Vector2Comparer(1e-3f));
        // The share of the full cast length: 2 of 20.
        Assert.Equal(0.1f, hits[0].Fraction, 3);

        var capped = new RaycastHit2D[2];
        // Three shapes lie in the way but the array holds two; the nearest must be the ones kept.
        Assert.Equal(2, Physics2D.BoxCastNonAlloc(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, capped, 20));
        Assert.Equal(new[] { "near", "round" }, capped.Select(h => h.Collider!.Name));
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(45f, 2.5f - 0.70710678f)]
    [InlineData(90f, 2f)]
    public void ATurnedBoxStopsWhereItsCornerMeetsTheWall(float angle, float expected)
    {
        using var host = PhysicsScene.Host();
        Row(host);
        // At 45 degrees the unit box leads with a corner 0.707 ahead of its centre, so it stops at
        // 1.793 instead of 2.
        Assert.Equal(expected, Physics2D.BoxCast(Vector2.Zero, Vector2.One, angle, Vector2.UnitX, 20).Distance, 3);
    }

    [Fact]
    public void CastsThatBeginInsideAColliderHitItAtDistanceZero()
    {
        using var host = PhysicsScene.Host();
        Row(host);
        var ray = Physics2D.Raycast(new Vector2(3, 0), Vector2.UnitX, 10);
        var box = Physics2D.BoxCast(new Vector2(3.2f, 0), new Vector2(0.2f, 0.2f), 0, Vector2.UnitX, 10);
        // The circle spans 2.2 to 3.2 and so overlaps the box from 2.5, which counts as a hit even
        // though the cast heads away.
        var circle = Physics2D.CircleCast(new Vector2(2.7f, 0), 0.5f, -Vector2.UnitX, 10);

        Assert.Equal(("near", 0f), (ray.Collider!.Name, ray.Distance));
        Assert.Equal(("near", 0f), (box.Collider!.Name, box.Distance));
        Assert.Equal(("near", 0f), (circle.Collider!.Name, circle.Distance));
        // Passes above the row; a hit without a collider converts to false.
        Assert.False(Physics2D.Raycast(new Vector2(0, 5), Vector2.UnitX, 10));
    }

    [Fact]
    public void QueriesAndPickingSeeASizeSetJustBefore()
    {
        using var host = PhysicsScene.Host();
        var wall = PhysicsScene.Wall("wall", new Vector2(3, 0), Vector2.One);
        host.Step();
        var box = wall.GetComponent<BoxCollider2D>()!;
        box.Offset = new Vector2(-0.5f, 0);
        // With the offset the box is centred on 2.5 and spans 1 to 4. It spanned 2.5 to 3.5 at the
        // last step, so the values below can only come from the new shape.
        box.Size = new Vector2(3, 1);

        Assert.Equal(1f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10).Distance, 3);
        Assert.True(box.OverlapPoint(new Vector2(1.2f, 0)));
        Assert.Equal(1f, box.Bounds.XMin, 3);
    }

    [Fact]
    public void ACastOfNegativeLengthFindsNothing()
    {
        using var host = PhysicsScene.Host();
        Row(host);
        // Starts inside the near box, where a cast of positive length would hit at distance 0.
        Assert.Empty(Physics2D.BoxCastAll(new Vector2(3, 0), Vector2.One, 0, Vector2.UnitX, -0.5f));
        Assert.False(Physics2D.Raycast(new Vector2(3, 0), Vector2.UnitX, -1f));
    }

    [Fact]
    public void AColliderCountsWhatOverlapsIt()
    {
        using var host = PhysicsScene.Host();
        var tank = PhysicsScene.Wall("tank", Vector2.Zero, new Vector2(2, 2));
        tank.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        // The drops sit at x -0.5, 0 and 0.5, inside the tank's span of -1 to 1.
        for (int i = 0; i < 3; i++) PhysicsScene.Ball($"drop{i}", new Vector2(-0.5f + i * 0.5f, 0), 0.1f, layer: Red).GravityScale = 0f;
        PhysicsScene.Ball("outside", new Vector2(3, 0), 0.1f, layer: Red).GravityScale = 0f;
        // Overlaps the tank as well, so only the layer mask keeps it out of the result.
        PhysicsScene.Wall("other layer", Vector2.Zero, new Vector2(0.1f, 0.1f), Blue);
        host.Step();

        var results = new Collider2D[8];
        // Returns how many slots were filled; those after that number are not read.
        int n = tank.GetComponent<BoxCollider2D>()!.OverlapCollider(new ContactFilter2D { UseTriggers = true }.SetLayerMask(1 << Red), results);
        Assert.Equal(new[] { "drop0", "drop1", "drop2" }, results.Take(n).Select(c => c.Name).OrderBy(x => x));
    }

    [Fact]
    public void TriggersAreSkippedWhenQueriesDoNotHitThem()
    {
        using var host = PhysicsScene.Host();
        var zone = PhysicsScene.Wall("zone", new Vector2(3, 0), Vector2.One);
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        host.Step();
        // With the setting untouched, a trigger is hit like a solid collider.
        Assert.Equal("zone", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10).Collider?.Name);
        Physics2D.QueriesHitTriggers = false;
        Assert.Null(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10).Collider);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0)));
    }

    [Fact]
    public void LayersTheMatrixSeparatesPassThroughEachOther()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("floor", new Vector2(0, -0.5f), new Vector2(10, 1), Blue);
        var ghost = PhysicsScene.Ball("ghost", new Vector2(-1, 1), layer: Red);
        var solid = PhysicsScene.Ball("solid", new Vector2(1, 1), layer: Blue);
        // Given as red and blue but read back below as blue and red: the setting holds in both
        // directions.
        Physics2D.IgnoreLayerCollision(Red, Blue);
        host.StepSeconds(1f);

        Assert.True(Physics2D.GetIgnoreLayerCollision(Blue, Red));
        // The floor's top is at 0, so a ball below -1 has gone through it, while the solid one
        // rests on top.
        Assert.True(ghost.Transform.Position.Y < -1f);
        Assert.InRange(solid.Transform.Position.Y, 0.2f, 0.3f);
    }
}

/// <summary>
/// Compares floats within a tolerance, so that whole sequences of computed distances can be
/// asserted at once.
/// </summary>
public sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
{
    public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
    /// <summary>
    /// Values that count as equal must share a hash code, and closeness offers no way to group
    /// them, so one constant serves all.
    /// </summary>
    public int GetHashCode(float v) => 0;
}
