/*
 * Starts the built game on a data folder with this assembly as a startup hook, and listens to it
 * through its redirected output. Lines of a name and a number on standard output become reports,
 * and standard error is kept as complaints. WaitFor polls the reports, and Kill ends the process
 * and waits until both streams are read to their end, so what is read afterwards is complete.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Workbench.RealProcess;

/// <summary>The game as a player starts it, with a <see cref="Stowaway"/> on board.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string ErrandVariable = "MARROWFEN_ERRAND";

    /// <summary>
    /// Counted from the start of the process, not from the call to WaitFor.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // The game's own build output, because the copy beside the workbench is not compiled ahead.
    private static readonly string Program = Path.Combine(
        AppContext.BaseDirectory.Replace(Path.Combine("tools", "Workbench", "bin"), Path.Combine("src", "Desktop", "bin")),
        "Marrowfen");

    private readonly Stopwatch _age = Stopwatch.StartNew();
    /// <summary>
    /// The output handlers fill both queues on other threads while the caller reads them.
    /// </summary>
    private readonly ConcurrentQueue<Report> _reports = new();
    private readonly ConcurrentQueue<string> _complaints = new();
    private readonly Process _process;

    public GameProcess(string errand, string dataFolder)
    {
        _process = Process.Start(new ProcessStartInfo(Program, ["--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_STARTUP_HOOKS"] = typeof(GameProcess).Assembly.Location, [ErrandVariable] = errand },
        })!;
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        _process.ErrorDataReceived += (_, line) => _complaints.Enqueue(line.Data ?? "");
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public TimeSpan Age => _age.Elapsed;

    public bool HasExited => _process.HasExited;

    public IEnumerable<Report> Reports => _reports;

    /// <summary>What the game has written to standard error.</summary>
    public string Complaints => string.Join('\n', _complaints).Trim();

    public Report WaitFor(string name)
    {
        while (!HasExited && Age < Patience && !Reports.Any(report => report.Name == name))
        {
            Thread.Sleep(20);
        }

        if (HasExited)
        {
            // The process can be gone while its last lines are still on their way; this waits for
            // them before the final look.
            _process.WaitForExit();
        }

        return Reports.FirstOrDefault(report => report.Name == name)
            ?? throw new InvalidOperationException($"The game never reported \"{name}\". {Complaints}");
    }

    /// <summary>Ends the process without any warning (SIGKILL), and hears out what it had written.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        // Does no harm after an earlier Kill, as killing a process that has exited does nothing.
        Kill();
        _process.Dispose();
    }

    private void Hear(string? line)
    {
        // Only two parts with a number second count, such as "stopped 1". Other output is passed
        // over, and so is the null that marks the end of the stream.
        if (line?.Split(' ') is [var name, var number] && double.TryParse(number, out var value))
        {
            _reports.Enqueue(new(name, value, Age));
        }
    }
}
