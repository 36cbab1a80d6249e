using Engine.Particles;

namespace Marrowfen.Effects.Pooling;

/// <summary>Plays its particle system, and goes back to its ring when the last particle is gone.</summary>
public sealed class ParticleEffect : BaseEffect
{
    private ParticleSystem? _particles;

    /// <summary>Clears what is left of the last playing before the next.</summary>
    public bool ClearOnPlay { get; init; } = true;

    public override bool Active => _particles is { IsRunning: true };

    public override void Spawned()
    {
        _particles = Owner.Get<ParticleSystem>();
        if (ClearOnPlay)
        {
            _particles?.Clear();
        }

        _particles?.Play();
    }

    public override void Stop() => _particles?.Stop();

    protected override void OnUpdate()
    {
        if (!Active)
        {
            EffectsController.Return(this);
        }
    }
}
