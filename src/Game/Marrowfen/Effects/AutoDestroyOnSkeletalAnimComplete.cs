/*
 * Listens for the skeleton's Completed event, then starts a routine that polls the particles and
 * destroys the owner when they are finished. Only the first completion counts, because the handler
 * unsubscribes itself.
 */
using Engine.Particles;
using Engine.Skeletons;

namespace Marrowfen.Effects;

/// <summary>Destroys an effect once its clip has played through.</summary>
public sealed class AutoDestroyOnSkeletalAnimComplete : Component
{
    private const float SecondsBetweenChecks = 0.5f;

    public required SkeletonRenderer SkeletonAnimation { get; init; }

    /// <summary>Whether the particles below it may die out first.</summary>
    public bool WaitForParticles { get; init; } = true;

    protected override void OnStart() => SkeletonAnimation.Skeleton.Completed += HandleCompleted;

    /// <summary>
    /// Covers destruction before the clip completes; removing a handler that is already gone does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => SkeletonAnimation.Skeleton.Completed -= HandleCompleted;

    private void HandleCompleted(TrackEntry entry)
    {
        SkeletonAnimation.Skeleton.Completed -= HandleCompleted;
        // The systems are collected once, at completion. An empty list ends the wait at its first
        // check.
        StartRoutine(DestroyAfter(WaitForParticles ? Owner.GetAllInChildren<ParticleSystem>() : []));
    }

    private IEnumerable<Wait> DestroyAfter(List<ParticleSystem> particles)
    {
        while (particles.Exists(system => system.IsAlive() && system.IsRunning))
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
        }

        Owner.Destroy();
    }
}
