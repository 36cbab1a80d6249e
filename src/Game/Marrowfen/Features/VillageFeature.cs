namespace Marrowfen.Features;

/// <summary>A feature that sits on the village's root object and registers itself there.</summary>
public abstract class VillageFeature(FeatureType featureType) : Component, IFeature
{
    public FeatureType FeatureType => featureType;

    /// <summary>Never saved: every load starts without the feature, until an object's state graph opens it.</summary>
    public bool IsAvailable { get; private set; }

    protected Village Village { get; private set; } = null!;

    public void SetAvailability(bool isAvailable) => IsAvailable = isAvailable;

    /// <summary>Opens the feature's screen. Whether it is available is the caller's business.</summary>
    public abstract void Launch();

    protected override void OnCreate()
    {
        Village = Owner.Require<Village>();
        Village.Features.RegisterFeature(this);
    }
}
