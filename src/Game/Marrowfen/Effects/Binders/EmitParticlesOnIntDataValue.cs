using Engine.Particles;

namespace Marrowfen.Effects.Binders;

/// <summary>
/// Plays particles while a variable has one value. It listens only from the end of its first frame, after a load.
/// </summary>
public sealed class EmitParticlesOnIntDataValue : IntDataBinder
{
    /// <summary>By default the one on its own object.</summary>
    public ParticleSystem? ParticleSystem { get; init; }

    public int ValueToEmitParticles { get; init; }

    public bool UpdateOnlyOnValueChange { get; init; } = true;

    protected override void Refresh()
    {
        var system = ParticleSystem ?? Owner.Get<ParticleSystem>();
        if (IntData.Value == ValueToEmitParticles)
        {
            system?.Play();
        }
        else
        {
            system?.Stop();
        }
    }

    protected override void OnEnable() => StartRoutine(ListenFromFrameEnd());

    protected override void OnStart()
    {
    }

    private IEnumerable<Wait> ListenFromFrameEnd()
    {
        // A scene may be created in one frame and started, restoring its variables, only in the next.
        yield return Wait.Until(() => IsStarted);
        yield return Wait.EndOfFrame;
        Listen(IsActiveAndEnabled);
        if (IsActiveAndEnabled && !UpdateOnlyOnValueChange)
        {
            Refresh();
        }
    }
}
