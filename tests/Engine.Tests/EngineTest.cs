/*
 * Gives each test its own engine, temporary folder and fake clock, since xUnit constructs the
 * class anew for each test and disposes it afterwards. Step moves the clock and the runtime on
 * together. Log entries gather in Logged, where ExpectError removes the errors a test meant to
 * cause before Dispose checks for others.
 */
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests;

/// <summary>A bare running engine on a fake clock. The test fails if it leaves a logged error unclaimed.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("engine-test-");

    protected EngineTest()
    {
        // Subscribed before the launch, so that errors logged while the engine starts count too.
        Log.OnLogged += Logged.Add;
        Runtime = Launch();
    }

    protected FakeTimeProvider Time { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    protected Runtime Runtime { get; private set; }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.OnLogged -= Logged.Add;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, so that a failing check still leaves the runtime closed and the folder
        // deleted.
        Assert.DoesNotContain(Logged, entry => entry.IsError);
    }

    protected static T Spawn<T>(T component)
        where T : Component => Scenes.Spawn(new SceneObject(typeof(T).Name)).Add(component);

    protected void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Runtime.Step(seconds);
        }
    }

    /// <summary>
    /// Rounded to whole frames: 0.5 seconds is 30 steps, and less than half a frame is none.
    /// </summary>
    protected void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    protected void Relaunch()
    {
        // The old runtime must close first, because one engine runs in a process at a time.
        Runtime.Dispose();
        Runtime = Launch();
    }

    protected void ExpectError(string fragment) =>
        Assert.True(
            Logged.RemoveAll(entry => entry.IsError && entry.Text.Contains(fragment)) > 0, $"No error mentions \"{fragment}\".");

    private Runtime Launch() => new(new() { DataFolder = _folder.FullName, Time = Time, Seed = 1, IsRepeatable = true });
}
