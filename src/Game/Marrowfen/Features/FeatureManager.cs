namespace Marrowfen.Features;

/// <summary>A village's features, at most one of each type. Each registers itself when it is created.</summary>
public sealed class FeatureManager
{
    private readonly Dictionary<FeatureType, IFeature> _features = [];

    public void RegisterFeature(IFeature feature)
    {
        if (!_features.TryAdd(feature.FeatureType, feature))
        {
            Log.Error($"Feature of type {feature.FeatureType} already registered!");
        }
    }

    /// <summary>The feature; its absence is logged as an error.</summary>
    public T? GetFeature<T>(FeatureType type) where T : class, IFeature
    {
        if (!_features.TryGetValue(type, out var feature))
        {
            Log.Error($"Feature of type {type} not registered!");
        }

        return (T?)feature;
    }

    /// <summary>The feature, for callers to whom a village without it is nothing unusual.</summary>
    public T? Find<T>() where T : class, IFeature => _features.Values.OfType<T>().FirstOrDefault();
}
