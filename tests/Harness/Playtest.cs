using Content;
using Services;

namespace Harness;

/// <summary>
/// The real game on a fake clock, a seed and a temporary data folder, played as a person plays it. Disposing it throws if an
/// error was logged that <see cref="ExpectError"/> did not claim.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private static Playtest? _latest;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marrowfen-playtest-");
    private int _launches;
    private bool _isOpen;

    public Playtest(PlaytestOptions? options = null)
    {
        // One that failed before its test got hold of it was never disposed, and would fail every test after it.
        _latest?.Close();
        _latest = this;
        Options = options ?? new();
        Time = new DeviceClock(Options.Start);
        Log.OnLogged += Record;
        Open();
    }

    /// <summary>May be changed for the next launch.</summary>
    public PlaytestOptions Options { get; set; }

    public DeviceClock Time { get; }

    public HeadlessDevice Desktop { get; } = new();

    public ServiceSet Services { get; private set; } = null!;

    /// <summary>Why the last launch could not open the player's data; it then shows only the notice that says so.</summary>
    public ServiceStartException? StartProblem { get; private set; }

    /// <summary>The player has closed the notice of <see cref="StartProblem"/>, which ends a real launch.</summary>
    public bool HasDismissedStartProblem { get; private set; }

    public Runtime Runtime { get; private set; } = null!;

    public string DataFolder => _folder.FullName;

    /// <summary>Closes the window in good order, lets time pass, and starts the game again up to its first frame.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Close();
        Time.Advance(after);
        Open();
    }

    public void Minimise(TimeSpan duration)
    {
        Runtime.SetBackground(true);
        Time.Advance(duration);
        Runtime.SetBackground(false);
    }

    /// <summary>Closes the window in good order; <see cref="Relaunch"/> opens it again.</summary>
    public void Close()
    {
        if (_isOpen)
        {
            _isOpen = false;
            Runtime.Dispose();
            Services?.Dispose();
        }
    }

    public void Dispose()
    {
        Close();
        Log.OnLogged -= Record;
        _folder.Delete(recursive: true);
        ThrowIfErrors();
    }

    private void Open()
    {
        (StartProblem, HasDismissedStartProblem) = (null, false);

        // A process starts with the flag down; a launch in this one must not inherit it from a test that ended mid-restart.
        Orvane.Time.TimeManager.IsPausedOrRestarting = false;
        try
        {
            Services = ServiceSet.Open(
                Options.Services(new()
                {
                    DataFolder = DataFolder,
                    Time = Time,
                    IsHeadless = true,
                    AllowCheats = Options.AllowCheats,
                    Scripts = GameContent.ServerScripts,
                }));
        }
        catch (ServiceStartException problem)
        {
            (Services, StartProblem) = (null!, problem);
        }

        var options = new RuntimeOptions
        {
            DataFolder = GameContent.DeviceFolder(DataFolder),
            Time = Time,
            Seed = Options.Seed + (_launches++ * 7919),
            Device = Desktop,
            IsRepeatable = true,
        };
        Runtime = StartProblem is null
            ? GameContent.Launch(options, Services, Options.Scene)
            : GameContent.LaunchStartProblem(options, StartProblem, () => HasDismissedStartProblem = true);
        _isOpen = true;
        Device.ScreenSize = Options.ScreenSize;
        Options.OnLaunched?.Invoke(this);
        Step();
    }
}
