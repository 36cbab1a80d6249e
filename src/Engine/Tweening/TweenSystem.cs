namespace Engine.Tweening;

internal sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween?> _tweens = [];

    public FramePhase Phase => FramePhase.Animation;

    public T Add<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    // Leaves a hole, because a callback may build a sequence while the list is being stepped.
    public void Remove(Tween tween)
    {
        if (_tweens.LastIndexOf(tween) is >= 0 and var index)
        {
            _tweens[index] = null;
        }
    }

    public void Kill(Predicate<Tween> chosen)
    {
        foreach (var tween in _tweens)
        {
            if (tween is not null && chosen(tween))
            {
                tween.Kill();
            }
        }
    }

    public void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                tween?.Step();
            }
            catch (Exception exception)
            {
                tween?.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween is not { IsRunning: true });
    }
}
