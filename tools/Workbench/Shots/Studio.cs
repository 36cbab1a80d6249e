using Desktop.Window;
using Harness;
using SkiaSharp;

namespace Workbench.Shots;

/// <summary>Runs the game for one shot. Time passes without drawing; only the frames that are snapped are drawn.</summary>
public sealed class Studio(GameWindow window, string pathStem) : IDisposable
{
    private const string StageScene = "Stage";

    private Playtest? _game;

    /// <summary>Starts the game, or another scene named in the options, in place of whatever was running.</summary>
    public Playtest Launch(PlaytestOptions? options = null)
    {
        _game?.Dispose();
        return _game = new Playtest((options ?? new()) with { ScreenSize = GameWindow.Size });
    }

    /// <summary>
    /// Starts the engine with the game's content and a scene of nothing but these objects. They need a camera or a canvas.
    /// </summary>
    public Playtest Stage(Func<IEnumerable<SceneObject>> build) =>
        Launch(new() { Scene = StageScene, OnLaunched = _ => Assets.Catalog.AddScene(StageScene, build) });

    /// <summary>Writes what the window shows now as NAME.png, or as NAME-suffix.png.</summary>
    public void Snap(string? suffix = null)
    {
        var path = suffix is null ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
        using var picture = window.Capture();
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine($"{path} ({window.Pipeline.DrawCalls} draw calls)");
        _game?.TextFaults().ForEach(fault => Console.WriteLine($"  {fault}"));
    }

    public void ThrowIfErrors() => _game?.ThrowIfErrors();

    // Errors still unclaimed here belong to a shot that has already failed, and must not hide the reason.
    public void Dispose()
    {
        _game?.Close();
        _game?.ForgiveErrors("");
        _game?.Dispose();
    }
}
