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

    [Theory]
    [InlineData(3f, 5f, null)]
    [InlineData(6f, 5f, "far")]
    [InlineData(null, 19.5f, "far")]
    [InlineData(null, 21f, null)]
    public void The_search_stops_at_the_first_wall_and_reaches_20_without_one(float? wallX, float targetX, string? found)
    {
        using var kit = new CharacterKit();
        if (wallX is float w) kit.Wall("wall", new Vector2(w, 0.5f), new Vector2(0.5f, 1f));
        kit.Target("far", targetX, ObjectType.Chest);
        Assert.Equal(found, Search(kit));
    }

    [Fact]
    public void A_wall_lower_than_half_the_box_does_not_stop_the_search()
    {
        using var kit = new CharacterKit();
        kit.Wall("kerb", new Vector2(2f, 0.05f), new Vector2(0.5f, 0.1f));
        kit.Target("chest", 4f, ObjectType.Chest);
        var c = kit.Character("c", 0f);
        c.RB2D!.GravityScale = 0f;
        kit.Host.Step();
        c.FindTarget(false, true);
        Assert.Equal("chest", NameOf(c));
    }

    [Theory]
    [InlineData(2f, 2f, "ahead")]
    [InlineData(2f, 1.5f, "behind")]
    [InlineData(1.5f, 2f, "ahead")]
    public void The_nearest_is_chosen_and_forward_wins_a_tie(float ahead, float behind, string expected)
    {
        using var kit = new CharacterKit();
        kit.Target("ahead", ahead, ObjectType.Chest);
        kit.Target("behind", -behind, ObjectType.Chest);
        Assert.Equal(expected, Search(kit));
    }

    [Theory]
    [InlineData(true, false, "sword")]
    [InlineData(true, true, "crew")]
    [InlineData(false, false, "crew")]
    public void Only_the_walking_hero_without_a_sword_prefers_a_sword_to_a_nearer_target(bool isPlayer, bool hasWeapon, string expected)
    {
        using var kit = new CharacterKit();
        kit.Character("crew", 1.5f).RB2D!.GravityScale = 0f;
        kit.Target("sword", -4f, ObjectType.Sword);
        Assert.Equal(expected, Search(kit, isPlayer: isPlayer, hasWeapon: hasWeapon, kind: ObjectType.Imposter));
    }

    [Fact]
    public void Unwanted_kinds_and_the_searcher_itself_are_never_chosen()
    {
        using var kit = new CharacterKit();
        kit.Target("coin", 1f, ObjectType.Coin);
        kit.Target("bug", -1f, ObjectType.Bug);
        Assert.Null(Search(kit, kind: ObjectType.Chest));
    }

    [Fact]
    public void At_most_10_hits_of_a_cast_are_considered()
    {
        using var kit = new CharacterKit();
        for (int i = 0; i < 12; i++) kit.Target("t" + i, -1f - i * 0.5f, ObjectType.Chest);
        var c = kit.Character("c", 0f);
        c.targets = new List<ObjectType> { ObjectType.Chest };
        c.RB2D!.GravityScale = 0f;
        kit.Host.Step();
        c.FindTarget(false, true);
        Assert.Equal((10, "t0"), (c.Intersect, NameOf(c)));
    }

    [Fact]
    public void Each_search_resets_the_old_target_then_claims_the_new_one_and_a_dead_searcher_only_forgets()
    {
        using var kit = new CharacterKit();
        kit.Target("chest", 2f, ObjectType.Chest);
        var c = kit.Character("c", 0f);
        c.RB2D!.GravityScale = 0f;
        kit.Host.Step();
        kit.Log.Clear();
        c.FindTarget(false, true);
        c.FindTarget(false, true);
        c.Dead();
        c.FindTarget(false, true);
        Assert.Equal(new[] { "chest.HaveTarget(c)", "chest.ResetTarget", "chest.HaveTarget(c)", "c.OnDeath" }, kit.Log);
        Assert.Null(c.Target);
    }

    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(5, 6, false)]
    [InlineData(6, 5, true)]
    public void Only_a_strictly_higher_priority_attacks_or_walks_to_a_character(int own, int other, bool fights)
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
        Assert.Equal((fights, true), (c.IsAttacking, c.IsFacingRight));
        c.SetAttacking(false);
        c.CharacterMove.MoveToTarget();
        Assert.Equal(fights ? c.CharacterMove.moveSpeed : 0f, c.RB2D!.Velocity.X, 3);
    }

    [Fact]
    public void A_point_straight_above_counts_as_to_the_left()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        c.CharacterMove.LookTarget(new Vector2(0f, 3f));
        Assert.False(c.IsFacingRight);
    }

    static JsonObject Flags(int cjp, int ckd, int ojs) => new() { ["cjp"] = cjp.ToString(), ["ckd"] = ckd.ToString(), ["ojs"] = ojs.ToString() };

    [Theory]
    [InlineData(1, 0, 0, new[] { 4f, 4f, 10f, 10f })]
    [InlineData(1, 0, 1, new[] { 4f, 4f, 4f, 4f })]
    [InlineData(0, 1, 0, new[] { -4f, -4f, -4f, -4f })]
    [InlineData(0, 0, 0, new float[0])]
    public void A_blocked_walker_hops_after_0_15_s_small_twice_then_high(int cjp, int ckd, int ojs, float[] hops)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f, record: Flags(cjp, ckd, ojs));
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
            c.Transform.Position = Vector3.Zero;
            t += 1f / 60f;
        }
        Assert.Equal(hops, seen.Take(4));
        if (when.Count > 0) Assert.InRange(when[0], 0.15f, 0.15f + 2f / 60f);
    }

    [Fact]
    public void The_stuck_timer_runs_in_game_time()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        c.RB2D!.BodyType = Engine.Physics.RigidbodyType2D.Kinematic;
        kit.Game.Loop.Time.TimeScale = 0.5f;
        var move = c.CharacterMove;
        move.MoveFront();
        for (int i = 0; i < 10; i++) { kit.Host.Step(); c.Transform.Position = Vector3.Zero; move.MoveFront(); }
        Assert.Equal(10 * 0.5f / 60f, move.CountMove, 4);
    }
}
