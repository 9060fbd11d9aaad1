/*
 * Pins down the rules shared by all characters: flags read from a record, when parts run, what
 * kills, which way a character faces, how contacts are passed on, reuse from a pool and the timing
 * of animation callbacks. Each test builds its scene with a CharacterKit, brings characters into a
 * state through direct calls or a FinishGame event on the shared dispatcher, and steps frames
 * where physics or time matter. Outcomes are read from the character's properties or from the
 * kit's log, which is often cleared after the setup so that only the tested step shows.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Tests.characters;

public class CharacterFrameworkTests
{
    /// <summary>
    /// A null argument leaves its key out altogether, so a missing key can be tested apart from a
    /// stored "0".
    /// </summary>
    static JsonObject Record(string? cjp, string? ckd, string? ojs)
    {
        var r = new JsonObject { ["obn"] = "HummanBase" };
        if (cjp != null) r["cjp"] = cjp;
        if (ckd != null) r["ckd"] = ckd;
        if (ojs != null) r["ojs"] = ojs;
        return r;
    }

    /// <summary>
    /// Only "1" reads as true. The "2" in the last row reads as false and is therefore written back
    /// as "0".
    /// </summary>
    [Theory]
    [InlineData(null, null, null, false, false, false)]
    [InlineData("1", null, null, true, false, false)]
    [InlineData("0", "1", null, false, true, false)]
    [InlineData("1", "1", "1", true, true, true)]
    [InlineData("2", "0", "1", false, false, true)]
    public void TheHopFlagsComeFromTheRecordAbsentKeysReading0AndAreWrittenBack(string? cjp, string? ckd, string? ojs, bool canJump, bool checkDown, bool small)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f, record: Record(cjp, ckd, ojs));
        Assert.Equal((canJump, checkDown, small), (c.CharacterMove.CanJump, c.CharacterMove.CheckDown, c.CharacterMove.OnlyJumpSmall));
        var json = c.ToJsonData();
        Assert.Equal((Flag(canJump), Flag(checkDown), Flag(small)), ((string?)json["cjp"], (string?)json["ckd"], (string?)json["ojs"]));
    }

    static string Flag(bool b) => b ? "1" : "0";

    /// <summary>
    /// A missing record differs from a record with missing keys: here CanJump stays true, while a
    /// record without "cjp" turns it off.
    /// </summary>
    [Fact]
    public void WithoutARecordTheTemplateFlagsStay()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        Assert.Equal((true, false, false), (c.CharacterMove.CanJump, c.CharacterMove.CheckDown, c.CharacterMove.OnlyJumpSmall));
    }

    /// <summary>
    /// Spawned is necessary but not sufficient: either the end of play or death stops the updates
    /// again.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void PartsRunEachFrameOnlyWhileSpawnedAliveAndPlaying(bool spawned, bool finished, bool dead, bool runs)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        if (spawned) c.Spawned();
        if (finished) EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        if (dead) c.Dead();
        // Drops what the setup logged, such as the death in the last row, so two frames must give
        // exactly two entries or none.
        kit.Log.Clear();
        kit.Host.StepFrames(2);
        Assert.Equal(runs ? new[] { "c.Updating", "c.Updating" } : new string[0], kit.Log);
    }

    public static TheoryData<string> Hazards => new() { "hit", "poison", "clamp", "explosion", "burn", "freeze" };

    /// <summary>
    /// The relay is the hitbox component on the character itself. Freeze is the default branch, so
    /// a new name in Hazards needs its own case here or it would silently test freeze.
    /// </summary>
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
    public void EveryHazardKillsDirectlyOrThroughTheBodyRelayButNotAfterTheEndOfPlay(string hazard)
    {
        // The kit is disposed at the end of each pass, so the relay pass starts with a fresh scene
        // in which play has not finished.
        foreach (bool relay in new[] { false, true })
        {
            using var kit = new CharacterKit();
            var c = kit.Character("c", 0f);
            var ice = new GameObject("ice");
            // The ice starts hidden, so finding it active afterwards shows that the hazard was a
            // freeze; the other hazards must leave it hidden.
            ice.SetActive(false);
            c.ice = ice;
            Apply(c, hazard, relay);
            Assert.Equal((true, hazard == "freeze"), (c.IsDead, ice.ActiveSelf));

            var late = kit.Character("late", 3f);
            late.ice = ice;
            // The same ice object serves both characters, and a freeze has just shown it, so it is
            // hidden again before the second check.
            ice.SetActive(false);
            EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
            Apply(late, hazard, relay);
            Assert.Equal((false, false), (late.IsDead, ice.ActiveSelf));
        }
    }

    [Fact]
    public void ABumpDoesNothing()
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

    /// <summary>
    /// Both blocks have their top at y = 0 and the characters drop onto them from 0.3. One block
    /// has a handler and must count a single bump although the body rests on it for the remaining
    /// time; the other has none and must cause no error.
    /// </summary>
    [Fact]
    public void ABodyContactBumpsTheOtherObjectsContactHandlerAndNothingElseWithoutOne()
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

    /// <summary>
    /// There is no tolerance: half a degree away from 0 already counts as facing left, with
    /// direction -1.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 1f)]
    [InlineData(180f, false, -1f)]
    [InlineData(0.5f, false, -1f)]
    public void OnlyARotationOfExactly0FacesRight(float yaw, bool right, float direct)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        c.Transform.LocalRotation = Quat.Euler(0f, yaw, 0f);
        Assert.Equal((right, new Vector3(direct, 0f, 0f)), (c.IsFacingRight, c.GetDirect()));
    }

    /// <summary>
    /// Without equipment the depth is 0 on both sides. With displayPrevious true it is -1 facing
    /// right and 1 facing left, and false swaps the two signs.
    /// </summary>
    [Theory]
    [InlineData(null, 0f, 0f)]
    [InlineData(true, -1f, 1f)]
    [InlineData(false, 1f, -1f)]
    public void TheHatLayerDepthFollowsTheFacingAndTheHatsDisplaySide(bool? displayPrevious, float right, float left)
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        var hat = new GameObject("hat").AddComponent<Engine.Drawing.SpriteRenderer>();
        hat.Transform.SetParent(c.Transform, false);
        // The depth of 7 matches no expected value, so a facing change that failed to set it would
        // show; x and y must come through unchanged.
        hat.Transform.LocalPosition = new Vector3(0.1f, 0.5f, 7f);
        c.srHat = hat;
        c.InitializeHat(displayPrevious == null ? null : new EquipmentData { displayPrevious = displayPrevious.Value });
        c.LookRight();
        var atRight = hat.Transform.LocalPosition;
        c.LookLeft();
        Assert.Equal((new Vector3(0.1f, 0.5f, right), left), (atRight, hat.Transform.LocalPosition.Z));
    }

    [Fact]
    public void MeetingTriggersTellEachSideWithTheOtherAsOpponentSkippingOnlyADeadReceiver()
    {
        using var kit = new CharacterKit();
        var a = kit.Character("a", 0f, y: 2f);
        var b = kit.Character("b", 0.3f, y: 2f);
        // With no floor in this scene, gravity is turned off so the two stay level and
        // overlapping, 0.3 apart.
        a.RB2D!.GravityScale = b.RB2D!.GravityScale = 0f;
        b.Dead();
        kit.Log.Clear();
        kit.Host.StepFrames(2);
        // The living one hears of the dead one, but the dead one hears nothing. Over two frames
        // the meeting is told once.
        Assert.Equal(new[] { "a.Communicate(b)" }, kit.Log);
    }

    /// <summary>
    /// Every state flag is set before the object goes back, so a flag that survives reuse would
    /// fail the comparison.
    /// </summary>
    [Fact]
    public void ACharacterTakenAgainFromThePoolStartsAliveNotSpawnedAndNotFinished()
    {
        using var kit = new CharacterKit();
        var template = CharacterTemplate.Build<ProbeCharacter, ProbeAttack, ProbeMove, ProbeHitbox>("probe");
        template.GameObject.SetActive(false);
        // A pool of one makes the second spawn hand out the same object, which ReferenceEquals
        // confirms; otherwise a new object would pass without proving a reset.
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
    public void TheAnimationCallbackComesAfterTheClipAndTheDelayInRealTimeAndAMissingClipCounts0()
    {
        using var kit = new CharacterKit();
        var c = kit.Character("c", 0f);
        var visual = CharacterTemplate.Visual(c);
        Game.Content.Animation.CharacterSkeleton.AddTo(visual, Color.White);
        CharacterTemplate.CrewAnimator(c);
        var part = c.GameObject.AddComponent<CharacterAnim>();
        part.Initialize(c, c.anim);
        // At quarter speed a delay counted in scaled time would last four times as long, 0.8
        // instead of 0.2 seconds, and miss the ranges below.
        kit.Game.Loop.Time.TimeScale = 0.25f;
        var calls = new List<string>();
        float spawn = part.SetAnimation(0, "Spawn", "Player Spawn", () => calls.Add("spawn"), 0.5f);
        // A missing clip returns length 0 but still calls back after its delay. It also becomes
        // the live name, yet does not cancel the callback waiting from the call before.
        float none = part.SetAnimation(0, "Idle", "No Such Clip", () => calls.Add("none"), 0.2f);
        Assert.Equal(("Idle", 0f), (part.NameAnimLive, none));
        Assert.True(spawn > 0.3f);
        var at = new List<(string, float)>();
        float t = 0f;
        // Stamps each callback with the time of the frame in which it came. The 5 second cap ends
        // the loop if one never comes, and the order check then fails.
        while (calls.Count < 2 && t < 5f) { kit.Host.Step(); t += 1f / 60f; if (calls.Count > at.Count) at.Add((calls[^1], t)); }
        Assert.Equal(new[] { "none", "spawn" }, at.Select(x => x.Item1));
        // The lower bound allows for rounding, the upper for two frames, since a callback can only
        // come on a frame: 0.2 seconds is frame 12, and up to 14 passes.
        Assert.InRange(at[0].Item2, 0.2f - 1e-3f, 0.2f + 2f / 60f);
        Assert.InRange(at[1].Item2, spawn + 0.5f - 1e-3f, spawn + 0.5f + 2f / 60f);
    }
}
