/*
 * Polls the object's particle systems from the start and destroys the object at the first check
 * that finds none running.
 */
using Engine.Particles;

namespace Marrowfen.Effects;

/// <summary>Removes its object once its particles are done.</summary>
public sealed class AutoDestroyParticles : Component
{
    private const float CheckInterval = 0.5f;

    public bool IncludeChildren { get; init; } = true;

    protected override void OnStart() => StartRoutine(DestroyWhenDone());

    private IEnumerable<Wait> DestroyWhenDone()
    {
        // Gathered once, so systems added later are not waited for; with none at all, the first
        // check destroys the object.
        var systems = IncludeChildren ? Owner.GetAllInChildren<ParticleSystem>() : Owner.GetAll<ParticleSystem>();
        while (systems.Exists(system => system.IsRunning))
        {
            yield return Wait.Seconds(CheckInterval);
        }

        Owner.Destroy();
    }
}
