using Engine.Particles;

namespace Marrowfen.Effects.Binders;

/// <summary>Plays or stops the particle systems on and below its object whenever a condition's variable changes.</summary>
public abstract class ConditionalParticles : Component
{
    private List<ParticleSystem> _particleSystems = [];

    public required Conditions Conditions { get; init; }

    protected abstract bool ShouldPlay { get; }

    protected void OnConditionsChanged() =>
        _particleSystems.ForEach(ShouldPlay ? static system => system.Play() : static system => system.Stop());

    protected override void OnCreate()
    {
        _particleSystems = Owner.GetAllInChildren<ParticleSystem>();
        Conditions.Subscribe(OnConditionsChanged);
    }

    protected override void OnDestroy() => Conditions.Unsubscribe(OnConditionsChanged);
}

public sealed class EnableParticlesOnConditions : ConditionalParticles
{
    public bool Invert { get; init; }

    protected override bool ShouldPlay => Conditions.Evaluate() != Invert;

    // At the start rather than at creation, when the systems below have yet to play themselves on waking.
    protected override void OnStart() => OnConditionsChanged();
}

/// <summary>Leaves the particles as authored until a variable first changes.</summary>
public sealed class StopParticlesOnConditions : ConditionalParticles
{
    protected override bool ShouldPlay => !Conditions.Evaluate();
}
