using Newtonsoft.Json;

namespace Marrowfen.Settings;

public sealed class IslandSettings
{
    /// <summary>Tried in order; the last is the fallback.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public IReadOnlyList<WeatherType> WeatherTypes { get; init; } =
    [
        new("rain", 10, 0.4f, 0.2f, 1, 2),
        new("lightrain", 15, 0.1f, 0.1f, 0.1f, 0.1f),
        new("storm", 3, 1, 0, 4, 2),
        new("drought", 7, 0, 0, 1, 2),
        new("sunny", -1, 0, 0, 1, 2),
    ];

    /// <summary>The fewest player hours between island events.</summary>
    public float IslandEventMinimumTimer { get; init; } = 16;

    /// <summary>The most player hours between island events.</summary>
    public float IslandEventMaximumTimer { get; init; } = 20;

    // Accepted in tuning files, but no rule reads these two.
    public float IslandEventFirstTimer { get; init; } = 0.5f;

    public float IslandEventForcedTimer { get; init; } = 0.5f;

    /// <param name="ChanceOf">Percent.</param>
    /// <param name="Intensity">From 0 (dry) to 1; up to <paramref name="IntensityRand"/> is added.</param>
    /// <param name="Duration">In day cycles; up to <paramref name="DurationRand"/> is added.</param>
    public sealed record WeatherType(
        string Id, int ChanceOf, float Intensity, float IntensityRand, float Duration, float DurationRand);
}
