/*
 * Decides, when the game returns from the background, whether play goes on or the game reloads.
 * OnPauseChanged stamps device and server time on the way out. Resume restarts at once if the
 * device clock alone gives a reason, and otherwise requests the server time. HandleTimeReturned
 * then sets the clock and compares both absences. The blocker raised in Resume stays up until the
 * last pending answer finds no reason to restart.
 */
using Modules;
using Screens;
using Screens.SceneLoading;

namespace Orvane.Time;

// Coming back from the background: a long absence, or a device clock that was tampered with, restarts the game.
public sealed partial class TimeManager
{
    private const double UnlockedRestartTimer = 300;
    private const float MaxClockDisagreement = 15;
    private const string WentBack = "Going back in time is not supported.";

    private DateTime _localPauseTime;
    private DateTime _serverPauseTime;
    private bool _wasPaused;
    private int _numFetchTimeRequests;
    private Blocker? _blocker;

    /// <summary>Set while a purchase that leaves the game and returns to it is under way.</summary>
    private static bool AreChecksSuspended => ModuleManager.GetModule<DeeplinkModule>()?.IsDeeplinkProcessing == true;

    private double LocalSecondsAway => (Clock.UtcNow - _localPauseTime).TotalSeconds;

    protected override void OnPauseChanged(bool paused)
    {
        if (ModuleManager.GetModule<LoginModule>()?.IsInitialized != true)
        {
            return;
        }

        if (paused)
        {
            (_wasPaused, _localPauseTime, _serverPauseTime) = (true, Clock.UtcNow, ServerDateTime());
        }
        else if (_wasPaused)
        {
            Resume();
        }
    }

    private void Resume()
    {
        // A blocker left from an earlier resume is reused, so repeated pauses do not stack
        // several.
        _blocker = _blocker.OrNull() ?? Blocker.DisplayNoAsync("TimeFetchTitle".Localize(), "TimeFetchDesc".Localize());
        // A negative absence means the device clock was set back. An absence of 299 seconds goes
        // on to the server check, and 300 restarts here.
        if (!AreChecksSuspended && LocalSecondsAway is < 0 or >= UnlockedRestartTimer)
        {
            ModuleManager.GetModule<UserDataModule>()?.LockSave();
            Restart(LocalSecondsAway < 0 ? WentBack : GoneTooLong(LocalSecondsAway));
            return;
        }

        SetPendingRequests(_numFetchTimeRequests + 1);
        ModuleManager.GetModule<PlayfabTimeModule>()?.GetServerTime(false);
    }

    private void HandleTimeReturned(DateTime serverTime)
    {
        // An answer that was not counted as a request leaves the number at 0 instead of taking it
        // below.
        SetPendingRequests(Math.Max(0, _numFetchTimeRequests - 1));
        // When requests overlap, only the last answer counts: after two resumes the first one
        // lowers the count from 2 to 1 and stops here, with the clock untouched.
        if (_numFetchTimeRequests > 0)
        {
            return;
        }

        (_serverTime, _lastServerTimeUpdate) = (serverTime, Clock.UtcNow);
        // This must follow the clock update. Before it, ServerDateTime is still carried by the
        // device clock, so both absences would agree and tampering would not show.
        var reasonsToRestart = _wasPaused && !AreChecksSuspended ? FindReasonsToRestart() : [];
        _wasPaused = false;
        if (reasonsToRestart.Length > 0)
        {
            Restart(reasonsToRestart);
            return;
        }

        _blocker.OrNull()?.Close();
        _blocker = null;
    }

    // A long absence is named after whichever reason came first, so the log tells both.
    private string[] FindReasonsToRestart()
    {
        var local = LocalSecondsAway;
        var server = (ServerDateTime() - _serverPauseTime).TotalSeconds;
        string[] goneTooLong = server >= UnlockedRestartTimer ? [GoneTooLong(server)] : [];
        // The order of the cases matters, as the first match wins. With 100 seconds on the device
        // and 120 on the server, the gap of 20 restarts the game although both are below 300.
        return server switch
        {
            <= 0 => [],
            _ when local < 0 => [WentBack, .. goneTooLong],
            _ when Math.Abs((float)local - (float)server) >= MaxClockDisagreement =>
                [$"Too great a difference between server and local time difference! {local - server}", .. goneTooLong],
            _ => goneTooLong,
        };
    }

    private void SetPendingRequests(int count)
    {
        _numFetchTimeRequests = count;
        Log.Info($"TimeManager: num fetch time requests {count}");
    }

    private static string GoneTooLong(double seconds) => $"Restarting because gone for too long {seconds}";

    private static void Restart(params string[] reasons)
    {
        foreach (var reason in reasons)
        {
            Log.Info($"TimeManager: Pause : {reason}");
        }

        IsPausedOrRestarting = true;
        SceneLoader.ReloadGame();
    }
}
