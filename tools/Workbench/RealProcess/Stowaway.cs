/*
 * Hooks into the game's frame event and runs the errand named by the environment, one step at a
 * time between frames. Board is called before the game's Main and only subscribes; the first
 * presented frame starts Run. Errands wait through NextFrame, Until and For, which all rest on the
 * one _nextFrame source, and speak through Report, whose lines GameProcess reads. When an errand
 * ends or throws, Run ends the whole process.
 */
using System.Diagnostics;
using Desktop.Window;
using Marrowfen.Villages;
using Screens;
using Screens.SceneLoading;
using States;
using Workbench.Bench;
using Workbench.Kills;

namespace Workbench.RealProcess;

/// <summary>Runs an errand inside the real game's process, between its frames, and reports on standard output.</summary>
internal static class Stowaway
{
    private static TaskCompletionSource _nextFrame = new();

    public static void Board(string errand)
    {
        if (errand == nameof(BenchTour))
        {
            BenchTour.Board();
        }

        // Begun within a frame, so that the errand resumes on the game's thread.
        Task? running = null;
        GameWindow.OnPresented += () =>
        {
            // The new source is in place before the old one completes, so an errand that resumes
            // here and awaits NextFrame again waits for the following frame, not for this one.
            Interlocked.Exchange(ref _nextFrame, new()).SetResult();
            running ??= Run(errand);
        };
    }

    /// <summary>
    /// The name must hold no space, because the listener accepts only lines of exactly two parts.
    /// </summary>
    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:R}");

    public static Task NextFrame() => _nextFrame.Task;

    public static async Task Until(Func<bool> condition)
    {
        // Tested before the first wait, so a condition that already holds costs no frame.
        while (!condition())
        {
            await NextFrame();
        }
    }

    public static Task For(double seconds)
    {
        var watch = Stopwatch.StartNew();
        // The clock is only looked at once a frame, so the wait ends with the first frame after
        // the time is up.
        return Until(() => watch.Elapsed.TotalSeconds >= seconds);
    }

    public static Task UntilMenu() => Until(ScreenManager.IsScreenActive<MainMenuScreen>);

    /// <summary>Does what Play does, and ends when the cover has been lifted from the village.</summary>
    public static Task Enter(string villageScene)
    {
        // Taken before Play, so that a village left from earlier is not mistaken for the one being
        // entered.
        var previous = Village.Instance;
        VillageState.VillageSceneName = villageScene;
        MainMenuState.PlayButton();
        return Until(() => Village.Instance is { } village && village != previous && !SceneLoader.IsChangingScene);
    }

    private static async Task Run(string errand)
    {
        try
        {
            await (errand switch
            {
                nameof(BenchTour) => BenchTour.Run(),
                nameof(Diarist) => Diarist.Run(),
                nameof(Newcomer) => Newcomer.Run(),
                nameof(Spinner) => Spinner.Run(),
                _ => throw new ArgumentException($"There is no errand \"{errand}\"."),
            });
            Environment.Exit(0);
        }
        catch (Exception problem)
        {
            // Standard error ends up in the complaints of the GameProcess that started this one.
            Console.Error.WriteLine(problem);
            Environment.Exit(1);
        }
    }
}
