using Audio;
using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

/// <summary>One motion as seen from up to eight directions.</summary>
public sealed class AnimationProperties
{
    /// <summary>The clip of every direction that has no entry of its own.</summary>
    public required string AnimationName { get; init; }

    public float Speed { get; init; } = 1;

    public ObjectThoughtType ThoughtType { get; init; }

    public ClipBucket? AudioClipBucket { get; init; }

    public bool IsPositionalSound { get; init; }

    public DirectionalAnimationProperties[] DirectionalAnimations { get; init; } = [];

    public string GetAnimationName(Direction direction) => EntryFor(direction)?.AnimationName ?? AnimationName;

    public bool ShouldFlipX(Direction direction) => EntryFor(direction)?.FlipX ?? false;

    /// <summary>The nearest direction that has a clip; the earlier entry wins a tie.</summary>
    public Direction GetValidDirection(Direction desired)
    {
        var (best, bestTurn) = (desired, int.MaxValue);
        foreach (var entry in DirectionalAnimations)
        {
            var turn = Math.Abs(AngleOf(desired) - AngleOf(entry.Direction));
            turn = Math.Min(turn, 360 - turn);
            if (entry.AnimationName.Length > 0 && turn < bestTurn)
            {
                (best, bestTurn) = (entry.Direction, turn);
            }
        }

        return best;
    }

    private static int AngleOf(Direction direction) => direction switch
    {
        Direction.NorthEast => 45,
        Direction.East => 90,
        Direction.SouthEast => 135,
        Direction.South => 180,
        Direction.SouthWest => 225,
        Direction.West => 270,
        Direction.NorthWest => 315,
        _ => 0,
    };

    private DirectionalAnimationProperties? EntryFor(Direction direction)
    {
        foreach (var entry in DirectionalAnimations)
        {
            if (entry.Direction == direction)
            {
                return entry;
            }
        }

        return null;
    }

    /// <param name="AnimationName">Empty when the direction has no clip.</param>
    public sealed record DirectionalAnimationProperties(Direction Direction, string AnimationName, bool FlipX = false);
}
