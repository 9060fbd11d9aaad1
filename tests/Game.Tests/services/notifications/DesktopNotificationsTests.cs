/*
 * Checks that the desktop notification platform keeps its schedule in a file in the data folder. A
 * new instance on the same folder stands for a restart of the game, so what it lists in Pending
 * has come from disk.
 */
using Game.Tests.framework;

namespace Game.Tests.services.notifications;

public sealed class DesktopNotificationsTests : DataFolderTest
{
    string File_ => InFolder(DesktopNotifications.FileName);

    [Fact]
    public void WhatIsScheduledIsKeptInTheDataFolderAndReadBack()
    {
        using var game = new GameHost();
        var platform = new DesktopNotifications(folder);
        var n = (PlatformNotification)platform.CreateNotification();
        n.Id = 3;
        n.Title = "Gold";
        n.DeliveryTime = new DateTime(2026, 12, 20, 16, 0, 0);
        n.RepeatInterval = TimeSpan.FromDays(1);
        platform.Schedule(n);
        // Reads through a second instance, as the first could answer from memory. Id, title,
        // delivery time and repeat must all survive.
        var again = new DesktopNotifications(folder).Pending.Single();
        Assert.Equal((3, "Gold", n.DeliveryTime, n.RepeatInterval), (again.Id!.Value, again.Title!, again.DeliveryTime, again.RepeatInterval));
        platform.CancelAll();
        // Cancelling has to reach the file as well, or the reminder would return at the next
        // start.
        Assert.Empty(new DesktopNotifications(folder).Pending);
    }

    [Fact]
    public void AFileThatCannotBeReadIsSetAsideAndNothingIsPending()
    {
        using var game = new GameHost();
        // The JSON is well formed but the id is a word, so reading fails on the type. The file is
        // renamed, not deleted.
        File.WriteAllText(File_, "{\"scheduled\": [{\"id\": \"three\"}]}");
        Assert.Empty(new DesktopNotifications(folder).Pending);
        Assert.Single(Directory.GetFiles(folder, DesktopNotifications.FileName + ".unreadable-*"));
    }
}
