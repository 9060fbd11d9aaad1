using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Tests.characters;

public class CharacterFrameworkTests
{
    static JsonObject Record(string? cjp, string? ckd, string? ojs)
    {
        var r = new JsonObject { ["obn"] = "HummanBase" };
        if (cjp != null) r["cjp"] = cjp;
        if (ckd != null) r["ckd"] = ckd;
        if (ojs != null) r["ojs"] = ojs;
        return r;
    }

    [Theory]
    [InlineData(null, null, null, false, false, false)]
    [InlineData("1", null, null, true, false, false)]
    [InlineData("0", "1", null, false, true, false)]
    [InlineData("1", "1", "1", true, true, true)]
    [InlineData("2", "0", "1", false, false, true)]
    public void The_hop_flags_come_from_the_record_absent_keys_reading_0_and_are_written_back(string? cjp, string? ckd, string? ojs, bool canJump, bool checkDown, bool small)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f, record: Record(cjp, ckd, ojs));
        Assert.Equal((canJump, checkDown, small), (c.CharacterMove.CanJump, c.CharacterMove.CheckDown, c.CharacterMove.OnlyJumpSmall));
        var json = c.ToJsonData();
        Assert.Equal((Flag(canJump), Flag(checkDown), Flag(small)), ((string?)json["cjp"], (string?)json["ckd"], (string?)json["ojs"]));
    }

    static string Flag(bool b) => b ? "1" : "0";

    [Fact]
    public void Without_a_record_the_template_flags_stay()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        Assert.Equal((true, false, false), (c.CharacterMove.CanJump, c.CharacterMove.CheckDown, c.CharacterMove.OnlyJumpSmall));
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void Parts_run_each_frame_only_while_spawned_alive_and_playing(bool spawned, bool finished, bool dead, bool runs)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        if (spawned) c.Spawned();
        if (finished) EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        if (dead) c.Dead();
        kit.Log.Clear();
        kit.Host.StepFrames(2);
        Assert.Equal(runs ? new[] { "c.Updating", "c.Updating" } : new string[0], kit.Log);
    }

    public static TheoryData<string> Hazards => new() { "hit", "poison", "clamp", "explosion", "burn", "freeze" };

    static void Apply(CharacterBase c, string hazard, bool throughRelay)
    {
        var relay = c.GetComponent<CollisionHitbox>()!;
        switch (hazard)
        {
            case "hit": if (throughRelay) relay.OnHit(); else c.OnHit(); break;
            case "poison": if (throughRelay) relay.OnPoison(); else c.OnPoison(); break;
            case "clamp": if (throughRelay) relay.OnClamp(); else c.OnClamp(); break;
            case "explosion": if (throughRelay) relay.OnExplosion(Vector2.One); else c.OnExplosion(); break;
            case "burn": if (throughRelay) relay.OnBurn(); else c.OnBurn(); break;
            default: if (throughRelay) relay.OnFreeze(); else c.OnFreeze(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Hazards))]
    public void Every_hazard_kills_directly_or_through_the_body_relay_but_not_after_the_end_of_play(string hazard)
    {
        foreach (bool relay in new[] { false, true })
        {
            using var kit = new CharacterKit();
            var c = kit.Character("c", 0f);
            var ice = new GameObject("ice");
            ice.SetActive(false);
            c.ice = ice;
            Apply(c, hazard, relay);
            Assert.Equal((true, hazard == "freeze"), (c.IsDead, ice.ActiveSelf));

            var late = kit.Character("late", 3f);
            late.ice = ice;
            ice.SetActive(false);
            EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
            Apply(late, hazard, relay);
            Assert.Equal((false, false), (late.IsDead, ice.ActiveSelf));
        }
    }

    [Fact]
    public void A_bump_does_nothing()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        c.OnCollision();
        c.GetComponent<CollisionHitbox>()!.OnCollision();
        Assert.False(c.IsDead);
    }

    sealed class Bumped : MonoBehaviour, ICollision
    {
        public int count;
        public void OnCollision() => count++;
    }

    [Fact]
    public void A_body_contact_bumps_the_other_objects_contact_handler_and_nothing_else_without_one()
    {
        using var kit = new CharacterKit();
        var plate = kit.Wall("plate", new Vector2(0f, -0.5f), new Vector2(2f, 1f));
        var bumped = plate.AddComponent<Bumped>();
        kit.Wall("plain", new Vector2(5f, -0.5f), new Vector2(2f, 1f));
        kit.Character("c", 0f, y: 0.3f);
        kit.Character("d", 5f, y: 0.3f);
        kit.Host.StepSeconds(0.5f);
        Assert.Equal(1, bumped.count);
    }

    [Theory]
    [InlineData(0f, true, 1f)]
    [InlineData(180f, false, -1f)]
    [InlineData(0.5f, false, -1f)]
    public void Only_a_rotation_of_exactly_0_faces_right(float yaw, bool right, float direct)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        c.Transform.LocalRotation = Quat.Euler(0f, yaw, 0f);
        Assert.Equal((right, new Vector3(direct, 0f, 0f)), (c.IsFacingRight, c.GetDirect()));
    }

    [Theory]
    [InlineData(null, 0f, 0f)]
    [InlineData(true, -1f, 1f)]
    [InlineData(false, 1f, -1f)]
    public void The_hat_layer_depth_follows_the_facing_and_the_hats_display_side(bool? displayPrevious, float right, float left)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        var hat = new GameObject("hat").AddComponent<Engine.Drawing.SpriteRenderer>();
        hat.Transform.SetParent(c.Transform, false);
        hat.Transform.LocalPosition = new Vector3(0.1f, 0.5f, 7f);
        c.srHat = hat;
        c.InitializeHat(displayPrevious == null ? null : new EquipmentData { displayPrevious = displayPrevious.Value });
        c.LookRight();
        var atRight = hat.Transform.LocalPosition;
        c.LookLeft();
        Assert.Equal((new Vector3(0.1f, 0.5f, right), left), (atRight, hat.Transform.LocalPosition.Z));
    }

    [Fact]
    public void Meeting_triggers_tell_each_side_with_the_other_as_opponent_skipping_only_a_dead_receiver()
    {
        using var kit = new CharacterKit();
        var a = kit.Character("a", 0f, y: 2f);
        var b = kit.Character("b", 0.3f, y: 2f);
        a.RB2D!.GravityScale = b.RB2D!.GravityScale = 0f;
        b.Dead();
        kit.Log.Clear();
        kit.Host.StepFrames(2);
        Assert.Equal(new[] { "a.Communicate(b)" }, kit.Log);
    }

    [Fact]
    public void A_character_taken_again_from_the_pool_starts_alive_not_spawned_and_not_finished()
    {
        using var kit = new CharacterKit();
        var template = CharacterTemplate.Build<ProbeCharacter, ProbeAttack, ProbeMove, ProbeHitbox>("probe");
        template.GameObject.SetActive(false);
        template.GameObject.CreatePool(1);
        var c = template.GameObject.Spawn().GetComponent<ProbeCharacter>()!;
        c.Initialize(null);
        c.Spawned();
        EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        c.Dead();
        c.Destroy();
        var again = template.GameObject.Spawn().GetComponent<ProbeCharacter>()!;
        again.Initialize(null);
        Assert.Equal((true, false, false, false), (ReferenceEquals(c, again), again.IsSpawn, again.IsDead, again.IsFinishGame));
    }

    [Fact]
    public void The_animation_callback_comes_after_the_clip_and_the_delay_in_real_time_and_a_missing_clip_counts_0()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        var visual = CharacterTemplate.Visual(c);
        Game.Content.Animation.CharacterSkeleton.AddTo(visual, Color.White);
        CharacterTemplate.CrewAnimator(c);
        var part = c.GameObject.AddComponent<CharacterAnim>();
        part.Initialize(c, c.anim);
        kit.Game.Loop.Time.TimeScale = 0.25f;
        var calls = new List<string>();
        float spawn = part.SetAnimation(0, "Spawn", "Player Spawn", () => calls.Add("spawn"), 0.5f);
        float none = part.SetAnimation(0, "Idle", "No Such Clip", () => calls.Add("none"), 0.2f);
        Assert.Equal(("Idle", 0f), (part.NameAnimLive, none));
        Assert.True(spawn > 0.3f);
        var at = new List<(string, float)>();
        float t = 0f;
        while (calls.Count < 2 && t < 5f) { kit.Host.Step(); t += 1f / 60f; if (calls.Count > at.Count) at.Add((calls[^1], t)); }
        Assert.Equal(new[] { "none", "spawn" }, at.Select(x => x.Item1));
        Assert.InRange(at[0].Item2, 0.2f - 1e-3f, 0.2f + 2f / 60f);
        Assert.InRange(at[1].Item2, spawn + 0.5f - 1e-3f, spawn + 0.5f + 2f / 60f);
    }
}
