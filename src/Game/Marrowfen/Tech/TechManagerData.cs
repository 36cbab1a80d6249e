/*
 * Saves the shared levels together with any pending purchase.
 */
using Newtonsoft.Json;

namespace Marrowfen.Tech;

/// <summary>The "TechManager" document.</summary>
public sealed class TechManagerData : ISaveable
{
    /// <summary>
    /// A missing section leaves the zeros; an explicit null fails the read.
    /// </summary>
    [JsonProperty("tech_research", ObjectCreationHandling = ObjectCreationHandling.Replace, Required = Required.DisallowNull)]
    public VillageTechResearchData TechResearchData { get; init; } = VillageTechResearchData.AllAtZero();

    public string ToJson() => GameJson.Serialize(this);
}
