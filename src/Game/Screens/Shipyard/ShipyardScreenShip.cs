using Engine.Skeletons;

namespace Screens.Shipyard;

public sealed class ShipyardScreenShip : Component
{
    public required SkeletonGraphic SkeletonAnimation { get; init; }

    /// <summary>Without a name the ship is hidden.</summary>
    public void SetAnimation(string? name)
    {
        SkeletonAnimation.Owner.IsActive = !string.IsNullOrEmpty(name);
        if (!string.IsNullOrEmpty(name))
        {
            SkeletonAnimation.Skeleton.Play(0, name, loop: true);
        }
    }
}
