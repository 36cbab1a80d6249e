/*
 * Times the game in a real window against BareLoop's plain drawing in the same window. One pass
 * runs a bare frame and then a game frame, and the warm-up passes are dropped before the medians
 * are taken. The window comes first, because both the game's drawing and BareLoop need its
 * graphics context.
 */
using System.Diagnostics;
using Desktop.Window;
using Harness;
using Raylib_cs;
using Screens;

namespace Workbench.Bench;

public static class WindowFigures
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 400;

    /// <summary>
    /// The game's frames and the yardstick's take turns, so that whatever else the machine does slows both alike.
    /// </summary>
    [Figures]
    public static IEnumerable<(string, double)> Window()
    {
        using var window = new GameWindow(WindowSize.Default);
        // With vertical sync on, a frame would last at least until the display's next refresh and
        // hide the cost of drawing.
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        using var game = new Playtest().StartBusyVillage(villagers: 30);
        game.BuildEverything();
        var bare = new BareLoop();
        // ToList runs all 700 passes here, and the slice keeps the last 400. Tuple elements are
        // evaluated left to right, so the draw calls are read just after the game's frame.
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames)
            .Select(_ => (Floor: Time(bare.Frame), Game: Time(GameFrame), Calls: window.Pipeline.DrawCalls))
            .ToList()[WarmUpFrames..];
        // Checked after the frames, since a screen may open by itself while the game is stepping.
        if (ScreenManager.AnyScreensOpen)
        {
            throw game.Failure($"{game.TopScreen} is open, so the run is no fair measure.");
        }

        return
        [
            ("window_floor_ms", frames.Select(frame => frame.Floor).Median()),
            ("window_ms_30", frames.Select(frame => frame.Game).Median()),
            ("draw_calls_30", frames.Max(frame => frame.Calls)),
        ];

        // Presenting is part of the timed frame, just as BareLoop swaps the buffers within its
        // own.
        void GameFrame()
        {
            game.Step();
            window.Draw();
            window.Present();
        }
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
