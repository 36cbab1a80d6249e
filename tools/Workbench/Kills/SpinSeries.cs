using Workbench.RealProcess;

namespace Workbench.Kills;

/// <summary>
/// One saved game in which the daily wheel is spun and the process killed at some moment of the spin, again and again. Each
/// start is held against the prize of the spin before: paid exactly once when its day was saved, else not at all.
/// </summary>
internal sealed class SpinSeries(SavedVillage saved, Random chance) : IKillSeries
{
    /// <summary>In seconds: from the collection to a little past the wheel's stop and the save after it.</summary>
    private const double LongestSpin = 12;

    private Dictionary<string, double>? _before;
    private string _verdict = "first start";

    public string StartAndKill()
    {
        using var game = new GameProcess(nameof(Spinner), saved.Folder);
        game.WaitFor(Spinner.Spinning);
        var now = Judge(game);
        Thread.Sleep(TimeSpan.FromSeconds(LongestSpin * chance.NextDouble()));
        var stopped = game.Reports.Any(report => report.Name == Spinner.Stopped);
        game.Kill();
        _before = now;
        var kind = (Spinner.Kind)now[Spinner.PrizeKind];
        return $"{(stopped ? "after" : "during")} the spin of {now[Spinner.PrizeAmount]} {kind} ({_verdict} at this start)";
    }

    public double Finish()
    {
        using var game = new GameProcess(nameof(Spinner), saved.Folder);
        game.WaitFor(Spinner.Spinning);
        Judge(game);
        return 0;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    private Dictionary<string, double> Judge(GameProcess game)
    {
        Require(!game.Complaints.Contains("[Error]") && !game.Complaints.Contains("[Exception]"), game.Complaints);
        var now = game.Reports.GroupBy(report => report.Name).ToDictionary(group => group.Key, group => group.First().Value);
        Require(now[Spinner.Owed] == 0, "A prize is still owed once the village has settled.");
        if (_before is not { } before)
        {
            return now;
        }

        var collected = now[Spinner.LastCollected] == before[Spinner.CollectedAt];
        var paid = collected ? before[Spinner.PrizeAmount] : 0;
        _verdict = collected ? "the kill before was paid" : "the day before was still to collect";
        var (vovevodur, stash) = (now[Spinner.Vovevodur] - before[Spinner.Vovevodur], now[Spinner.Stash] - before[Spinner.Stash]);
        switch ((Spinner.Kind)before[Spinner.PrizeKind])
        {
            case Spinner.Kind.Vovevodur:
                Require((vovevodur, stash) == (paid, 0), $"The wheel's {paid} vovevodur came as {vovevodur}.");
                break;
            case Spinner.Kind.StashItem:
                Require((vovevodur, stash) == (0, paid), $"The wheel's {paid} crafting items came as {stash}.");
                break;
            default:
                Require((vovevodur, stash) == (0, 0), "Food or tech points from the wheel changed something else.");
                break;
        }

        return now;
    }
}
