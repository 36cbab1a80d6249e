using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Window;
using Engine;
using Engine.Input;
using Raylib_cs;

namespace Desktop;

/// <summary>Steps and draws the game until the window is closed or the process is asked to end.</summary>
internal sealed class GameLoop : IDisposable
{
    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(100);

    private readonly InputReader _input = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _askedToEnd;
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    public GameLoop() => _signals = [EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGTERM), EndOn(PosixSignal.SIGHUP)];

    /// <param name="until">Ends the loop as closing the window does.</param>
    public void Run(GameWindow window, Runtime runtime, Speaker speaker, Func<bool>? until = null)
    {
        // A close request that ended an earlier run of the loop holds until the window's events are read again.
        Raylib.PollInputEvents();
        _lastFrame = _clock.Elapsed;
        while (!_askedToEnd && !Raylib.WindowShouldClose() && until?.Invoke() != true)
        {
            _input.Poll(Controls.Feed);
            if (Raylib.IsWindowMinimized() != runtime.IsInBackground)
            {
                runtime.SetBackground(!runtime.IsInBackground);
                speaker.SetPaused(runtime.IsInBackground);
            }

            if (runtime.IsInBackground)
            {
                Thread.Sleep(BackgroundNap);
                _lastFrame = _clock.Elapsed;
                continue;
            }

            Device.ScreenSize = GameWindow.Size;
            var now = _clock.Elapsed;
            runtime.Step((float)(now - _lastFrame).TotalSeconds);
            _lastFrame = now;
            window.Draw();
            window.Present();
            WaitForNextFrame();
        }
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    // The first signal ends the game in good order, so that it saves; a second one is left to end the process at once.
    private PosixSignalRegistration EndOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !_askedToEnd;
        _askedToEnd = true;
    });

    private void WaitForNextFrame()
    {
        _nextFrame += TimeSpan.FromSeconds(1.0 / Math.Clamp(Device.TargetFrameRate, 1, 1000));
        var early = _nextFrame - _clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }
        else
        {
            _nextFrame = _clock.Elapsed;
        }
    }
}
