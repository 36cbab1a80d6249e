using Screens;
using Services;
using Services.Backend.Calls;

namespace Modules;

public sealed partial class PlayfabUserDataModule
{
    public const double NormalSaveInterval = 30;
    public const double FastSaveInterval = 3;

    /// <summary>Real seconds of failed tries after which saving counts as stopped, and the player is told.</summary>
    public const double StoppedAfterSeconds = 60;

    private static readonly TimeSpan DrainLimit = TimeSpan.FromSeconds(5);

    // Charged to the drain's time for each failure, so that a backend that refuses at once is not asked without end.
    private static readonly TimeSpan DrainFailureCost = TimeSpan.FromSeconds(1);

    // The batch in flight or awaiting its resend. It always goes before new keys, which keeps each key's writes in order.
    private readonly Dictionary<string, string?> _batch = [];
    private PendingAnswer? _request;
    private double _nextSaveCheckTime;

    // Real times: of the last batch that landed, and of the first failure since then (NaN while none has failed).
    private double _lastLandedTime;
    private double _failingSince = double.NaN;
    private bool _hasToldOfStop;

    /// <summary>Set by <see cref="RequestSaveAtOnce"/> until a batch has been prepared after it.</summary>
    private bool _isWantedAtOnce;

    private bool HasUnsavedData => _batch.Count > 0 || _queue.Count > 0;

    private bool MaySave => !TimeManager.IsPausedOrRestarting && !_isSaveLocked && !UserDataCheats.IsSavingDisabled;

    public override bool RequestSaveASAP()
    {
        if (HasUnsavedData)
        {
            _nextSaveCheckTime = Math.Min(_nextSaveCheckTime, Clock.RealTime + FastSaveInterval);
        }

        return HasUnsavedData;
    }

    public override bool RequestSaveAtOnce()
    {
        if (HasUnsavedData)
        {
            _nextSaveCheckTime = Math.Min(_nextSaveCheckTime, Clock.RealTime);
            _isWantedAtOnce = true;
        }

        return HasUnsavedData;
    }

    public override void Update()
    {
        if (_areKeysBeingDeleted && !HasUnsavedData)
        {
            FinishSaving();
        }
        else if (HasUnsavedData && _request is null && Clock.RealTime >= _nextSaveCheckTime && MaySave)
        {
            SendBatch();
        }
    }

    /// <summary>
    /// Saves everything without the waits, because the window is closing or minimised and no frame may follow, or a restart
    /// is about to drop every answer still on its way.
    /// </summary>
    private void Drain()
    {
        var (answersLeft, timeLeft) = (DrainLimit, DrainLimit);

        // A save that lands may send a call that waited for it, such as a grant, whose answer has more to save in turn.
        do
        {
            UnansweredCalls.Current.AwaitAnswers(ref answersLeft);
            while (HasUnsavedData && MaySave && timeLeft > TimeSpan.Zero)
            {
                if (!Outside.Answers.TryDeliverNow(_request ?? SendBatch(), ref timeLeft))
                {
                    break;
                }

                timeLeft -= _batch.Count > 0 ? DrainFailureCost : TimeSpan.Zero;
            }
        }
        while (UnansweredCalls.Current.IsWaiting && answersLeft > TimeSpan.Zero);

        if (Runtime.Current.IsShuttingDown && HasUnsavedData && _hasToldOfStop)
        {
            var minutes = (int)Math.Ceiling((Clock.RealTime - _lastLandedTime) / 60);
            Log.Warning($"Closing with {minutes} minutes of play unsaved: the last save landed that long ago, and none since.");
            Runtime.Current.Parting = new(
                "SaveStopped_ClosedTitle".Localize(), "SaveStopped_ClosedBody".Localize(minutes), "StartProblem_Close".Localize());
        }
    }

    private PendingAnswer SendBatch()
    {
        if (_batch.Count == 0)
        {
            NotifyUserDataAboutToSave();
            PrepareBatch();
            _isWantedAtOnce = false;
        }

        Log.Info($"SAVING [{string.Join(", ", _batch.Keys)}] keys to PlayFab".ColorTag(Color.Green));
        return _request = Backend.Send(new UpdateUserDataRequest(_batch), _ => OnBatchSaved(), _ => OnBatchFailed());
    }

    private void PrepareBatch()
    {
        var rescuedFirst = _queue.OrderByDescending(entry => entry.Key.StartsWith(UnreadablePrefix, StringComparison.Ordinal));
        foreach (var (key, data) in rescuedFirst.Take(UpdateUserDataRequest.MaxKeys).ToList())
        {
            _queue.Remove(key);

            // An object that cannot be serialised keeps its last saved text, and does not hold up the others.
            Log.Guard(() => Prepare(key, data?.ToJson()));
        }
    }

    private void Prepare(string key, string? text)
    {
        _batch[key] = text;
        if (text is null)
        {
            _userData.Remove(key);
        }
        else
        {
            _userData[key] = text;
        }
    }

    private void OnBatchSaved()
    {
        Log.Info("Save Success!".ColorTag(Color.Green));
        _batch.Clear();
        _request = null;
        if (_hasToldOfStop)
        {
            Log.Info("Saving again, after it had stopped.");
        }

        (_lastLandedTime, _failingSince, _hasToldOfStop) = (Clock.RealTime, double.NaN, false);
        _nextSaveCheckTime = Clock.RealTime + (!HasUnsavedData ? NormalSaveInterval : _isWantedAtOnce ? 0 : FastSaveInterval);
        if (!HasUnsavedData)
        {
            FinishSaving();
        }
    }

    private void OnBatchFailed()
    {
        Log.Info("Save Failed... Retrying...".ColorTag(Color.Red));
        _request = null;
        _nextSaveCheckTime = Clock.RealTime + FastSaveInterval;
        _failingSince = double.IsNaN(_failingSince) ? Clock.RealTime : _failingSince;
        if (!_hasToldOfStop && Clock.RealTime - _failingSince >= StoppedAfterSeconds)
        {
            // Once for each stop: the tries go on without a word, and the next save that lands ends the stop.
            _hasToldOfStop = true;
            Log.Warning("Saving has stopped: no save has landed for a minute of tries.");
            GenericAlert.DisplayCustom(
                "SaveStopped_Title".Localize(), "SaveStopped_Body".Localize(), ["SaveStopped_PlayOn".Localize()], [GenericAlert.ButtonColor.Purple]);
        }
    }

    private void FinishSaving()
    {
        _areKeysBeingDeleted = false;
        NotifyUserDataSaved();
    }
}
