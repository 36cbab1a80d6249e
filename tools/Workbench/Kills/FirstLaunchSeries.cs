using Modules;
using Workbench.RealProcess;

namespace Workbench.Kills;

/// <summary>
/// Very first launches, killed at random moments from the consent to the first fire, and started again on the same folder
/// until the tribe has settled; then a new empty folder. Each start is held against what the earlier ones reached.
/// </summary>
internal sealed class FirstLaunchSeries(Random chance) : IDisposable
{
    private const double AllowedLoss = PlayfabUserDataModule.NormalSaveInterval + PlayfabUserDataModule.FastSaveInterval;

    private DirectoryInfo _folder = Fresh();
    private TimeSpan _toSettle = TimeSpan.FromSeconds(40);
    private double? _founded;
    private double? _fire;

    // A tribe or a fire that a launch found saved was on disk: if a later start lacks it, it was lost, however long ago it
    // was made.
    private bool _tribeFound;
    private bool _fireFound;

    // What each launch on this folder reached, for the account of a failure.
    private readonly List<string> _launches = [];
    private bool _isKept;

    // Unix milliseconds of the kill that ended the last launch that had opened the village. Only such a launch plays with what
    // was made; the time spent in launches killed before it, and between launches, costs the tribe nothing.
    private double _lastKillInVillage;

    /// <summary>The most seconds of play that a kill has cost.</summary>
    public double WorstLoss { get; private set; }

    /// <returns>When the kill fell, in words.</returns>
    public string StartAndKill() => KeptIfFailed(() =>
    {
        using var game = new GameProcess(nameof(Newcomer), _folder.FullName);
        Thread.Sleep(_toSettle * 1.2 * chance.NextDouble());
        Require(!game.HasExited, $"The game ended by itself. {game.Complaints}");
        game.Kill();
        var killedAt = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var stage = Judge(game);
        if (game.Reports.Any(report => report.Name == Diarist.Villagers))
        {
            _lastKillInVillage = killedAt;
        }

        return $"after {stage}, on a first launch";
    });

    /// <summary>Proves the last kill: the launch goes on to a settled tribe.</summary>
    public void StartOnceMore() => KeptIfFailed(() =>
    {
        using var game = new GameProcess(nameof(Newcomer), _folder.FullName);
        game.WaitFor(Newcomer.Settled);
        return Judge(game);
    });

    /// <summary>Deletes the folder, unless a failure is to be looked into there.</summary>
    public void Dispose()
    {
        if (!_isKept)
        {
            _folder.Delete(recursive: true);
        }
    }

    private static DirectoryInfo Fresh() => Directory.CreateTempSubdirectory("marrowfen-first-");

    private string KeptIfFailed(Func<string> launch)
    {
        try
        {
            return launch();
        }
        catch (InvalidOperationException)
        {
            _isKept = true;
            Console.Error.WriteLine(
                $"The first launches' folder is kept in {_folder.FullName}. Its launches, each to its kill: {string.Join("; ", _launches)}.");
            throw;
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    private string Judge(GameProcess game)
    {
        var reports = game.Reports.ToLookup(report => report.Name);
        var stage = reports[Newcomer.Settled].Any() ? "the first fire"
            : reports[Newcomer.Founded].Any() ? "choosing the founders"
            : reports[Diarist.Villagers].Any() ? "the founders screen"
            : "the consent, the menu or the film";
        var reached = $"{game.Age.TotalSeconds:0.0} s, in {stage}";
        var founding = reports[Newcomer.Founded].FirstOrDefault() is { } made ? $" (founded at {made.At.TotalSeconds:0.0} s)" : "";
        _launches.Add(reached + founding);
        Require(!game.Complaints.Contains("[Error]") && !game.Complaints.Contains("[Exception]"), game.Complaints);
        if (reports[Diarist.Villagers].FirstOrDefault() is { } entered)
        {
            var (villagers, asked, built) =
                (entered.Value, reports[Newcomer.Asked].Single().Value, reports[Newcomer.Built].Single().Value);
            Require(villagers >= 4 || asked == 1, $"The village opened with {villagers} villagers and no founders to choose.");
            Require(villagers == 0 || asked == 0, "The founders were asked for again, with the tribe already there.");
            Require(!_tribeFound || asked == 0, "The founders were asked for again after a launch had found the tribe saved.");
            Require(!_fireFound || built == 1, "The first fire was to be lit again after a launch had found it burning.");
            (_tribeFound, _fireFound) = (_tribeFound || villagers >= 4, _fireFound || built == 1);
            if (_founded is { } founded && asked == 1)
            {
                Lost(_lastKillInVillage - founded, "the founders");
            }

            if (_fire is { } fire && built == 0)
            {
                Lost(_lastKillInVillage - fire, "the first fire");
            }
        }

        // What a start finds missing was lost, and what it made is the next start's to find.
        var (askedAgain, unbuilt) = (Reported(Newcomer.Asked) == 1, Reported(Newcomer.Built) == 0);
        _founded = reports[Newcomer.Founded].FirstOrDefault()?.Value ?? (askedAgain ? null : _founded);
        _fire = reports[Newcomer.Fire].FirstOrDefault()?.Value ?? (unbuilt ? null : _fire);

        // The kills fall over the span of a whole first launch. A launch that found its founders saved settles in a few seconds,
        // and taking its span would keep every later kill on a new folder before the village opens.
        if (reports[Newcomer.Settled].FirstOrDefault() is { } settled && reports[Newcomer.Founded].Any())
        {
            _toSettle = settled.At;
        }

        if (reports[Newcomer.Settled].Any() && chance.Next(3) == 0)
        {
            _folder.Delete(recursive: true);
            (_folder, _founded, _fire, _tribeFound, _fireFound) = (Fresh(), null, null, false, false);
            _launches.Clear();
        }

        return reached;

        double? Reported(string name) => reports[name].FirstOrDefault()?.Value;
    }

    private void Lost(double milliseconds, string what)
    {
        WorstLoss = Math.Max(WorstLoss, milliseconds / 1000);
        Require(
            milliseconds / 1000 <= AllowedLoss,
            $"In the first launch in {_folder.FullName}, {what} were lost {milliseconds / 1000:0.0} s after they were made.");
    }
}
