namespace Engine.Tweening;

public enum LoopKind
{
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,

    /// <summary>Every pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>A change spread over time. It starts by itself and is killed when its owner is destroyed.</summary>
public abstract class Tween(IDestroyable? owner, Ease ease)
{
    private Ease _ease = ease;
    private LoopKind _loopKind;
    private int _passes = 1;
    private double _elapsed;
    private Action? _onComplete;

    public bool IsRunning { get; private set; } = true;

    /// <summary>For a routine to yield: waits until the tween has completed or been killed.</summary>
    public Wait Finished => Wait.Until(() => !IsRunning);

    internal IDestroyable? Owner => owner;

    internal float TotalSeconds => PassSeconds * _passes;

    protected abstract float PassSeconds { get; }

    public Tween Eased(Ease curve)
    {
        _ease = curve;
        return this;
    }

    public Tween Looping(LoopKind kind = LoopKind.Restart, int passes = int.MaxValue)
    {
        (_loopKind, _passes) = (kind, passes);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal void Step()
    {
        _elapsed += Clock.Delta;
        Seek(_elapsed);
    }

    internal void Seek(double seconds)
    {
        IsRunning &= owner is not { IsDestroyed: true };
        if (!IsRunning || seconds < 0)
        {
            return;
        }

        var passes = PassSeconds > 0 ? Math.Min(seconds / PassSeconds, _passes) : _passes;
        var isOver = seconds >= TotalSeconds || passes >= _passes;
        var pass = isOver ? _passes - 1 : (int)passes;
        var t = isOver ? 1 : (float)(passes - pass);
        Apply(_loopKind switch
        {
            LoopKind.Yoyo when pass % 2 == 1 => _ease.At(1 - t),
            LoopKind.Incremental => pass + _ease.At(t),
            _ => _ease.At(t),
        }, pass);
        if (isOver && IsRunning)
        {
            IsRunning = false;
            _onComplete?.Invoke();
        }
    }

    internal void Rewind() => IsRunning = true;

    protected abstract void Apply(float progress, int pass);
}
