using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

/// <summary>Plays animation definitions on an entity's skeleton, facing the way the entity does.</summary>
public sealed partial class AnimationController : Component
{
    private const float MixSeconds = 0.2f;

    private AnimationProperties? _animationProperties;

    public event Action<AnimationProperties>? OnAnimationChanged;

    public event Action<ObjectThoughtType>? OnThoughtChanged;

    public SkeletonRenderer? SkeletonAnimation { get; init; }

    /// <summary>What a portrait frames.</summary>
    public IReadOnlyList<SlotBone> HeadSlotBones { get; init; } = [];

    public Direction Direction { get; private set; } = Direction.SouthWest;

    /// <summary>Inside a group the skeleton's own place counts for nothing.</summary>
    private Sortable? Sorted => Owner.Get<SortingGroup>() ?? (Sortable?)SkeletonAnimation;

    /// <returns>The clip set now playing, or none when there was nothing to play.</returns>
    public AnimationProperties? SetAnimation(AnimationDefinitionBase? animationDefinition, int trackNum = 0)
    {
        if (SkeletonAnimation is null || animationDefinition?.Properties is not { } properties)
        {
            return null;
        }

        Play(SkeletonAnimation.Skeleton, properties, trackNum);
        if (!animationDefinition.SuppressObjectThought)
        {
            var thought = animationDefinition.ThoughtType;
            OnThoughtChanged?.Invoke(thought == ObjectThoughtType.None ? properties.ThoughtType : thought);
        }

        return _animationProperties;
    }

    /// <summary>Turns to the nearest direction that the current clip set has.</summary>
    public void SetDirection(Direction direction)
    {
        direction = _animationProperties?.GetValidDirection(direction) ?? direction;
        if (direction == Direction)
        {
            return;
        }

        Direction = direction;
        if (SkeletonAnimation is not null && _animationProperties is not null)
        {
            Play(SkeletonAnimation.Skeleton, _animationProperties, 0);
        }
    }

    public void SetSortingLayer(SortingLayer layer) => Sorted?.SortingLayer = layer;

    public void SetSortingOrder(int order) => Sorted?.Order = order;

    private void Play(Skeleton skeleton, AnimationProperties properties, int track)
    {
        var isSameMotion = properties == _animationProperties;
        _animationProperties = properties;
        Direction = properties.GetValidDirection(Direction);
        StartClip(skeleton, properties, track).MixDuration = isSameMotion ? 0 : MixSeconds;
        PlayCarryAnimation();
        skeleton.ResetPose();
        OnAnimationChanged?.Invoke(properties);
    }

    private TrackEntry StartClip(Skeleton skeleton, AnimationProperties properties, int track)
    {
        skeleton.ScaleX = properties.ShouldFlipX(Direction) ? -1 : 1;
        skeleton.TimeScale = properties.Speed;
        ShowFaceInPortraits(skeleton, properties, track);
        return skeleton.Play(track, properties.GetAnimationName(Direction), loop: true);
    }

    /// <summary>
    /// Turned away, the entity is drawn in portraits from the front, in step with the same motion, so that a portrait shows
    /// the face while the world sees the back. Left and right stay as they are.
    /// </summary>
    private void ShowFaceInPortraits(Skeleton skeleton, AnimationProperties properties, int track)
    {
        var facing = properties.GetValidDirection(FrontOf(Direction));
        var clip = properties.GetAnimationName(facing);
        var isTurnedAway = facing != Direction && !string.IsNullOrEmpty(clip) && skeleton.Rig.FindClip(clip) is not null;
        skeleton.SetPortraitClip(track, isTurnedAway ? clip : null, isTurnedAway ? (properties.ShouldFlipX(facing) ? -1 : 1) : null);
    }

    private static Direction FrontOf(Direction direction) => direction switch
    {
        Direction.North => Direction.South,
        Direction.NorthEast => Direction.SouthEast,
        Direction.NorthWest => Direction.SouthWest,
        _ => direction,
    };

    public sealed record SlotBone(string Slot, string Bone, float YOffset);
}
