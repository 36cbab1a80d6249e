using Newtonsoft.Json;

namespace Marrowfen.Puzzles;

/// <summary>The "puzzles" section of a village's document.</summary>
public sealed class PuzzleManagerData
{
    /// <summary>One record for every puzzle that ever registered; null until the first does.</summary>
    [JsonProperty("p")]
    public List<PuzzleData>? Puzzles { get; set; }
}

[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PuzzleData
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("st")]
    public bool Started { get; set; }

    [JsonProperty("fi")]
    public bool Finished { get; set; }

    [JsonProperty("r")]
    public bool Rewarded { get; set; }

    /// <summary>The steps that were seen done.</summary>
    [JsonProperty("s")]
    public List<int> Steps { get; init; } = [];

    /// <summary>The steps whose event was sent.</summary>
    [JsonProperty("e")]
    public List<int> Events { get; init; } = [];

    /// <summary>
    /// The vovevodur balance held as the reward's grant went, saved before it went: a later start tells by it whether the
    /// grant landed. None while no grant is on its way, and once one has been answered.
    /// </summary>
    [JsonProperty("vb")]
    public int? VovevodurBefore { get; set; }
}
