/*
 * Listens to the skeleton from OnStart until OnDestroy, so disabling the component in between does
 * not unhook it.
 */
using Engine.Particles;
using Engine.Skeletons;

namespace Marrowfen.Effects;

/// <summary>Plays particles whenever a clip passes a named event.</summary>
public sealed class StartParticlesOnSkeletalEvent : Component
{
    public required SkeletonRenderer SkeletonAnimation { get; init; }

    public required ParticleSystem ParticleSystem { get; init; }

    public required string EventName { get; init; }

    protected override void OnStart() => SkeletonAnimation.Skeleton.EventFired += HandleEvent;

    protected override void OnDestroy() => SkeletonAnimation.Skeleton.EventFired -= HandleEvent;

    private void HandleEvent(TrackEntry entry, string name)
    {
        // The match is exact and case-sensitive; the entry is not looked at, so the event counts
        // on whichever track it fires.
        if (name == EventName)
        {
            ParticleSystem.Play();
        }
    }
}
