/*
 * Plays the looping skeleton animation for a ship's state, at the scale and draw order the caller
 * gives.
 */
using Engine.Skeletons;

namespace Marrowfen.Ships;

/// <summary>Shows a ship at its mooring.</summary>
public sealed class InGameShip : Component
{
    public required SkeletonRenderer SkeletonAnimation { get; init; }

    /// <summary>
    /// Ready and Traveling both show the finished hull through the default.
    /// </summary>
    public static string GetAnimation(Ship ship) => ship.State switch
    {
        ShipState.Building => "under_construction",
        ShipState.Repairing => "damaged",
        _ => "complete",
    };

    public void SetShip(Ship ship, float scale, int orderInLayer)
    {
        SkeletonAnimation.Skeleton.Play(0, GetAnimation(ship), loop: true);
        SkeletonAnimation.Owner.LocalScale = new Vector2(scale);
        SkeletonAnimation.Order = orderInLayer;
    }
}
