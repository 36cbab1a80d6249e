/*
 * Separates the reporting of input from its effect: the public methods only enqueue, and Step
 * later replays the queue. Play applies one report at a time, sending pointer reports to the
 * PointerRouter and keys through Strike. Pressed keys, strokes, wheel and text last until the next
 * Step, while held keys, the pointer's position and its button carry over.
 */
namespace Engine.Input;

/// <summary>Queues what the host reports and plays it back in order, so that a click shorter than a frame is not lost.</summary>
public sealed class ControlState
{
    private readonly Queue<Report> _reports = new();
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly List<Key> _strokes = [];
    private readonly List<(Key Key, Action Handler)> _bindings = [];
    private bool _isPointerDown;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>Given the first look at every key that goes down; by returning true it keeps the key from the bindings.</summary>
    public Func<Key, bool>? KeyInterceptor { get; set; }

    /// <summary>
    /// Starts left of the window, where the router's RefreshHover treats a negative X as hovering
    /// over nothing.
    /// </summary>
    internal Vector2 PointerPosition { get; private set; } = new(-1, -1);

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal IReadOnlyList<Key> KeyStrokes => _strokes;

    private static PointerRouter Router => Runtime.Service<PointerRouter>();

    public void MovePointer(Vector2 screenPoint) => _reports.Enqueue(new(Kind.Move, screenPoint));

    public void PressPointer() => _reports.Enqueue(new(Kind.Press));

    public void ReleasePointer() => _reports.Enqueue(new(Kind.Release));

    public void TurnWheel(float notches) => _reports.Enqueue(new(Kind.Wheel, new(0, notches)));

    /// <summary>Reporting a key that is already held is a repeat.</summary>
    public void PressKey(Key key) => _reports.Enqueue(new(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => _reports.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => _reports.Enqueue(new(Kind.Text, Text: text));

    internal bool IsHeld(Key key) => _held.Contains(key);

    internal bool WasPressed(Key key) => _pressed.Contains(key);

    internal void Bind(Key key, Action handler)
    {
        // Removing an equal pair first keeps one entry per key and handler; binding again moves
        // the handler to the end of the calling order.
        Unbind(key, handler);
        _bindings.Add((key, handler));
    }

    internal void Unbind(Key key, Action handler) => _bindings.Remove((key, handler));

    internal void Step()
    {
        _pressed.Clear();
        _strokes.Clear();
        (Wheel, TypedText) = (0, "");
        // A report enqueued by a handler during the replay is still played in this Step.
        while (_reports.TryDequeue(out var report))
        {
            Play(report);
        }
    }

    internal void RefreshHover() => Router.RefreshHover(PointerPosition);

    /// <summary>The window is going away, and with it the reports of whatever is held being let go.</summary>
    internal void ReleaseEverything()
    {
        _reports.Clear();
        _held.Clear();
        // Played directly, so a held pointer lets go at its last position without waiting for a
        // Step; if it is not down, the case's guard drops this.
        Play(new(Kind.Release));
    }

    private void Play(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move when report.Amount != PointerPosition:
                PointerPosition = report.Amount;
                Router.Move(PointerPosition);
                break;
            // A second press without a release between matches no case and is dropped, so the
            // router sees presses and releases in turn.
            case Kind.Press when !_isPointerDown:
                _isPointerDown = true;
                Router.Press(PointerPosition);
                break;
            case Kind.Release when _isPointerDown:
                _isPointerDown = false;
                Router.Release(PointerPosition);
                break;
            case Kind.Wheel:
                // Sums the frame's turns for pollers, while the router gets each one: reports of 1
                // and 2 leave Wheel at 3 after two scrolls.
                Wheel += report.Amount.Y;
                Router.Scroll(PointerPosition, report.Amount.Y);
                break;
            case Kind.KeyDown:
                Strike(report.Key);
                break;
            case Kind.KeyUp:
                _held.Remove(report.Key);
                break;
            case Kind.Text:
                TypedText += report.Text;
                break;
        }
    }

    private void Strike(Key key)
    {
        _strokes.Add(key);
        // Add returns false for a repeat, which ends here as a stroke only, before the interceptor
        // is asked. An intercepted key stays held, so its repeats do not reach the bindings
        // either.
        if (!_held.Add(key) || KeyInterceptor?.Invoke(key) == true)
        {
            return;
        }

        _pressed.Add(key);
        // FindAll copies the matches, so a handler may bind or unbind while they run; one unbound
        // midway is still called this time.
        _bindings.FindAll(binding => binding.Key == key).ForEach(binding => Log.Guard(binding.Handler));
    }

    private readonly record struct Report(Kind Kind, Vector2 Amount = default, Key Key = default, string? Text = null);
}
