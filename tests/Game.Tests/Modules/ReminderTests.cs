/*
 * Checks how notifications are handed to the platform when the game goes to the background, and
 * how they are saved to a file and read back. Some tests run the whole game; others relaunch into
 * a small scene, for which OnlyTheManager sets up a lone notification manager in a chosen mode.
 * What the platform received is read from Services.Notifications.Scheduled, what the game
 * remembers from PendingNotifications or the file. SetBackground(true) leaves the game in the
 * background, while Minimise also brings it back.
 */
using Corvel.MobileNotifications;
using Modules;
using Mode = Corvel.MobileNotifications.GameNotificationManager.OperatingMode;

namespace Game.Tests.Modules;

public sealed class ReminderTests : IDisposable
{
    private readonly Playtest _game = new Playtest().ToMainMenu();

    /// <summary>
    /// The file the manager uses by default, so a test can plant its contents before a start or
    /// read them afterwards.
    /// </summary>
    private static string FilePath => Path.Combine(Device.DataFolder, GameNotificationManager.DefaultFileName);

    /// <summary>
    /// Hours from now, rounded, so the little time that passes between scheduling and checking does
    /// not matter: 11.99 counts as 12.
    /// </summary>
    private IEnumerable<(string?, double)> Schedule => _game.Services.Notifications.Scheduled.Select(entry =>
        (entry.Notification.Title, Math.Round((entry.Notification.FireTime - Clock.LocalNow).TotalHours)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RemindersDoNotPileUpAndOnlyAMarkedNotificationSurvivesComingBack()
    {
        NotificationCheats.TestNotification();
        _game.Minimise(TimeSpan.FromSeconds(5));
        _game.RunFor(1);
        // The reminders set on leaving must be gone after coming back; only the test notification
        // remains.
        Assert.Equal([("ZKW", 0)], Schedule);

        _game.Runtime.SetBackground(true);

        // One set of reminders after leaving for the second time. Had the first set survived, each
        // would be listed twice.
        Assert.Equal(
            [("ZKW", 0), .. new[] { 12, 72, 120 }.Select(hours => (Terms.Translate($"Notif_{hours}H_Title"), (double)hours))],
            Schedule);
    }

    [Fact]
    public void EachTextOfAReminderIsTranslatedOnItsOwnAndAnUntranslatedOneShowsItsTerm()
    {
        _game.Options = _game.Options with
        {
            Scene = "Reminding",
            OnLaunched = _ =>
            {
                Assets.Catalog.AddScene("Reminding", Reminding);
                // Translates one title and one body of different reminders, so each text has to be
                // looked up separately; the other four fall back to their terms.
                Terms.AddSource("Term,English\nNotif_12H_Title,Come back\nNotif_72H_Body,Three days\n");
            },
        };
        _game.Relaunch();
        _game.Runtime.SetBackground(true);

        Assert.Equal(
            [("Come back", "Notif_12H_Body"), ("Notif_72H_Title", "Three days"), ("Notif_120H_Title", "Notif_120H_Body")],
            _game.Services.Notifications.Scheduled.Select(entry => (entry.Notification.Title, entry.Notification.Text)));

        static IEnumerable<SceneObject> Reminding() =>
        [
            new SceneObject("Manager").With(new GameNotificationManager()),
            new SceneObject("Modules").With(
                new ModuleManager { Platforms = [new(ModuleManager.CurrentPlatform, [new LocalNotificationModule()])] }),
        ];
    }

    [Fact]
    public void TheFileHasItsFixedLayout()
    {
        // The values are picked to expose the layout: "é" takes more bytes than characters in
        // UTF-8, 258 ticks is 0x0102 and so shows the byte order, and the body and badge are
        // absent.
        var notification =
            new GameNotification { Id = 7, Title = "é", Group = "G", BadgeNumber = null, DeliveryTime = new DateTime(258) };

        new PendingNotificationsFile(FilePath).Serialize([notification]);

        // The spaces only group the bytes for the reader and are removed before the comparison.
        Assert.Equal(
            "00 01000000 0107000000 02C3A9 00 00 0147 00 0201000000000000".Replace(" ", ""),
            Convert.ToHexString(File.ReadAllBytes(FilePath)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("00FFFFFF7F0107")]
    [InlineData("000100000000FFFFFFFFFF")]
    [InlineData("0001000000000000000000FFFFFFFFFFFFFFFF")]
    public void ADamagedFileCountsAsAbsent(string hex)
    {
        File.WriteAllBytes(FilePath, Convert.FromHexString(hex));

        // The manager reads the file as it starts, so the damage has to be in place before this.
        // The expected result is a warning that names the file and an empty list, not a failed
        // start.
        _game.Restart();

        Assert.Contains(_game.Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("notifications.bin"));
        Assert.Empty(GameNotificationManager.Instance.PendingNotifications);
    }

    [Fact]
    public void ARestoredNotificationKeepsWhatWasSavedButIsNotSavedAgainByTheNextMinimising()
    {
        // Written before OnlyTheManager relaunches the game. The second entry lies far in the past
        // and must not come back, which is why a single one is expected.
        new PendingNotificationsFile(FilePath).Serialize(
        [
            new() { Id = 7, Title = "T", Body = "B", Group = "G", BadgeNumber = 3, DeliveryTime = Clock.LocalNow.AddHours(1) },
            new() { Title = "From the year one", DeliveryTime = new DateTime(0) },
        ]);
        OnlyTheManager(Mode.NoQueue);

        var restored = Assert.Single(GameNotificationManager.Instance.PendingNotifications).Notification;
        // The icon names and the Scheduled flag are not set in the entry that was saved; the
        // restored notification has them as expected here.
        Assert.Equal(
            (7, "T", "B", "G", 3, "noti_small", "noti_large", false),
            (restored.Id, restored.Title, restored.Body, restored.Group, restored.BadgeNumber, restored.SmallIcon,
                restored.LargeIcon, restored.Scheduled));

        _game.Minimise(TimeSpan.Zero);
        Assert.Empty(new PendingNotificationsFile(FilePath).Deserialize());
    }

    [Fact]
    public void AQueuedNotificationDueWithinTwoSecondsIsDroppedAndOneOwnBadgeStopsTheNumbering()
    {
        OnlyTheManager(Mode.Queue);
        // The delays lie on both sides of the limit, and one of the four has a badge of its own.
        foreach (var (seconds, badge) in new (int, int?)[] { (1, null), (2, null), (600, 5), (60, null) })
        {
            GameNotificationManager.Instance.ScheduleNotification(
                new() { Title = $"{seconds}", BadgeNumber = badge, DeliveryTime = Clock.LocalNow.AddSeconds(seconds) });
        }

        _game.Runtime.SetBackground(true);

        var sent = _game.Services.Notifications.Scheduled.Select(entry => (entry.Notification.Title, entry.Notification.Number));
        // Only the notification due in one second is dropped; the one due in exactly two is still
        // sent. The single badge of 5 turns automatic numbering off, so the others carry -1, and
        // without numbering the queue goes out in reverse order of scheduling.
        Assert.Equal([("60", -1), ("600", 5), ("2", -1)], sent);
    }

    [Fact]
    public void AQueueIsHandedOverOnMinimisingWithBadgesInDeliveryOrder()
    {
        OnlyTheManager(Mode.Queue);
        foreach (var seconds in new[] { 600, 1, 60 })
        {
            GameNotificationManager.Instance.ScheduleNotification(
                new() { Title = $"{seconds}", BadgeNumber = null, DeliveryTime = Clock.LocalNow.AddSeconds(seconds) });
        }

        // In this mode the platform gets nothing until the game is minimised.
        Assert.Empty(Schedule);
        _game.Minimise(TimeSpan.Zero);

        // Numbered from the earliest, and handed over from the last of the list to the first.
        var sent = _game.Services.Notifications.Scheduled.Select(entry => (entry.Notification.Title, entry.Notification.Number));
        // The one due in a second is dropped before numbering, so 60 becomes 1 and 600 becomes 2.
        Assert.Equal([("600", 2), ("60", 1)], sent);
        Assert.Equal(2, GameNotificationManager.Instance.PendingNotifications.Count);

        // Restored from the file, which keeps them in the order of their numbers.
        Assert.Equal(["60", "600"], GameNotificationManager.Instance.PendingNotifications.Select(entry => entry.Notification.Title));
    }

    /// <summary>Starts again with nothing in the scene but a notification manager working in the given mode.</summary>
    private void OnlyTheManager(Mode mode)
    {
        // The options take effect at the relaunch below, so they must be replaced first. The scene
        // is built by a lambda, which creates a new manager each time it is called.
        _game.Options = _game.Options with
        {
            Scene = $"Notifying {mode}",
            OnLaunched = _ => Assets.Catalog.AddScene(
                $"Notifying {mode}", () => [new SceneObject("Manager").With(new GameNotificationManager { Mode = mode })]),
        };
        _game.Relaunch();
    }
}
