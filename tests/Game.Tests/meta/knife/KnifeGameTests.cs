/*
 * Plays the knife game through its panel with real physics steps. Open fixes the random seed and
 * the log's rotation before showing the panel, and Throw waits for a ready knife, optionally aims,
 * presses the launch button and waits until the knife rests. The tests then read the result from
 * the shared MiniGameController and from the panel's icons and popups. Angles are measured around
 * the log's centre, with 270 degrees at the bottom where knives arrive.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Tests.screens;

namespace Game.Tests.meta.knife;

/// <summary>
/// The knife game played through its screen on the engine's physics: knives thrown by the launch area stick in the
/// turning log and ride it, bounce off stuck knives, and knock down the crewmates they pass through.
/// </summary>
public class KnifeGameTests : ScreenTestBase
{
    /// <summary>
    /// Degrees per second. Throw uses this constant to aim, so an aimed throw needs a game opened
    /// at this speed.
    /// </summary>
    const float LogSpeed = 60f;

    MiniGamePanel Open(float speed = LogSpeed)
    {
        Rand.Seed(7);
        // A single rotation element keeps the speed constant, which makes positions predictable.
        // It must be in use before the panel is shown.
        var tuning = new MetaGameDatas { knifeLogPattern = [new LogRotation.RotationElement { Speed = speed, Duration = 5f }] };
        MetaGameDatas.Use(tuning);
        var panel = (MiniGamePanel)ui.Show<MiniGamePanel>(null, UIManagerSystem.ShowType.DissmissCurrent)!;
        host.StepFrames(3);
        return panel;
    }

    static MiniGameController World => MiniGameController.Registered!;
    static Vector2 LogCentre => World.logRotation!.Transform.Position.XY();

    static float AngleOf(Vector3 p)
    {
        var d = p.XY() - LogCentre;
        // Atan2 gives -180 to 180 and Repeat moves that into 0 to 360, so a point straight below
        // the centre reads 270 and not -90.
        return Mathf.Repeat(MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg, 360f);
    }

    /// <summary>Throws when a standing crewmate will be at the bottom as the knife arrives (or at once with <paramref name="aim"/> false).</summary>
    void Throw(MiniGamePanel panel, bool aim = true)
    {
        host.StepUntil(() => World.CurrentKnife is { IsActive: true, IsFlying: false }, 3f, "a knife to throw");
        if (aim)
        {
            // The log turns about 7.2 degrees in the 0.12 s allowed for flight, so a crewmate near
            // 262.8 degrees is the one to throw at.
            float lead = LogSpeed * 0.12f;
            host.StepUntil(() => World.Crewmates.Any(c => !c.IsDead && MathF.Abs(Mathf.DeltaAngle(AngleOf(c.Transform.Position) + lead, 270f)) < 3f), 10f, "a crewmate at the bottom");
        }
        // The knife is kept before the press because CurrentKnife moves on to the next one after a
        // throw.
        var knife = World.CurrentKnife!;
        Press(panel.lauchButton);
        host.StepUntil(() => !knife.IsActive, 4f, "the knife to come to rest");
    }

    [Fact]
    public void AGameStandsTenCrewmatesAboutTheRimThirtySixDegreesApart()
    {
        Open();
        var angles = World.Crewmates.Select(c => AngleOf(c.Transform.Position)).ToList();
        Assert.Equal(10, angles.Count);
        Assert.InRange(Mathf.DeltaAngle(90f, angles[0]), -11f, 11f);
        // Neighbours may stand unevenly, from 15 to 57 degrees apart, but their order round the
        // rim is kept.
        for (int i = 1; i < 10; i++) Assert.InRange(Mathf.DeltaAngle(angles[i - 1], angles[i]), 36f - 21f, 36f + 21f);
        Assert.All(World.Crewmates, c => Assert.Equal(MiniGameController.RimDistance, Vector2.Distance(c.Transform.Position.XY(), LogCentre), 2));
    }

    [Fact]
    public void AKnifeSticksInTheLogAndRidesItAsTheLogTurns()
    {
        var panel = Open();
        Throw(panel, aim: false);
        var knife = World.ThrownKnives[0];
        Assert.Equal(World.logRotation!.Transform, knife.Transform.Parent);
        Assert.Equal(RigidbodyType2D.Kinematic, knife.GetComponent<Rigidbody2D>()!.BodyType);
        float before = AngleOf(knife.Transform.Position);
        host.StepSeconds(1f);
        // At 60 degrees per second the stuck knife must have moved between 54 and 66 degrees,
        // which shows it rides the log.
        Assert.InRange(Mathf.DeltaAngle(before, AngleOf(knife.Transform.Position)), LogSpeed - 6f, LogSpeed + 6f);
        Assert.Equal(1, World.KnifeMoved);
        Assert.NotSame(knife, World.CurrentKnife);
        // One icon per knife: the thrown one shows 0 and the nine left show 1.
        Assert.Equal([0, 1, 1, 1, 1, 1, 1, 1, 1, 1], panel.lstKnifes.Select(k => k.indexSelect));
        Assert.False(panel.tutorial!.ActiveSelf);
    }

    [Fact]
    public void AKnifeThatStrikesAStuckKnifeBouncesOffAndFallsAway()
    {
        // The log stands still, so the second knife comes in at the very place where the first is
        // stuck.
        var panel = Open(speed: 0f);
        Throw(panel, aim: false);
        Throw(panel, aim: false);
        var second = World.ThrownKnives[1];
        Assert.NotEqual(World.logRotation!.Transform, second.Transform.Parent);
        Assert.False(second.GetComponent<BoxCollider2D>()!.Enabled);
        float y = second.Transform.Position.Y;
        host.StepSeconds(0.5f);
        Assert.True(second.Transform.Position.Y < y - 0.5f, "the bounced knife falls");
        // Two knives were thrown, and the third in the list is the next one ready to go.
        Assert.Equal(3, World.ThrownKnives.Count);
    }

    [Fact]
    public void TenKillsPayTwoHundredCoinsFourHammersAndTheFinalPrizeAndTheGameClosesOnItsPopup()
    {
        var panel = Open();
        // The count is taken before any throw, so the four hammers are measured as a gain.
        int hammers = new ItemStack(ItemId.NormalHammer, 0).SaveAmount;
        for (int i = 0; i < 10; i++) Throw(panel);

        Assert.Equal(10, World.CrewMateKilled);
        Assert.True(World.OnWon);
        Assert.Equal(200, Coins);
        Assert.Equal(hammers + 4, new ItemStack(ItemId.NormalHammer, 0).SaveAmount);
        var prize = World.LastReward;
        // The prize is drawn at random, so the check accepts either an item now unlocked or
        // NormalHammer.
        Assert.True(prize.GetItemData()!.GetSaveData().IsUnlocked || prize.id == ItemId.NormalHammer);
        Assert.Equal([1, 1, 1], new[] { panel.obj3!, panel.obj8!, panel.obj10! }.Select(o => o.indexSelect));
        // Every crewmate that was knocked down must have left the turning log.
        Assert.All(World.Crewmates, c => Assert.Null(c.Transform.Parent));

        host.StepSeconds(1.6f);
        var popup = (GetRewardPopup)ui.GetPanelOnTop()!;
        Assert.Same(prize, popup.Shown);
        Press(popup.btnClaim);
        host.StepFrames(2);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(World.content!.ActiveSelf);
        Assert.True(ui.IsPanelOnTop<HomePanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OutOfKnivesTheOfferOfThreeMoreComesOnceAndAGameThatWonNothingClosesWithoutAPopup(bool watch)
    {
        var panel = Open(speed: 0f);
        for (int i = 0; i < 10; i++) Throw(panel, aim: false);
        host.StepSeconds(0.6f);
        Assert.True(panel.objMoreKnife!.ActiveSelf);
        // The refusal button stays hidden at first and can be pressed only after a further wait.
        Assert.False(panel.btnNothanks!.GameObject.ActiveSelf);
        host.StepSeconds(1.1f);
        if (watch)
        {
            VideoReady();
            Press(panel.btnMoreKnife);
            WatchVideo();
            host.StepSeconds(1.1f);
            // Three knives are given back, so the used count drops from 10 to 7 and the last three
            // icons light up again.
            Assert.Equal(7, World.KnifeMoved);
            Assert.Equal([1, 1, 1], panel.lstKnifes.Skip(7).Select(k => k.indexSelect));
            for (int i = 0; i < 3; i++) Throw(panel, aim: false);
            host.StepSeconds(0.6f);
            // The second time the knives run out the offer must stay hidden, and the game closes
            // by itself.
            Assert.False(panel.objMoreKnife.ActiveSelf);
        }
        else Press(panel.btnNothanks);
        host.StepSeconds(1.2f);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Null(World.CurReward);
        Assert.True(ui.IsPanelOnTop<HomePanel>());
    }

    [Fact]
    public void TheWinScreensQueuedStepOpensTheGameAndCompletesWhenItCloses()
    {
        MetaGameDatas.Use(new MetaGameDatas { knifeLogPattern = [new LogRotation.RotationElement { Speed = 0f, Duration = 5f }] });
        bool done = false;
        // The callback is what lets the queue continue, so it may run only when the panel is
        // hidden, not when it opens.
        new OpenMiniGamePanelAction().Invoke(() => done = true);
        host.StepFrames(2);
        var panel = (MiniGamePanel)ui.GetPanelOnTop()!;
        Assert.True(World.OnMode);
        Assert.False(done);
        panel.Hide(null);
        Assert.True(done);
        Assert.False(World.OnMode);
    }
}

/// <summary>
/// Drops the depth of a position, because the 2D angles and distances here use X and Y alone.
/// </summary>
static class KnifeGameVectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}
