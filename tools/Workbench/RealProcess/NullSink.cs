using System.ComponentModel;
using System.Diagnostics;

namespace Workbench.RealProcess;

/// <summary>
/// A sound server of the workbench's own whose one output throws the sound away, so that the game plays as it would on a
/// speaker also where there is none. The games started meanwhile find it through the environment they inherit.
/// </summary>
internal sealed class NullSink : IDisposable
{
    private const string ServerVariable = "PULSE_SERVER";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marrowfen-sound-");
    private readonly string? _previous = Environment.GetEnvironmentVariable(ServerVariable);
    private readonly Process? _server;

    public NullSink()
    {
        var socket = Path.Combine(_folder.FullName, "native");
        try
        {
            _server = Process.Start(new ProcessStartInfo(
                "pulseaudio",
                [
                    "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "-n",
                    $"--load=module-native-protocol-unix auth-anonymous=1 socket={socket}",
                    "--load=module-null-sink sink_name=bench",
                ])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["HOME"] = _folder.FullName, ["XDG_RUNTIME_DIR"] = _folder.FullName },
            })!;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no pulseaudio to play the sound into; the game needs a sound device of its own.");
            return;
        }

        var waited = Stopwatch.StartNew();
        while (!File.Exists(socket) && !_server.HasExited && waited.Elapsed < Patience)
        {
            Thread.Sleep(20);
        }

        Environment.SetEnvironmentVariable(ServerVariable, $"unix:{socket}");
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(ServerVariable, _previous);
        if (_server is { HasExited: false })
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server?.Dispose();
        _folder.Delete(recursive: true);
    }
}
