/*
 * Builds single enemies and shots from their own templates and checks one rule of each, without
 * loading a level. CharacterKit supplies the floor, walls, probe characters, stepping and a log of
 * calls; Make turns a template into an initialized character. Shots are launched directly through
 * Initialized or Init, except where an archer or monster is left to attack by itself. Each test
 * disposes its kit at the end, so each sets up its own scene.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;

namespace Game.Tests.characters.enemies;

/// <summary>The archer, the monster and their shots alone on a floor with probe characters, headless.</summary>
public class RangedPartTests
{
    /// <summary>
    /// Coordinates go in as strings, written with the invariant culture so that 1.5 becomes "1.5"
    /// even where the system writes a decimal comma.
    /// </summary>
    static JsonNode Record(string kind, float x) =>
        new JsonObject
        {
            ["obn"] = kind,
            ["pos"] = new JsonObject { ["x"] = x.ToString(System.Globalization.CultureInfo.InvariantCulture), ["y"] = "0", ["z"] = "0" },
            ["scl"] = new JsonObject { ["x"] = "1", ["y"] = "1", ["z"] = "1" },
        };

    /// <summary>
    /// T has to be the component that build puts on its object; with any other type GetComponent
    /// finds nothing and Initialize fails. The record's x is what places the character.
    /// </summary>
    static T Make<T>(Func<GameObject> build, string kind, float x) where T : CharacterBase
    {
        var c = build().GetComponent<T>()!;
        c.Initialize(Record(kind, x));
        return c;
    }

    /// <summary>Something that counts the hits it takes.</summary>
    sealed class HitProbe : MonoBehaviour, IHit
    {
        public int hits;
        public void OnHit() => hits++;
    }

    /// <summary>
    /// Searches are counted from the log lines that begin with "hero.HaveTarget". The count taken
    /// when the attack starts must be unchanged when Detect returns, which shows that no search ran
    /// during the whole cycle.
    /// </summary>
    [Fact]
    public void TheArcherSearchesOnlyWhileDetectingAndDetectsAgainOnePointOneSecondsAfterEachDrawBegan()
    {
        using var kit = new CharacterKit();
        kit.Floor();
        kit.Wall("Far", new Vector2(2.6f, 1f), new Vector2(0.3f, 2f));
        var hero = kit.Character("hero", 2f, ObjectType.Imposter);
        // As tall as the crew in a level, where the bow's height is aimed.
        CharacterTemplate.Enlarge(hero, CharacterTemplate.CrewScale);
        // Registered before the archer exists, so that the arrow template can be found under
        // ArrowPath by the time of the first shot.
        Resources.RegisterTemplate(GolbinArcherBase.ArrowPath, GolbinArcherBase.BuildArrow);
        var archer = Make<GolbinArcherBase>(GolbinArcherBase.BuildTemplate, "GolbinArcherBase", 0f);
        var attack = archer.GolbinArcherAttack!;
        kit.StepUntil(() => attack.CurrentStatus == GolbinArcherAttack.Status.Attack);
        int searches = kit.Log.Count(l => l.StartsWith("hero.HaveTarget"));
        float t = kit.StepUntil(() => attack.CurrentStatus == GolbinArcherAttack.Status.Detect, 3f);
        // Two frames of slack on either side, about 0.033 seconds, because StepUntil sees a change
        // of status only between frames.
        Assert.InRange(t, GolbinArcherAnimation.AttackCycle - 2f / 60f, GolbinArcherAnimation.AttackCycle + 2f / 60f);
        Assert.Equal(searches, kit.Log.Count(l => l.StartsWith("hero.HaveTarget")));
        Assert.True(hero.IsDead);
        Assert.True(archer.IsFacingRight);
    }

    [Fact]
    public void AnArrowFliesPastGoldAndStopsAtTheFirstSolidColliderWhichItHits()
    {
        using var kit = new CharacterKit();
        var gold = kit.Wall("Gold", new Vector2(1f, 0f), new Vector2(0.4f, 0.4f));
        // The tag is set on the gold alone; the wall keeps the one it was built with. Both have a
        // static body, so the body type is not what lets the arrow through.
        gold.Tag = GameTag.Coin;
        gold.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var gate = kit.Wall("Wall", new Vector2(2f, 0f), new Vector2(0.3f, 2f));
        gate.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var probe = gate.AddComponent<HitProbe>();
        var arrow = GolbinArcherBase.BuildArrow().GetComponent<GolbinarcherBullet>()!;
        arrow.Transform.Position = Vector3.Zero;
        arrow.Initialized(Vector2.UnitX);
        // The arrow may end by being destroyed or by being switched off. Exists is asked first, so
        // a destroyed object is not asked whether it is active.
        kit.StepUntil(() => !arrow.GameObject.Exists() || !arrow.GameObject.ActiveInHierarchy, 2f);
        Assert.Equal(1, probe.hits);
        // The gold spans x 0.8 to 1.2 and the wall begins at 1.85. A resting place between 1.5 and
        // 2 is therefore beyond the gold and at the wall, not behind it.
        Assert.InRange(arrow.Transform.Position.X, 1.5f, 2f);
    }

    /// <summary>
    /// Just the sign of x counts, and y is dropped: (0.001, 5) becomes (1, 0). An x of exactly zero
    /// goes left, whether the aim is up or down.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.001f, 5f, 1f)]
    [InlineData(0f, 1f, -1f)]
    [InlineData(0f, -1f, -1f)]
    [InlineData(-3f, 0f, -1f)]
    public void AFireBallFliesRightOnlyWhenAimedRightAtAll(float x, float y, float expected)
    {
        using var kit = new CharacterKit();
        var ball = MonsterBase.BuildFireBall().GetComponent<FireBall>()!;
        ball.Init();
        ball.SetDirection(new Vector2(x, y));
        Assert.Equal(new Vector2(expected, 0f), ball.direction);
    }

    [Fact]
    public void AMonsterOutrankedByItsTargetKeepsFacingItAndNeverFires()
    {
        using var kit = new CharacterKit();
        kit.Floor();
        // The target stands on the left at x -2, so IsFacingRight being false below means that the
        // monster still faces it. Its priority of 50 is what has to hold the monster back for the
        // three seconds.
        var strong = kit.Character("strong", -2f, ObjectType.Imposter, priority: 50);
        var monster = Make<MonsterBase>(MonsterBase.BuildTemplate, "MonsterBase", 0f);
        kit.Host.StepSeconds(3f);
        Assert.Equal((false, false, false), (monster.MonsterAttack!.Fired, monster.IsFacingRight, strong.IsDead));
    }

    [Fact]
    public void SearchesForMonstersFindArchersAndMonstersAlike()
    {
        using var kit = new CharacterKit();
        kit.Floor();
        var seeker = kit.Character("seeker", 0f, ObjectType.Humman);
        // Monster is the sole type searched for, so finding the archer as well as the monster
        // shows that both answer to it.
        seeker.targets = new List<ObjectType> { ObjectType.Monster };
        var archer = Make<GolbinArcherBase>(GolbinArcherBase.BuildTemplate, "GolbinArcherBase", 1.5f);
        var monster = Make<MonsterBase>(MonsterBase.BuildTemplate, "MonsterBase", -2.5f);
        kit.Host.StepFrames(2);
        seeker.LookRight();
        seeker.FindTarget(false, true);
        // Kept now because the next search overwrites Target.
        var right = seeker.Target;
        // With the archer on the right switched off, the second search has only the monster left
        // to find, on the side the seeker was not turned to.
        archer.GameObject.SetActive(false);
        kit.Host.StepFrames(1);
        seeker.FindTarget(false, true);
        Assert.Equal((archer.Transform, monster.Transform), (right, seeker.Target));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArrowFliesAtItsSpeedOrWhenTheTemplateAsksAtItsSpeedTimesTheLaunchFramesTime(bool ignoreDeltaTime)
    {
        using var kit = new CharacterKit();
        // One step comes before the launch so that Time.DeltaTime holds the length of a real frame
        // when the speed is worked out.
        kit.Host.Step();
        var arrow = GolbinArcherBase.BuildArrow().GetComponent<GolbinarcherBullet>()!;
        arrow.ignoreDeltaTime = ignoreDeltaTime;
        arrow.Initialized(-Vector2.UnitX);
        // With ignoreDeltaTime the velocity is speedMove itself; without it, a frame of 1/60
        // second gives a sixtieth of speedMove. The arrow is shot left, hence the minus sign below
        // and the flipped picture.
        float expected = arrow.speedMove * (ignoreDeltaTime ? 1f : Time.DeltaTime);
        Assert.Equal(-expected, arrow.rb2D!.Velocity.X, 4);
        Assert.True(arrow.picture!.FlipX);
    }
}
