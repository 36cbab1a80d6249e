using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
using Services.Backend;

namespace Modules.ServerFunctions;

/// <summary>
/// The title's "DeleteVillage": the village's document, the lanes of its two pools and their id counters. The counters go
/// too, because a counter above zero tells the game that the village once had villagers. Runs on the backend's worker,
/// so it reads nothing of the scene.
/// </summary>
public sealed class VillageDeletion : IServerScript
{
    public string FunctionName => "DeleteVillage";

    public object Run(JToken? parameter, IUserDocuments documents)
    {
        var villageId = parameter is { Type: JTokenType.String } ? parameter.Value<string>()! : throw new ArgumentException(
            "DeleteVillage takes the village id as a JSON string.", nameof(parameter));
        string[] pools = [$"{villageId}Peeps", $"{villageId}Objects"];
        var texts = documents.Texts();
        foreach (var key in texts.Keys.Where(key => key == villageId || pools.Any(pool => IsLaneOf(pool, key))))
        {
            documents.Write(key, null);
        }

        if (texts.GetValueOrDefault(SavePoolManager.SaveKey) is { } counterText && JObject.Parse(counterText) is var counters)
        {
            Array.ForEach(pools, pool => (counters["ids"] as JObject)?.Remove(pool));
            documents.Write(SavePoolManager.SaveKey, counters.ToString(Formatting.None));
        }

        return new { };
    }

    /// <summary>A lane's key is its pool's name followed by the lane's index.</summary>
    private static bool IsLaneOf(string pool, string key) =>
        key.StartsWith(pool, StringComparison.Ordinal) && uint.TryParse(key.AsSpan(pool.Length), out _);
}
