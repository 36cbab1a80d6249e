namespace Marrowfen.Effects.Pooling;

/// <summary>A copy in one of the rings of the <see cref="EffectsController"/>.</summary>
public abstract class BaseEffect : Component
{
    /// <summary>Whether the effect is still running or visible.</summary>
    public abstract bool Active { get; }

    /// <summary>Runs right after the copy was placed and activated.</summary>
    public virtual void Spawned() => Stop();

    public virtual void Stop()
    {
    }

    protected override void OnDestroy() => EffectsController.EffectDestroyed(this);
}
