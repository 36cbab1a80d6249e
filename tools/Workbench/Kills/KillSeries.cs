/*
 * Starts the real game on one saved village with the Diarist errand, kills it at a random moment,
 * and holds what the next start finds against what the earlier ones wrote. StartAndKill may run
 * many times and Finish comes last, because a kill can only be judged by a later start. Judge
 * carries the evidence from start to start in _found, _villagers and _written, and raises
 * WorstLoss. A broken rule throws InvalidOperationException, which the caller takes as the end of
 * the series.
 */
using Modules;
using Workbench.RealProcess;

namespace Workbench.Kills;

/// <summary>
/// One saved game that is started and killed again and again. Each start is held against what the earlier ones wrote.
/// </summary>
internal sealed class KillSeries(SavedVillage saved, Random chance) : IKillSeries
{
    /// <summary>In seconds. A save of many keys goes in two batches.</summary>
    private const double AllowedLoss = PlayfabUserDataModule.NormalSaveInterval + PlayfabUserDataModule.FastSaveInterval;

    private const double LongestPlay = 1.5 * PlayfabUserDataModule.NormalSaveInterval;

    /// <summary>
    /// A first guess, replaced by the measured time whenever a start is awaited until it reports
    /// Found.
    /// </summary>
    private TimeSpan _startUp = TimeSpan.FromSeconds(5);
    private double _villagers = SavedVillage.Villagers;
    private double? _found;
    private double[] _written = [];

    /// <summary>The most seconds of play that a kill has cost.</summary>
    public double WorstLoss { get; private set; }

    public string StartAndKill()
    {
        using var game = new GameProcess(nameof(Diarist), saved.Folder);
        // Half the kills aim at the start-up, at a random fraction of its last known length; the
        // others wait for the village first.
        if (chance.Next(2) == 0)
        {
            Thread.Sleep(_startUp * chance.NextDouble());
        }
        else
        {
            _startUp = game.WaitFor(Diarist.Found).At;
            // Squaring the draw crowds the kills towards the start of play: a draw of 0.5 gives
            // only a quarter of LongestPlay.
            Thread.Sleep(TimeSpan.FromSeconds(LongestPlay * Math.Pow(chance.NextDouble(), 2)));
        }

        Require(!game.HasExited, $"The game ended by itself. {game.Complaints}");
        game.Kill();
        Judge(game);
        return $"after {game.Age.TotalSeconds:0.0} s, {(game.Reports.Any() ? "in the village" : "while starting")}";
    }

    public double Finish()
    {
        using var game = new GameProcess(nameof(Diarist), saved.Folder);
        game.WaitFor(Diarist.Found);
        Judge(game);
        return WorstLoss;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    private void Judge(GameProcess game)
    {
        Require(!game.Complaints.Contains("[Error]") && !game.Complaints.Contains("[Exception]"), game.Complaints);
        var reports = game.Reports.ToLookup(report => report.Name, report => report.Value);
        // Killed before it had read the save, so there is nothing to judge. The fields stay, and
        // the next start is held against the same evidence.
        if (!reports.Contains(Diarist.Found))
        {
            return;
        }

        var (found, villagers) = (reports[Diarist.Found].Single(), reports[Diarist.Villagers].Single());
        Require(villagers >= _villagers, $"Only {villagers} of {_villagers} villagers are left.");
        Require(_found is null || found == _found || _written.Contains(found), "The save is older than one read before.");
        if (_written is [var first, .., var last])
        {
            // The times are in milliseconds. With 1000, 3000 and 6000 written, finding 3000 costs
            // 3 s; finding the same save as last time means none of them arrived, and counts from
            // the first, 5 s.
            WorstLoss = Math.Max(WorstLoss, (last - (found == _found ? first : found)) / 1000);
            Require(WorstLoss <= AllowedLoss, $"{WorstLoss:0.0} s of play were lost.");
        }

        (_found, _villagers, _written) = (found, villagers, [.. reports[Diarist.Wrote]]);
    }
}
