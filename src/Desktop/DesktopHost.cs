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
        using var services = OpenServices(options);
        if (services is null)
        {
            return 1;
        }

        using var window = new GameWindow(options.Size);
        var engine = new RuntimeOptions
        {
            DataFolder = GameContent.DeviceFolder(options.DataFolder),
            Device = new DesktopDevice(),
        };
        using var runtime = GameContent.Launch(engine, services, options.Scene, catalog.GetAwaiter().GetResult());
        using var speaker = new Speaker(Mixer.Current);
        loop.Run(window, runtime, speaker);
        return 0;
    }

    private static ServiceSet? OpenServices(LaunchOptions options)
    {
        try
        {
            return ServiceSet.Open(new()
            {
                DataFolder = options.DataFolder,
                AllowCheats = options.AllowCheats,
                Scripts = GameContent.ServerScripts,
                TitleId = options.TitleId,
                DeviceId = options.DeviceId,
                HostingBucket = Environment.GetEnvironmentVariable("MARROWFEN_S3_BUCKET"),
            });
        }
        catch (ServiceStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return null;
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
