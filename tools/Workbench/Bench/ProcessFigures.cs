using Workbench.RealProcess;

namespace Workbench.Bench;

public static class ProcessFigures
{
    private const int Launches = 3;

    /// <summary>
    /// The real program, playing its sound into a null sink, on a saved village whose outer isles are settled: medians of
    /// several launches after one that warms the disk's cache. An <c>open_ms</c> figure is the longest frame while that
    /// screen opens for the first time; <c>crm_wait_ms</c> is how long start-up waited for the CRM's variables.
    /// </summary>
    [Figures]
    public static IEnumerable<(string, double)> Process()
    {
        using var sound = new NullSink();
        using var saved = new SavedVillage(settled: true);
        using (var warmUp = new GameProcess(nameof(BenchTour), saved.Folder))
        {
            warmUp.WaitFor(BenchTour.Entering);
        }

        var figures = Enumerable.Range(0, Launches).SelectMany(_ => Tour(saved))
            .GroupBy(figure => figure.Name, figure => figure.Value)
            .Select(values => (Name: values.Key, Value: values.Median()))
            .ToList();
        var worstScreen = figures.Where(figure => figure.Name.StartsWith(BenchTour.ScreenPrefix)).Max(figure => figure.Value);
        return [.. figures, (BenchTour.ScreenPrefix + "worst", worstScreen)];
    }

    private static List<(string Name, double Value)> Tour(SavedVillage saved)
    {
        using var game = new GameProcess(nameof(BenchTour), saved.Folder);
        game.WaitFor(BenchTour.Peak);
        return [.. game.Reports.Select(report => report.Name is BenchTour.FirstFrame or BenchTour.Menu
            ? ($"{report.Name}_ms", report.At.TotalMilliseconds)
            : (report.Name, report.Value))];
    }
}
