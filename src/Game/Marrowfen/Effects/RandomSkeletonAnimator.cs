using Engine.Skeletons;

namespace Marrowfen.Effects;

/// <summary>While enabled, follows each clip of a skeleton with a random one.</summary>
public sealed class RandomSkeletonAnimator : Component
{
    public required SkeletonRenderer SkeletonAnimation { get; init; }

    public IReadOnlyList<string> Animations { get; init; } = [];

    protected override void OnEnable()
    {
        // Listening also while a clip is still running keeps the chain alive across a short switch-off.
        SkeletonAnimation.Skeleton.Completed += HandleComplete;
        if (SkeletonAnimation.Skeleton.Current(0) is null)
        {
            PlayRandomAnimation();
        }
    }

    protected override void OnDisable() => SkeletonAnimation.Skeleton.Completed -= HandleComplete;

    private void HandleComplete(TrackEntry entry)
    {
        if (entry is { Track: 0, Loop: false })
        {
            PlayRandomAnimation();
        }
    }

    private void PlayRandomAnimation()
    {
        if (Animations.Random() is { } clip)
        {
            SkeletonAnimation.Skeleton.Play(0, clip, loop: false);
        }
    }
}
