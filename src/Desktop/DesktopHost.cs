using Content;
using Desktop.Window;
using Engine;
using Engine.Sound;
using Services;

namespace Desktop;

internal static class DesktopHost
{
    /// <returns>The process's exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        Log.OnLogged += Print;

        // Listing the content loads much of the game's code, which a worker can do while the services and the window open.
        var catalog = Task.Run(GameContent.Catalog);
        using var loop = new GameLoop();
        var (services, problem) = OpenServices(options);
        using var window = new GameWindow(options.Size);
        if (problem is not null)
        {
            Notify(loop, window, (engine, onDismissed) =>
                GameContent.LaunchStartProblem(engine, problem, onDismissed, catalog.GetAwaiter().GetResult()));
            return 1;
        }

        var parting = Play(loop, window, options, services!, catalog.GetAwaiter().GetResult());
        if (parting is not null)
        {
            // The game's catalog has served a whole launch; the notice starts from a fresh one.
            Notify(loop, window, (engine, onDismissed) => GameContent.LaunchNotice(engine, () => parting, onDismissed));
        }

        return 0;
    }

    /// <returns>What the player must be told of once the game has closed.</returns>
    private static PartingNotice? Play(
        GameLoop loop, GameWindow window, LaunchOptions options, ServiceSet services, AssetCatalog catalog)
    {
        using (services)
        {
            var engine = new RuntimeOptions { DataFolder = GameContent.DeviceFolder(options.DataFolder), Device = new DesktopDevice() };
            var runtime = GameContent.Launch(engine, services, options.Scene, catalog);
            using (runtime)
            {
                using var speaker = new Speaker(Mixer.Current);
                loop.Run(window, runtime, speaker);
            }

            return runtime.Parting;
        }
    }

    private static (ServiceSet? Services, ServiceStartException? Problem) OpenServices(LaunchOptions options)
    {
        try
        {
            return (ServiceSet.Open(new()
            {
                DataFolder = options.DataFolder,
                AllowCheats = options.AllowCheats,
                Scripts = GameContent.ServerScripts,
                TitleId = options.TitleId,
                DeviceId = options.DeviceId,
                HostingBucket = Environment.GetEnvironmentVariable("MARROWFEN_S3_BUCKET"),
            }), null);
        }
        catch (ServiceStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return (null, problem);
        }
    }

    /// <summary>
    /// Shows one notice in the window and waits for the player to close it: a player who started the game from a launcher
    /// has no terminal to read.
    /// </summary>
    private static void Notify(GameLoop loop, GameWindow window, Func<RuntimeOptions, Action, Runtime> launch)
    {
        var isDismissed = false;

        // The data folder may be the very thing that cannot be written, or another copy's, so this launch keeps its
        // preferences, if any, in a fresh folder of its own among the system's temporary files, made for this user alone.
        var folder = Directory.CreateTempSubdirectory("marrowfen-notice-");
        try
        {
            var engine = new RuntimeOptions { DataFolder = folder.FullName, Device = new DesktopDevice() };
            using var runtime = launch(engine, () => isDismissed = true);
            using var speaker = new Speaker(Mixer.Current);
            loop.Run(window, runtime, speaker, until: () => isDismissed);
        }
        finally
        {
            try
            {
                folder.Delete(recursive: true);
            }
            catch (IOException)
            {
                // What a notice leaves among the temporary files is the system's to clear.
            }
        }
    }

    // The everyday lines are for the game's own console; a terminal hears only of trouble.
    private static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Log)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
