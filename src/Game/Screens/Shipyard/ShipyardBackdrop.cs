using Engine.Skeletons;

namespace Screens.Shipyard;

/// <summary>The view behind the ship, which follows the village's time of day.</summary>
public sealed class ShipyardBackdrop : Component
{
    private string? _playing;

    public required SkeletonGraphic SkeletonAnimation { get; init; }

    /// <param name="dayTime">From 0 at midnight to 1 at the next.</param>
    public static string GetAnimation(double dayTime) => dayTime switch
    {
        >= 0.2 and < 0.3 => "idle_dawn",
        >= 0.3 and < 0.7 => "idle_noon",
        >= 0.7 and < 0.8 => "idle_sunset",
        _ => "idle_night",
    };

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (Village.Instance is { } village && GetAnimation(village.Weather.DayTime) is var animation && animation != _playing)
        {
            _playing = animation;
            SkeletonAnimation.Skeleton.Play(0, animation, loop: true);
        }
    }
}
