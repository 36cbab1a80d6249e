/*
 * Runs a named server function for the signed-in account. Run picks a built-in function by name,
 * then falls back to the supplied scripts, and turns the result into a JSON object with Success
 * and Error filled in. The built-in functions work through the account's inventory and wallet or
 * the credentials. A function can fail by returning an Error member, which is an ordinary answer,
 * or by throwing, which refuses the whole call.
 */
using Newtonsoft.Json.Linq;
using Services.Backend.Calls;

namespace Services.Backend.Embedded;

/// <summary>The game's own functions, as they would be deployed on a hosted title.</summary>
internal sealed class ServerFunctions(
    Account account, BackendSeed seed, Credentials credentials, IReadOnlyList<IServerScript> scripts)
{
    private const string PremiumCurrency = "LS";

    public ExecuteCloudScriptResult Run(ExecuteCloudScriptRequest request)
    {
        var parameter = request.FunctionParameter;
        // The cast requires the result to serialize as a JSON object; an array or a plain value
        // would throw here.
        var result = (JObject)Json.ToToken(request.FunctionName switch
        {
            "AwardItems" => AwardItems(Json.Read<List<string>>(parameter)),
            "UpdateUserCurrency" => UpdateUserCurrency(Json.Read<Dictionary<string, int>>(parameter)),
            "ResetUserCurrenciesToDefault" => ResetUserCurrenciesToDefault(),
            "GetProfileConflictInfo" => GetProfileConflictInfo(Json.Read<JObject>(parameter)),
            "RegisterGenericID" => RegisterGenericId(Json.Read<JObject>(parameter)),
            var name => scripts.FirstOrDefault(script => script.FunctionName == name) is { } script
                ? script.Run(parameter, account.Documents)
                : throw new RefusedException(PlayFabErrorCode.CloudScriptNotFound, $"There is no function '{name}'."),
        });
        // Success must be worked out before the next line, which gives every result an Error
        // member.
        result["Success"] = !result.ContainsKey("Error");
        result["Error"] ??= "";
        return new ExecuteCloudScriptResult(result);
    }

    private object AwardItems(List<string> itemIds)
    {
        // The ids are checked before anything is granted, because a returned Error does not throw
        // and so would not undo grants already made.
        if (itemIds.Find(id => seed.Find(id) is null) is { } unknown)
        {
            return new { Error = $"There is no item '{unknown}'." };
        }

        // ToList forces the grants to run now. Left lazy, they would run after Balances was read,
        // and currency from bundles would be missing from the answer.
        var granted = itemIds.SelectMany(id => account.Inventory.Grant(id)).ToList();
        return new { Granted = granted, Currencies = account.Wallet.Balances() };
    }

    private object UpdateUserCurrency(Dictionary<string, int> changes)
    {
        // Changes apply one by one, and a refused one throws, leaving the transaction to undo
        // those before it.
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

    private object GetProfileConflictInfo(JObject request)
    {
        return new { DeviceInfo = Describe("ProfileID"), ConflictInfo = Describe("ConflictID") };

        object Describe(string member)
        {
            var profile = account.Other(Json.Read<string>(request[member]));
            return new { profile.Created, Vovevodur = profile.Wallet.Balance(PremiumCurrency) };
        }
    }

    /// <summary>
    /// Without force, an id already linked elsewhere is to be refused with the code passed last.
    /// </summary>
    private EmptyResult RegisterGenericId(JObject request) => credentials.Link(
        account.Id,
        Credential.Generic((string?)request["ServiceName"], (string?)request["GenericID"]),
        force: false,
        PlayFabErrorCode.LinkedAccountAlreadyClaimed);
}
