namespace Marrowfen.Features;

/// <summary>A gameplay system that a village may have, and that becomes available once the tribe has earned it.</summary>
public interface IFeature
{
    FeatureType FeatureType { get; }

    bool IsAvailable { get; }

    void SetAvailability(bool isAvailable);

    /// <summary>Opens the feature's screen.</summary>
    void Launch();
}
