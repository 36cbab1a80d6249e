namespace Engine.Tweening;

/// <summary>Tweens laid out on one time line. It only runs forwards: loop it with <see cref="LoopKind.Restart"/>.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _length;
    private int _pass;

    internal TweenSequence(IDestroyable? owner)
        : base(owner, Ease.Linear)
    {
    }

    protected override float PassSeconds => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        _lastStart = _length;
        return With(tween);
    }

    /// <summary>Adds a tween that starts together with the last one added.</summary>
    public TweenSequence With(Tween tween)
    {
        Runtime.Service<TweenSystem>().Remove(tween);
        _steps.Add((_lastStart, tween));
        _length = Math.Max(_length, _lastStart + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds) => Then(Tweens.After(null, seconds, static () => { }));

    public TweenSequence Call(Action action) => Then(Tweens.After(null, 0, action));

    protected override void Apply(float progress, int pass)
    {
        if (pass != _pass)
        {
            SeekSteps(1);
            _steps.ForEach(static step => step.Tween.Rewind());
            _pass = pass;
        }

        SeekSteps(progress);
    }

    private void SeekSteps(float progress)
    {
        for (var i = 0; i < _steps.Count && IsRunning; i++)
        {
            _steps[i].Tween.Seek(progress >= 1 ? float.MaxValue : (progress * _length) - _steps[i].Start);
        }
    }
}
