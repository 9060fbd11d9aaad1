/*
 * Tests how a character picks a target with FindTarget, and how it then attacks, walks and hops
 * when blocked. Search covers the common case: it places the searcher at x = 0, steps once and
 * returns the name of the choice; tests that need the searcher itself repeat those steps by hand.
 * Gravity is switched off where there is no floor, so nobody falls out of line during the step.
 * kit.Log records the calls between characters in order.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Tests.characters;

public class TargetSearchTests
{
    static string? NameOf(CharacterBase c) => c.Target?.GameObject.Name;

    /// <summary>A weightless searcher at x = 0 that searches once after the scene's first step; its choice by name.</summary>
    static string? Search(CharacterKit kit, bool isPlayer = false, bool hasWeapon = true, ObjectType kind = ObjectType.Humman, Action<ProbeCharacter>? setUp = null)
    {
        var c = kit.Character("c", 0f, kind);
        c.RB2D!.GravityScale = 0f;
        setUp?.Invoke(c);
        kit.Host.Step();
        c.FindTarget(isPlayer, hasWeapon);
        return NameOf(c);
    }

    /// <summary>
    /// A wall at 3 hides the target at 5, but one at 6 stands behind it and changes nothing.
    /// Without a wall, 19.5 is within reach and 21 is not.
    /// </summary>
    [Theory]
    [InlineData(3f, 5f, null)]
    [InlineData(6f, 5f, "far")]
    [InlineData(null, 19.5f, "far")]
    [InlineData(null, 21f, null)]
    public void TheSearchStopsAtTheFirstWallAndReaches20WithoutOne(float? wallX, float targetX, string? found)
    {
        using var kit = new CharacterKit();
        if (wallX is float w) kit.Wall("wall", new Vector2(w, 0.5f), new Vector2(0.5f, 1f));
        kit.Target("far", targetX, ObjectType.Chest);
        Assert.Equal(found, Search(kit));
    }

    [Fact]
    public void AWallLowerThanHalfTheBoxDoesNotStopTheSearch()
    {
        using var kit = new CharacterKit();
        // The kerb stands between searcher and chest but rises only from y = 0 to 0.1, so the
        // search must pass over it.
        kit.Wall("kerb", new Vector2(2f, 0.05f), new Vector2(0.5f, 0.1f));
        kit.Target("chest", 4f, ObjectType.Chest);
        var c = kit.Character("c", 0f);
        c.RB2D!.GravityScale = 0f;
        kit.Host.Step();
        c.FindTarget(false, true);
        Assert.Equal("chest", NameOf(c));
    }

    /// <summary>
    /// With both at distance 2 the one ahead wins; at 1.5 against 2 the nearer one wins on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, "ahead")]
    [InlineData(2f, 1.5f, "behind")]
    [InlineData(1.5f, 2f, "ahead")]
    public void TheNearestIsChosenAndForwardWinsATie(float ahead, float behind, string expected)
    {
        using var kit = new CharacterKit();
        kit.Target("ahead", ahead, ObjectType.Chest);
        kit.Target("behind", -behind, ObjectType.Chest);
        Assert.Equal(expected, Search(kit));
    }

    /// <summary>
    /// The crewmate at 1.5 is nearer than the sword at 4, so the sword can win only by preference,
    /// which needs isPlayer set and no weapon.
    /// </summary>
    [Theory]
    [InlineData(true, false, "sword")]
    [InlineData(true, true, "crew")]
    [InlineData(false, false, "crew")]
    public void OnlyTheWalkingHeroWithoutASwordPrefersASwordToANearerTarget(bool isPlayer, bool hasWeapon, string expected)
    {
        using var kit = new CharacterKit();
        kit.Character("crew", 1.5f).RB2D!.GravityScale = 0f;
        kit.Target("sword", -4f, ObjectType.Sword);
        Assert.Equal(expected, Search(kit, isPlayer: isPlayer, hasWeapon: hasWeapon, kind: ObjectType.Imposter));
    }

    [Fact]
    public void UnwantedKindsAndTheSearcherItselfAreNeverChosen()
    {
        using var kit = new CharacterKit();
        kit.Target("coin", 1f, ObjectType.Coin);
        kit.Target("bug", -1f, ObjectType.Bug);
        // The searcher is itself a Chest, a kind that other searches do choose, so it would find
        // itself if it were not excluded.
        Assert.Null(Search(kit, kind: ObjectType.Chest));
    }

    [Fact]
    public void AtMost10HitsOfACastAreConsidered()
    {
        using var kit = new CharacterKit();
        // Twelve chests stand behind it at x = -1, -1.5 and so on to -6.5, two more than the
        // limit; the nearest, t0, must still be among those considered.
        for (int i = 0; i < 12; i++) kit.Target("t" + i, -1f - i * 0.5f, ObjectType.Chest);
        var c = kit.Character("c", 0f);
        c.targets = new List<ObjectType> { ObjectType.Chest };
        c.RB2D!.GravityScale = 0f;
        kit.Host.Step();
        c.FindTarget(false, true);
        Assert.Equal((10, "t0"), (c.Intersect, NameOf(c)));
    }

    [Fact]
    public void EachSearchResetsTheOldTargetThenClaimsTheNewOneAndADeadSearcherOnlyForgets()
    {
        using var kit = new CharacterKit();
        kit.Target("chest", 2f, ObjectType.Chest);
        var c = kit.Character("c", 0f);
        c.RB2D!.GravityScale = 0f;
        kit.Host.Step();
        // Drops what the setup logged, so that the list below starts with the first search.
        kit.Log.Clear();
        c.FindTarget(false, true);
        c.FindTarget(false, true);
        c.Dead();
        c.FindTarget(false, true);
        // The second search releases the chest before claiming it again, even though the choice is
        // the same. After death no ResetTarget follows: the searcher drops its target without
        // telling the chest.
        Assert.Equal(new[] { "chest.HaveTarget(c)", "chest.ResetTarget", "chest.HaveTarget(c)", "c.OnDeath" }, kit.Log);
        Assert.Null(c.Target);
    }

    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(5, 6, false)]
    [InlineData(6, 5, true)]
    public void OnlyAStrictlyHigherPriorityAttacksOrWalksToACharacter(int own, int other, bool fights)
    {
        using var kit = new CharacterKit();
        kit.Floor();
        var enemy = kit.Character("enemy", 1.5f, priority: other);
        var c = kit.Character("c", 0f, priority: own);
        kit.Host.StepSeconds(0.5f);
        c.FindTarget(false, true);
        kit.Log.Clear();
        c.CharacterAttack.Attack(enemy);
        c.CharacterMove.MoveToTarget();
        Assert.Equal(fights ? new[] { "c.Attacking(enemy)" } : new string[0], kit.Log);
        // It turns to the enemy in every case; only the attack depends on priority.
        Assert.Equal((fights, true), (c.IsAttacking, c.IsFacingRight));
        // Ends the attack so that the next MoveToTarget shows the walking speed: full speed for 6
        // against 5, zero for 5 against 5 or 6.
        c.SetAttacking(false);
        c.CharacterMove.MoveToTarget();
        Assert.Equal(fights ? c.CharacterMove.moveSpeed : 0f, c.RB2D!.Velocity.X, 3);
    }

    [Fact]
    public void APointStraightAboveCountsAsToTheLeft()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        // Both x values are 0, and facing right needs a point strictly to the right, so the
        // character turns left.
        c.CharacterMove.LookTarget(new Vector2(0f, 3f));
        Assert.False(c.IsFacingRight);
    }

    static JsonObject Flags(int cjp, int ckd, int ojs) => new() { ["cjp"] = cjp.ToString(), ["ckd"] = ckd.ToString(), ["ojs"] = ojs.ToString() };

    /// <summary>
    /// The numbers are vertical speeds. With cjp the hops go up, 4 twice and then 10, and ojs keeps
    /// them at 4. With ckd they go down at -4, and with no flag set there are none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, new[] { 4f, 4f, 10f, 10f })]
    [InlineData(1, 0, 1, new[] { 4f, 4f, 4f, 4f })]
    [InlineData(0, 1, 0, new[] { -4f, -4f, -4f, -4f })]
    [InlineData(0, 0, 0, new float[0])]
    public void ABlockedWalkerHopsAfter0Point15SecondsSmallTwiceThenHigh(int cjp, int ckd, int ojs, float[] hops)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f, record: Flags(cjp, ckd, ojs));
        // Gravity does not act on a kinematic body, so a vertical speed seen after MoveFront comes
        // from the hop itself.
        c.RB2D!.BodyType = Engine.Physics.RigidbodyType2D.Kinematic;
        c.Spawned();
        var move = c.CharacterMove;
        var seen = new List<float>();
        var when = new List<float>();
        float t = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            // Held in place, as against a wall: only the hop's vertical speed is read back.
            c.RB2D.Velocity = Vector2.Zero;
            move.MoveFront();
            if (c.RB2D.Velocity.Y != 0f) { seen.Add(c.RB2D.Velocity.Y); when.Add(t); }
            kit.Host.Step();
            // Undoes any movement made in the step, so that the walker makes no progress and goes
            // on counting as blocked.
            c.Transform.Position = Vector3.Zero;
            t += 1f / 60f;
        }
        // One second leaves room for more hops than four, so only the first four are compared; an
        // empty expectation still demands that none occurred.
        Assert.Equal(hops, seen.Take(4));
        if (when.Count > 0) Assert.InRange(when[0], 0.15f, 0.15f + 2f / 60f);
    }

    [Fact]
    public void TheStuckTimerRunsInGameTime()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        c.RB2D!.BodyType = Engine.Physics.RigidbodyType2D.Kinematic;
        kit.Game.Loop.Time.TimeScale = 0.5f;
        var move = c.CharacterMove;
        // This first call comes before any time has passed, so the timer covers exactly the ten
        // steps that follow.
        move.MoveFront();
        for (int i = 0; i < 10; i++) { kit.Host.Step(); c.Transform.Position = Vector3.Zero; move.MoveFront(); }
        // Ten frames at half speed give 10 * 0.5 / 60, about 0.083; real time would give 0.167.
        Assert.Equal(10 * 0.5f / 60f, move.CountMove, 4);
    }
}
