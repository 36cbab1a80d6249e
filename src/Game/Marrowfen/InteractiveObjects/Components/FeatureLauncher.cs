namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Opens a village feature, once it is available, when the object is selected.</summary>
public sealed class FeatureLauncher : Component
{
    private IFeature? _feature;

    public required FeatureType FeatureType { get; init; }

    protected override void OnStart()
    {
        _feature = Village.Instance?.Features.GetFeature<IFeature>(FeatureType);
        Owner.Require<Selectable>().OnSelected += Launch;
    }

    protected override void OnDestroy() => Owner.Get<Selectable>()?.OnSelected -= Launch;

    private void Launch()
    {
        if (_feature is { IsAvailable: true })
        {
            _feature.Launch();
        }
    }
}
