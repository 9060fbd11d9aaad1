/*
 * Checks the daily reminders: they are queued when the game loses focus or quits, and cleared at
 * start and on each return. Started builds the component and runs one frame so that its startup
 * calls are made, then tests move the manual clock and raise focus events on the loop. The fake
 * platform records both its calls, in order, and what is pending. Host and clock belong to the
 * test instance, but Clock.Current is shared and is put back in Dispose.
 */
using Engine;
using Game.Tests.framework;

namespace Game.Tests.services.notifications;

public sealed class GameNotificationTests : IDisposable
{
    readonly GameHost game = new();
    readonly ManualClock clock = new(new DateTime(2026, 12, 20, 8, 59, 0, DateTimeKind.Local));
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the clock that was
    /// current before the test's own replaces it.
    /// </summary>
    readonly IClock previous = Clock.Current;

    public GameNotificationTests()
    {
        game.Loop.MakeCurrent();
        SoundManagerTemplate.Register();
        Clock.Current = clock;
    }

    public void Dispose()
    {
        Clock.Current = previous;
        game.Dispose();
    }

    FakeNotifications Platform => ServiceFakes.Notifications;

    GameNotification Started()
    {
        var reminders = GameNotificationTemplate.Build();
        game.Host.StepFrames(1);
        return reminders;
    }

    /// <summary>
    /// A reminder whose hour has been reached moves to the next day. At 9:00 sharp the 9:00 one
    /// goes to the 21st, while at 15:30 the 16:00 one still falls on the 20th; by 22:30 all four
    /// are tomorrow's.
    /// </summary>
    [Theory]
    [InlineData(8, 59, "20 09:00, 20 12:00, 20 16:00, 20 21:00")]
    [InlineData(9, 0, "21 09:00, 20 12:00, 20 16:00, 20 21:00")]
    [InlineData(15, 30, "21 09:00, 21 12:00, 20 16:00, 20 21:00")]
    [InlineData(22, 30, "21 09:00, 21 12:00, 21 16:00, 21 21:00")]
    public void LosingFocusSchedulesTheFourRemindersTodayOrTomorrowByTheHour(int hour, int minute, string due)
    {
        Started();
        clock.Now = new DateTime(2026, 12, 20, hour, minute, 0, DateTimeKind.Local);
        game.Loop.NotifyFocus(false);
        Assert.Equal(due, string.Join(", ", Platform.Pending.Select(p => p.DeliveryTime!.Value.ToString("dd HH:mm"))));
        Assert.Equal([1, 2, 3, 4], Platform.Pending.Select(p => p.Id!.Value));
    }

    [Fact]
    public void StartAndEveryReturnClearEverythingAndEachReminderIsNeverQueuedTwice()
    {
        Started();
        Assert.Equal(["init 1", "cancel all", "dismiss all"], Platform.Calls);
        game.Loop.NotifyFocus(false);
        // Losing focus twice in a row must not double the queue: each id is cancelled just before
        // it is scheduled, so four remain.
        game.Loop.NotifyFocus(false);
        Assert.Equal(4, Platform.Pending.Count);
        // Skips the three startup calls to see the first pair made on losing focus.
        Assert.Equal(["cancel 1", "schedule 1"], Platform.Calls.Skip(3).Take(2));
        game.Loop.NotifyFocus(true);
        Assert.Empty(Platform.Pending);
        Assert.Equal(["cancel all", "dismiss all"], Platform.Calls.TakeLast(2));
    }

    [Fact]
    public void WithNotificationsOffLosingFocusSchedulesNothing()
    {
        Started();
        PlayerPrefs.SetInt(SoundManager.KeyNotification, 0);
        game.Loop.NotifyFocus(false);
        Assert.Empty(Platform.Pending);
    }

    [Fact]
    public void QuittingCountsAsLosingFocus()
    {
        Started();
        // Shutdown is called with no focus event before it, so quitting alone must queue the
        // reminders.
        game.Loop.Shutdown();
        Assert.Equal(4, Platform.Pending.Count);
    }

    [Fact]
    public void AReminderIsFilledFromItsBlueprintWithItsChannelAndItsDailyRepeat()
    {
        Started();
        game.Loop.NotifyFocus(false);
        var first = Platform.Pending[0];
        Assert.Equal(("Good morning, hero!", "game_chanel_1", TimeSpan.FromDays(1), true, "icon_small"),
            (first.Title, first.Group, first.RepeatInterval, first.ShouldAutoCancel, first.SmallIcon));
        Assert.Null(first.Subtitle);
    }

    [Fact]
    public void AMissingBlueprintIsSkippedAnUnknownChannelAndEmptyTextsAreLeftUnsetAndNoRepeatFiresOnce()
    {
        var reminders = Started();
        // Removing blueprint 2 leaves a gap, not a stop: 1, 3 and 4 are still scheduled.
        reminders.blueprints = reminders.blueprints.Where(b => b.Id != 2).ToArray();
        reminders.blueprints[0].group = "no_such_channel";
        reminders.blueprints[0].title = "";
        reminders.blueprints[0].repeat = 0;
        game.Loop.NotifyFocus(false);
        Assert.Equal([1, 3, 4], Platform.Pending.Select(p => p.Id!.Value));
        // An unknown channel, an empty title and a repeat of 0 all reach the platform as null, and
        // a null interval means that the reminder fires once.
        Assert.Equal((null, null, null), (Platform.Pending[0].Group, Platform.Pending[0].Title, Platform.Pending[0].RepeatInterval));
    }

    [Fact]
    public void ASecondCopyWarnsAndRemovesItself()
    {
        var first = Started();
        // The second build must leave the first as Instance and be gone by the time objects are
        // counted, or both copies would react to focus changes.
        GameNotificationTemplate.Build();
        Assert.Same(first, GameNotification.Instance);
        Assert.Contains("Warning: [MonoSingleton] Class Game.Services.GameNotification is initialized multiple times", game.Written);
        Assert.Single(EngineObject.FindObjectsOfType<GameNotification>());
    }
}
