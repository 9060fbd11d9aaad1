/*
 * Drives crewmates in a CharacterKit, which makes the characters, steps the host and records sent
 * events in Sent. Meeting sets up the fights: it lays a floor, places the other character and
 * waits until the crewmate has spawned, since it does not act earlier. Times are measured with
 * StepUntil and compared with clip lengths from the skeleton data, with an allowance of two
 * frames. Several tests halve TimeScale to tell real time from game time.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Game.Content.Animation;

namespace Game.Tests.characters;

public class CrewmateTests
{
    /// <summary>
    /// Read from the skeleton data, so the expected times follow the animations when their length
    /// changes.
    /// </summary>
    static float Clip(string name) => CharacterSkeleton.Data.FindAnimation(name)!.Duration;

    /// <summary>
    /// Null when no skeleton, state or clip on track 0 exists, so a wait on a clip name can start
    /// before the first animation is set.
    /// </summary>
    static string? Playing(CharacterBase c) => c.Skeleton?.State?.GetCurrent(0)?.Name;

    [Theory]
    [InlineData(null, true)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void ItSearchesEveryFrameWithoutARecordOrWhenItsRecordSaysUdc1(string? udc, bool every)
    {
        using var kit = new CharacterKit();
        // Null makes no record at all, while the empty string makes a record without a udc key.
        // The two differ: no record means searching every frame, a record lacking the key means
        // not searching.
        JsonObject? record = udc == null ? null : new JsonObject { ["obn"] = "HummanBase" };
        if (!string.IsNullOrEmpty(udc)) record!["udc"] = udc;
        var c = kit.Crewmate("crew", 0f, record);
        Assert.Equal((every, every ? "1" : "0"), (c.UpdateCheck, (string?)c.ToJsonData()["udc"]));
    }

    [Fact]
    public void ItActsOnlyOnceItsSpawnAnimationHasEndedInRealTimeAndThenIdlesWithoutATarget()
    {
        using var kit = new CharacterKit();
        kit.Floor();
        // At half speed a spawn timed in game time would last twice the clip and miss the range
        // below.
        kit.Game.Loop.Time.TimeScale = 0.5f;
        var c = kit.Crewmate("crew", 0f);
        // This wait ends at whichever comes first, so the next assertion proves that the animation
        // started before the crewmate counted as spawned. Its time is kept in t, because the total
        // is measured from creation.
        float t = kit.StepUntil(() => c.IsSpawn || Playing(c) == "Player Spawn");
        Assert.False(c.IsSpawn);
        t += kit.StepUntil(() => c.IsSpawn);
        Assert.InRange(t, Clip("Player Spawn") - 1e-3f, Clip("Player Spawn") + 2f / 60f);
        kit.Host.StepFrames(2);
        // With nothing to go for it stands idle.
        Assert.Equal("Player Idle", Playing(c));
    }

    [Fact]
    public void ItWearsAHatAndASkinOfTheCatalogueAndABodyColourOfItsList()
    {
        using var kit = new CharacterKit();
        var c = kit.Crewmate("crew", 0f);
        var catalogue = DatastageManager.Instance!;
        Assert.True(catalogue.HatDatastage.ItemExist(c.DataHat!.ID));
        Assert.True(catalogue.SkinDatastage.ItemExist(c.DataSkinEquiped!.ID));
        // A hat may fill either slot; the back slot is looked at only when the front one has no
        // attachment.
        Assert.NotNull(c.Skeleton!.Skeleton!.FindSlot(CharacterSlots.Hat)?.Attachment ?? c.Skeleton.Skeleton.FindSlot(CharacterSlots.HatBack)?.Attachment);
    }

    [Theory]
    [InlineData(ItemId.Skin_Default)]
    [InlineData(ItemId.Skin_Default + 1)]
    [InlineData(ItemId.Skin_Default + 4)]
    public void ItNeverWearsTheColourOfTheSkinTheHeroWears(int heroSkin)
    {
        using var kit = new CharacterKit();
        // Set before any crewmate is made, so that the choice of their looks can take it into
        // account.
        SaverData.PlayerData.IDSkin = heroSkin;
        var hero = CharacterLooks.SkinColor(heroSkin);
        // One crewmate in another colour would prove little, so forty are made, spread from x = 0
        // to 0.39.
        for (int i = 0; i < 40; i++)
        {
            var c = kit.Crewmate("crew" + i, i * 0.01f);
            Assert.NotEqual(hero, CharacterLooks.SkinColor(c.DataSkinEquiped!.ID));
        }
    }

    [Fact]
    public void EmptyHatSkinAndColourListsLeaveItBareInTheDefaultSkinInsteadOfFailing()
    {
        using var kit = new CharacterKit();
        var catalogue = DatastageManager.Instance!;
        catalogue.HatDatastage.datastage.Clear();
        catalogue.SkinDatastage.datastage.Clear();
        // Built from the template by hand, because the colour list has to be emptied before
        // Initialize chooses the looks.
        var c = HummanBase.BuildTemplate().GetComponent<HummanBase>()!;
        c.listColor.Clear();
        c.Initialize(null);
        Assert.Equal((null, ItemId.Skin_Default), (c.DataHat, c.DataSkinEquiped?.ID));
        Assert.Null(c.Skeleton!.Skeleton!.FindSlot(CharacterSlots.Hat)!.Attachment);
    }

    /// <summary>A crewmate next to a weaker (or not) character of <paramref name="type"/>; both spawned, standing on a floor.</summary>
    static (HummanBase crew, ProbeCharacter other) Meeting(CharacterKit kit, CharacterType type, int otherPriority, float at = 1.5f)
    {
        kit.Floor();
        // The object kind stays Imposter in every case and only type changes, so differences
        // between the cases come from type and priority.
        var other = kit.Character("other", at, ObjectType.Imposter, otherPriority);
        other.type = type;
        var crew = kit.Crewmate("crew", 0f);
        // Callers may time from here: the spawn animation is over and the crewmate is free to act.
        kit.StepUntil(() => crew.IsSpawn);
        return (crew, other);
    }

    [Theory]
    [InlineData(CharacterType.Imposter)]
    [InlineData(CharacterType.Princess)]
    [InlineData(CharacterType.Bug)]
    public void ItSnapsTheNeckOfAWeakerHeroPrincessOrBugHalfWayThroughItsAttack(CharacterType type)
    {
        using var kit = new CharacterKit();
        var (crew, other) = Meeting(kit, type, -1);
        kit.StepUntil(() => crew.IsAttacking);
        // Stops at the start of the neck snap or at a death, so the tuple below fails if the blow
        // lands as soon as the attack begins. The victim stands at x = 1.5, hence the crewmate
        // must face right.
        float kill = kit.StepUntil(() => other.IsDead || Playing(crew) == "Player SnapNeck");
        Assert.Equal((false, true), (other.IsDead, crew.IsFacingRight));
        kill += kit.StepUntil(() => other.IsDead);
        // kill adds both waits, from the start of the attack to the death. A clip of 1 second
        // would allow 0.467 to 0.533 seconds.
        Assert.InRange(kill, 0.5f * Clip("Player SnapNeck") - 2f / 60f, 0.5f * Clip("Player SnapNeck") + 2f / 60f);
        kit.StepUntil(() => !crew.IsAttacking);
        Assert.True(crew.GolbinMove!.EnableMove);
    }

    [Fact]
    public void TheBlowLandsEvenWhenTheAttackerDiedMeanwhile()
    {
        using var kit = new CharacterKit();
        var (crew, other) = Meeting(kit, CharacterType.Imposter, -1);
        kit.StepUntil(() => crew.IsAttacking);
        // Dies after the attack began but before half of the clip, when the blow is due; the death
        // must not cancel it.
        crew.Dead();
        kit.Host.StepSeconds(0.5f * Clip("Player SnapNeck") + 0.1f);
        Assert.True(other.IsDead);
    }

    [Theory]
    [InlineData(CharacterType.Imposter, 0)]
    [InlineData(CharacterType.Imposter, 9)]
    [InlineData(CharacterType.Humman, 0)]
    public void TouchingAnEqualOrStrongerCharacterStopsItForGoodAndAnotherCrewmateIsLeftAlone(CharacterType type, int priority)
    {
        using var kit = new CharacterKit();
        // Side by side: a crewmate does not walk to a character it does not outrank, so it is placed touching.
        var (crew, other) = Meeting(kit, type, priority, 0.5f);
        kit.Host.StepSeconds(2f);
        // Another crewmate is the exception: it must leave movement enabled, so the speed is
        // checked only for the other kinds.
        bool touched = type != CharacterType.Humman;
        Assert.Equal((false, false, !touched), (crew.IsAttacking, other.IsDead, crew.GolbinMove!.EnableMove));
        if (touched) Assert.Equal(0f, crew.RB2D!.Velocity.X, 3);
    }

    [Fact]
    public void ItsDeathReportsOneEnemyKillAtOnceAndTheWinNotice1SecondAfterItsDeathAnimation()
    {
        using var kit = new CharacterKit();
        kit.Game.Loop.Time.TimeScale = 0.5f;
        var c = kit.Crewmate("crew", 0f);
        // Three causes of death in a row must still give a single kill report and, later, a single
        // win notice.
        c.OnHit();
        c.Dead();
        c.DieMagma();
        Assert.Equal(new object[] { ("EffectToObject", Condition.Enemy, Interactive.Destroy) }, kit.Sent);
        Assert.True(c.psBlood!.IsPlaying);
        float t = kit.StepUntil(() => kit.Sent.Count == 2);
        Assert.Equal(("DoneAnimationHero", true), kit.Sent[1]);
        // Both the clip and the extra second count in real time; in game time they would take
        // twice as long at this scale.
        Assert.InRange(t, Clip("Player Death") + 1f - 1e-3f, Clip("Player Death") + 1f + 2f / 60f);
        // A second notice from the repeated deaths would show up within this wait.
        kit.Host.StepSeconds(3f);
        Assert.Equal(2, kit.Sent.Count);
    }

    [Fact]
    public void ADeathAfterTheEndOfPlayIsIgnored()
    {
        using var kit = new CharacterKit();
        var c = kit.Crewmate("crew", 0f);
        EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        // The dispatched FinishGame is itself recorded, so it is removed before counting what the
        // death sends.
        kit.Sent.Clear();
        c.OnDeath();
        kit.Host.StepSeconds(3f);
        Assert.Equal((false, 0), (c.IsDead, kit.Sent.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillShowsEveryLivingCrewmatesFearOrReportedIconFor2SecondsRestartedByANewKill(bool reported)
    {
        using var kit = new CharacterKit();
        var alive = kit.Crewmate("alive", 0f);
        var dead = kit.Crewmate("dead", 5f);
        dead.Dead();
        void Kill()
        {
            // The event is sent directly, so no third crewmate has to die for the icons to appear.
            if (reported) EventDispatcher.Instance.Dispatch(new EventKey.AnyHummanReported());
            else EventDispatcher.Instance.Dispatch(new EventKey.AnyHummanDeath());
        }
        GameObject Icon(HummanBase c) => reported ? c.goReported! : c.goFear!;
        Kill();
        // The dead crewmate shows nothing, and the living one shows only the icon that belongs to
        // this event.
        Assert.Equal((true, false, false), (Icon(alive).ActiveSelf, Icon(dead).ActiveSelf, (reported ? alive.goFear! : alive.goReported!).ActiveSelf));
        kit.Host.StepSeconds(1.5f);
        Kill();
        kit.Host.StepSeconds(1.5f);
        Assert.True(Icon(alive).ActiveSelf);
        // The kills come at 0 and 1.5 seconds. At 3.0 the icon is still up, though the first
        // showing would have ended at 2.0; at 3.6 the second one, due to end at 3.5, is over.
        kit.Host.StepSeconds(0.6f);
        Assert.False(Icon(alive).ActiveSelf);
    }
}
