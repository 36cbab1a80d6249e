using Newtonsoft.Json;

namespace Marrowfen.Cracks;

/// <summary>The "cracks" section of a village's document.</summary>
public sealed class CrackManagerData
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public OrderedDictionary<string, CrackData> Cracks { get; init; } = [];
}

/// <summary>World seconds; -1 for never.</summary>
public sealed class CrackData
{
    public double LastShown { get; set; } = -1;

    public double LastClosed { get; set; } = -1;
}
