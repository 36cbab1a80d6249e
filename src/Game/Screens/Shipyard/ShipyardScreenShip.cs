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
            var skeleton = SkeletonAnimation.Skeleton;
            skeleton.Play(0, skeleton.Rig.FindClip(name) is null ? SpacedName(name) : name, loop: true);
        }
    }

    // Some pictures name the clips of building and sailing with a space.
    private static string SpacedName(string name) => name switch
    {
        "under_construction" => "in progress",
        "set_sail" => "set sail",
        _ => name,
    };
}
