namespace Marrowfen.GraphTasks.Actions;

/// <summary>Availability is not saved: graphs set it again at every load.</summary>
public sealed class SetFeatureAvailability : InstantTask
{
    public required FeatureType FeatureType { get; init; }

    public bool IsAvailable { get; init; }

    public override string Info => $"Feature Available: {FeatureType} = {IsAvailable}";

    protected override void Run() => Village.Instance?.Features.GetFeature<IFeature>(FeatureType)?.SetAvailability(IsAvailable);
}
