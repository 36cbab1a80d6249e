using Modules;
using Orvane.Persistence;
using Orvane.Time;
using Services;

namespace Game.Tests.Modules;

public sealed class CloudSaveTests : IDisposable
{
    private const string Save = "UpdateUserData";

    private readonly Playtest _game = new Playtest().ToMainMenu();
    private readonly List<double> _requestTimes = [];
    private int _savedEvents;

    public CloudSaveTests()
    {
        // Start-up's own writes go first, so that each test begins with an empty queue and a 30-second wait.
        UserData.SetDataForKey("Warm", new Note("up"));
        _game.Minimise(TimeSpan.Zero);
        _game.RunFor(1);
        UserDataModule.OnUserDataSaved += CountSaved;
        _game.Services.Faults.OperationStarted += operation => _requestTimes.AddRange(operation == Save ? [Clock.RealTime] : []);
    }

    private UserDataModule UserData => _game.Module<UserDataModule>();

    public void Dispose()
    {
        UserDataModule.OnUserDataSaved -= CountSaved;
        _game.Dispose();
    }

    [Fact]
    public void ABacklogGoesInBatchesOfTenThreeSecondsApartWithAPrependedKeyFirst()
    {
        Queue(24);
        UserData.SetDataForKey("Key0", new Note("latest"));
        UserData.SetDataForKey("Urgent", new Note("first"), UserDataModule.SetDataInsertType.Prepend);
        _game.RunFor(25);
        Assert.Empty(_requestTimes);

        _game.RunUntil(() => _requestTimes.Count == 1);
        var cloud = _game.CloudData();
        Assert.Equal(("first", "latest", false), (cloud["Urgent"], cloud["Key0"], cloud.ContainsKey("Key9")));

        _game.RunUntil(() => _savedEvents == 1);
        Assert.Equal([3, 3], _requestTimes.Zip(_requestTimes.Skip(1), (earlier, later) => Math.Round(later - earlier)));
        Assert.Equal(24, SavedKeys());
    }

    [Fact]
    public void LatencyAndFailuresNeitherLoseNorReorderAWrite()
    {
        var chance = new Random(7);
        var latest = new Dictionary<string, string?>();
        _game.Services.Faults.Otherwise = operation => operation == Save ? (Fault)chance.Next(3) : Fault.None;
        for (var write = 0; write < 400; write++)
        {
            var (key, text) = ($"Key{chance.Next(25)}", chance.Next(6) == 0 ? null : $"{write}");
            UserData.SetDataForKey(key, text is null ? null : new Note(text));
            latest[key] = text;
            _game.Services.Faults.Latency = TimeSpan.FromSeconds(chance.NextDouble() * 4);
            _game.RunFor(chance.NextDouble());
            Assert.All(latest, entry => Assert.Equal(entry.Value ?? "", UserData.GetDataForKey(entry.Key)));
        }

        _game.RunUntil(() => !UserData.RequestSaveASAP(), seconds: 300);
        var cloud = _game.CloudData();
        Assert.All(latest, entry => Assert.Equal(entry.Value, cloud.GetValueOrDefault(entry.Key)));
    }

    [Fact]
    public void ABatchAwaitingItsResendCountsAsUnsaved()
    {
        Assert.False(UserData.RequestSaveASAP());
        _game.Services.Faults.Fail(Save, times: 2);
        Queue(1);
        UserData.RequestSaveASAP();
        _game.RunFor(7);

        Assert.Equal((2, 0), (_requestTimes.Count, _savedEvents));
        Assert.True(UserData.RequestSaveASAP());
        _game.RunFor(3);
        Assert.Equal((1, 1), (_savedEvents, SavedKeys()));
    }

    [Fact]
    public void AFailedBatchIsResentAsItWasAndANewerWriteFollowsInABatchOfItsOwn()
    {
        var aboutToSave = 0;
        void Count(UserDataModule module) => aboutToSave++;
        UserDataModule.OnUserDataAboutToSave += Count;
        try
        {
            _game.Services.Faults.Fail(Save, times: 1);
            Queue(1);
            UserData.RequestSaveASAP();
            _game.RunUntil(() => _requestTimes.Count == 1);
            _game.RunFor(0.5);
            Assert.Contains(_game.Logged, line => line.Text.Contains("Save Failed... Retrying..."));
            UserData.SetDataForKey("Key0", new Note("newer"));

            _game.RunUntil(() => _requestTimes.Count == 2);
            _game.RunFor(0.5);
            Assert.Equal(("0", "newer", 1), (_game.CloudData()["Key0"], UserData.GetDataForKey("Key0"), aboutToSave));
            Assert.Equal(3, Math.Round(_requestTimes[1] - _requestTimes[0]));

            _game.RunUntil(() => _savedEvents == 1);
            Assert.Equal(("newer", 2), (_game.CloudData()["Key0"], aboutToSave));
        }
        finally
        {
            UserDataModule.OnUserDataAboutToSave -= Count;
        }
    }

    [Theory]
    [InlineData(0, false, 29)]
    [InlineData(9, true, 3)]
    [InlineData(28, true, 1)]
    public void AskingToSaveSoonOnlyEverBringsAQueuedSaveNearer(double waited, bool isQueued, double secondsToRequest)
    {
        _game.RunFor(waited);
        Queue(isQueued ? 1 : 0);
        var asked = Clock.RealTime;
        Assert.Equal(isQueued, UserData.RequestSaveASAP());
        Queue(1);

        _game.RunUntil(() => _requestTimes.Count == 1, seconds: 40);
        Assert.InRange(_requestTimes[0] - asked, secondsToRequest - 0.5, secondsToRequest + 0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSwitchThatStopsSavingWorksOnlyWhereCheatsAreAllowed(bool allowCheats)
    {
        _game.Options = _game.Options with { AllowCheats = allowCheats };
        _game.Relaunch();
        _game.ToMainMenu();
        UserDataCheats.DisableSaving();
        Queue(1);
        UserData.RequestSaveASAP();
        _game.RunFor(40);
        _game.Minimise(TimeSpan.Zero);
        Assert.Equal(allowCheats ? 0 : 1, SavedKeys());

        UserDataCheats.EnableSaving();
        UserData.RequestSaveASAP();
        _game.RunFor(4);
        Assert.Equal(1, SavedKeys());
    }

    [Fact]
    public void AStoppedSaveIsToldOfOnceResumesByItselfAndClosingWhileStoppedSaysWhatIsLost()
    {
        _game.Services.Faults.Fail(Save);
        Queue(1);
        UserData.RequestSaveASAP();
        _game.RunFor(PlayfabUserDataModule.StoppedAfterSeconds - 6);
        Assert.False(_game.Shows("Saving has stopped"));
        _game.RunFor(15);
        Assert.True(_game.Shows("Saving has stopped"));
        _game.Click("Play on");
        _game.RunFor(120);
        Assert.False(_game.Shows("Saving has stopped"));

        _game.Services.Faults.Heal();
        _game.RunFor(5);
        Assert.Equal(1, SavedKeys());

        _game.Services.Faults.Fail(Save);
        Queue(2);
        _game.RunFor(150);
        Assert.True(_game.Shows("Saving has stopped"));
        Assert.Equal(1, SavedKeys());
        var runtime = _game.Runtime;
        _game.Close();
        Assert.Contains("the last 3 minutes on the island are lost", runtime.Parting?.Message);
    }

    // A restart tries to save what its run queued; a run it threw away must not write over a later one at the next restart.
    [Fact]
    public void WhatARunThrownAwayLeftUnsavedIsNeverWrittenOverALaterRun()
    {
        _game.Services.Faults.Fail(Save);
        UserData.SetDataForKey("Key0", new Note("1"));
        _game.Restart();
        Assert.Equal(0, SavedKeys());

        _game.Services.Faults.Heal();
        UserData.SetDataForKey("Key0", new Note("2"));
        UserData.RequestSaveASAP();
        _game.RunFor(5);
        _game.Restart();

        Assert.Equal("2", _game.CloudData()["Key0"]);
    }

    [Fact]
    public void ClosingAfterASingleFailedSaveIsNoStopToTellOf()
    {
        _game.Services.Faults.Fail(Save);
        Queue(1);
        UserData.RequestSaveASAP();
        _game.RunFor(5);
        Assert.Equal(0, SavedKeys());

        var runtime = _game.Runtime;
        _game.Close();
        Assert.Null(runtime.Parting);
    }

    [Fact]
    public void DeletingEverythingTakesQueuedKeysTooAndEndsEvenWithNothingToDelete()
    {
        Queue(12);
        UserData.DeleteAllData();
        UserData.SetDataForKey("Late", new Note("ignored"));
        _game.RunUntil(() => _savedEvents == 1);
        Assert.Empty(_game.CloudData());

        UserData.DeleteAllData();
        _game.RunUntil(() => _savedEvents == 2, seconds: 10);
    }

    [Theory]
    [InlineData(0, 0, 45)]
    [InlineData(0, 2, 45)]
    [InlineData(0, int.MaxValue, 0)]
    [InlineData(2, 0, 30)]
    public void ClosingTheWindowDrainsTheQueueForAtMostFiveSeconds(double latency, int failures, int savedKeys)
    {
        Queue(45);
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(latency);
        _game.Services.Faults.Fail(Save, failures);

        _game.Relaunch();
        _game.ToMainMenu();

        Assert.InRange(SavedKeys(), Math.Max(0, savedKeys - 3), savedKeys);
    }

    [Fact]
    public void NothingIsSavedWhileLockedOrRestartingNotEvenOnMinimising()
    {
        Queue(1);
        UserData.LockSave();
        _game.RunFor(40);
        _game.Minimise(TimeSpan.Zero);
        _game.RunFor(1);
        UserData.UnlockSave();
        TimeManager.IsPausedOrRestarting = true;
        _game.Minimise(TimeSpan.Zero);
        _game.RunFor(1);
        Assert.Empty(_requestTimes);

        TimeManager.IsPausedOrRestarting = false;
        _game.Runtime.SetBackground(true);
        Assert.Equal(1, SavedKeys());
    }

    [Fact]
    public void AnObjectThatCannotBeSerialisedDoesNotHoldUpTheRest()
    {
        UserData.SetDataForKey("Warm", new Note(null));
        Queue(2);
        _game.RunUntil(() => _savedEvents == 1);

        _game.ExpectError("unwritable");
        Assert.Equal((2, "up"), (SavedKeys(), _game.CloudData()["Warm"]));
    }

    [Theory]
    [InlineData("IAPHistory", "{\"purchases\":[")]
    [InlineData("IAPHistory", "{\"purchases\":null}")]
    [InlineData("IAPHistory", "null")]
    [InlineData("AdModuleData", "{\"placements\":[null]}")]
    [InlineData("AdModuleData", "[1, 2]")]
    [InlineData("Deliveries", "{\"waiting\":[{\"bought\":true}]}")]
    public void AnUnreadableDocumentIsKeptAsideAndTheGameStarts(string key, string text)
    {
        _game.PutInCloud($"Unreadable.{key}", "an earlier casualty");
        _game.PutInCloud(key, text);

        // Twice, for the same text must not be kept a second time.
        for (var start = 0; start < 2; start++)
        {
            _game.Relaunch();
            _game.ToMainMenu().ExpectError(key);
        }

        var kept = _game.CloudData().Where(entry => entry.Key.StartsWith("Unreadable.")).Select(entry => entry.Value);
        Assert.Equal(["an earlier casualty", text], kept);
    }

    private void CountSaved(UserDataModule module) => _savedEvents++;

    private int SavedKeys() => _game.CloudData().Keys.Count(key => key.StartsWith("Key"));

    private void Queue(int keys)
    {
        for (var i = 0; i < keys; i++)
        {
            UserData.SetDataForKey($"Key{i}", new Note($"{i}"));
        }
    }

    private sealed record Note(string? Text) : ISaveable
    {
        public string ToJson() => Text ?? throw new InvalidOperationException("unwritable");
    }
}
