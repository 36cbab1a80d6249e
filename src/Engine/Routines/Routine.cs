/*
 * Steps an iterator of waits, with a stack so that a yielded sequence runs to its end before the
 * one that yielded it goes on. Resume checks whether the current wait is due, and RunToNextWait
 * then advances the innermost iterator until a wait has to be kept. Finishing, failing or being
 * stopped clears IsRunning, and the iterators still on the stack are disposed from the innermost
 * out.
 */
namespace Engine;

/// <summary>
/// A method that runs across frames. It ends with its component, or when that component's object is deactivated.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueTime;
    private bool _isStepping;

    internal Routine(IEnumerable<Wait> steps) => _calls.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it stands; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        // An iterator can't be disposed while it is executing, so a routine that stops itself only
        // clears the flag here; Resume calls Stop again once the step has returned.
        while (!_isStepping && _calls.TryPop(out var call))
        {
            Log.Guard(call, static ended => ended.Dispose());
        }
    }

    internal void Resume(bool atEndOfFrame, bool isFirstStep = false)
    {
        if (!IsRunning || _isStepping)
        {
            return;
        }

        _isStepping = true;
        try
        {
            if (isFirstStep || IsDue(atEndOfFrame))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }

        _isStepping = false;
        if (!IsRunning)
        {
            Stop();
        }
    }

    /// <summary>
    /// The frame check precedes the clock tests, so a wait of zero seconds still lasts until a
    /// later frame. An end-of-frame wait is matched earlier and can end in the frame that began it.
    /// </summary>
    private bool IsDue(bool atEndOfFrame) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame || Clock.Frame == _waitingSinceFrame => false,
        WaitKind.Seconds => Clock.PreciseTime >= _dueTime,
        WaitKind.UnscaledSeconds => Clock.PreciseUnscaledTime >= _dueTime,
        WaitKind.RealSeconds => Clock.RealTime >= _dueTime,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop().Dispose();
                continue;
            }

            _wait = call.Current;
            if (_wait.Subject is IEnumerable<Wait> nested)
            {
                _calls.Push(nested.GetEnumerator());
            }
            else if (_wait.Subject is not Func<bool> condition || !condition())
            {
                _waitingSinceFrame = Clock.Frame;
                // Two scaled seconds yielded at time 10 are due at 12. Kinds without a duration
                // get a value too, but IsDue doesn't read it.
                _dueTime = _wait.Duration + _wait.Kind switch
                {
                    WaitKind.Seconds => Clock.PreciseTime,
                    WaitKind.RealSeconds => Clock.RealTime,
                    _ => Clock.PreciseUnscaledTime,
                };
                return;
            }
        }

        IsRunning = false;
    }
}
