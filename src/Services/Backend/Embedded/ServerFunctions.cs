using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services.Backend.Calls;

namespace Services.Backend.Embedded;

/// <summary>The game's own functions, as they would be deployed on a hosted title.</summary>
internal sealed class ServerFunctions(Account account, BackendSeed seed, Credentials credentials)
{
    private const string PremiumCurrency = "LS";
    private const string RecordIdsKey = "SavePoolManager";

    public ExecuteCloudScriptResult Run(ExecuteCloudScriptRequest request)
    {
        var parameter = request.FunctionParameter;
        var result = (JObject)Json.ToToken(request.FunctionName switch
        {
            "AwardItems" => AwardItems(Json.Read<List<string>>(parameter)),
            "UpdateUserCurrency" => UpdateUserCurrency(Json.Read<Dictionary<string, int>>(parameter)),
            "ResetUserCurrenciesToDefault" => ResetUserCurrenciesToDefault(),
            "DeleteVillage" => DeleteVillage(Json.Read<string>(parameter)),
            "GetProfileConflictInfo" => GetProfileConflictInfo(Json.Read<JObject>(parameter)),
            "RegisterGenericID" => RegisterGenericId(Json.Read<JObject>(parameter)),
            var name => throw new RefusedException(PlayFabErrorCode.CloudScriptNotFound, $"There is no function '{name}'."),
        });
        result["Success"] = !result.ContainsKey("Error");
        result["Error"] ??= "";
        return new ExecuteCloudScriptResult(result);
    }

    private object AwardItems(List<string> itemIds)
    {
        if (itemIds.Find(id => seed.Find(id) is null) is { } unknown)
        {
            return new { Error = $"There is no item '{unknown}'." };
        }

        var granted = itemIds.SelectMany(id => account.Inventory.Grant(id)).ToList();
        return new { Granted = granted, Currencies = account.Wallet.Balances() };
    }

    private object UpdateUserCurrency(Dictionary<string, int> changes)
    {
        foreach (var (code, change) in changes)
        {
            account.Wallet.Add(code, change);
        }

        return new { Currencies = account.Wallet.Balances() };
    }

    private object ResetUserCurrenciesToDefault()
    {
        account.Wallet.Reset();
        return new { };
    }

    /// <summary>The id counters go too: a counter above zero tells the game that the village once had villagers.</summary>
    private object DeleteVillage(string villageId)
    {
        string[] pools = [$"{villageId}Peeps", $"{villageId}Objects"];
        var documents = account.Documents.All();
        foreach (var key in documents.Keys.Where(key => key == villageId || pools.Any(pool => IsLaneOf(pool, key))))
        {
            account.Documents.Set(key, null);
        }

        if (documents.GetValueOrDefault(RecordIdsKey)?.Value is { } text && Json.Read<JObject>(text) is var counters)
        {
            Array.ForEach(pools, pool => (counters["ids"] as JObject)?.Remove(pool));
            account.Documents.Set(RecordIdsKey, counters.ToString(Formatting.None));
        }

        return new { };

        static bool IsLaneOf(string pool, string key) =>
            key.StartsWith(pool, StringComparison.Ordinal) && uint.TryParse(key.AsSpan(pool.Length), out _);
    }

    private object GetProfileConflictInfo(JObject request)
    {
        return new { DeviceInfo = Describe("ProfileID"), ConflictInfo = Describe("ConflictID") };

        object Describe(string member)
        {
            var profile = account.Other(Json.Read<string>(request[member]));
            return new { profile.Created, Vovevodur = profile.Wallet.Balance(PremiumCurrency) };
        }
    }

    private EmptyResult RegisterGenericId(JObject request) => credentials.Link(
        account.Id,
        Credential.Generic((string?)request["ServiceName"], (string?)request["GenericID"]),
        force: false,
        PlayFabErrorCode.LinkedAccountAlreadyClaimed);
}
