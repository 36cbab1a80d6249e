using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Services.Crm;

/// <summary>What an operator would set up on the engagement service's dashboard.</summary>
public sealed class CrmSeed
{
    public Dictionary<string, JToken> Variables { get; } = [];

    public List<Campaign> Campaigns { get; } = [];

    /// <summary>Whatever is malformed is reported and skipped: the game is whole without any of it.</summary>
    internal static CrmSeed Load(string folder, Action<string> warn)
    {
        var seed = new CrmSeed();
        JObject file;
        try
        {
            file = Json.ReadSeedFile<JObject>(folder, "crm.json");
        }
        catch (ServiceStartException exception)
        {
            warn(exception.Message);
            return seed;
        }

        foreach (var variable in (file[nameof(Variables)] as JObject)?.Properties() ?? [])
        {
            seed.Variables[variable.Name] = variable.Value;
        }

        foreach (var entry in file[nameof(Campaigns)] as JArray ?? [])
        {
            try
            {
                seed.Campaigns.Add(Json.Read<Campaign>(entry));
            }
            catch (JsonException exception)
            {
                warn($"The campaign at {entry.Path} is skipped: {exception.Message}");
            }
        }

        return seed;
    }
}
