using Modules.ServerFunctions;

namespace Modules;

/// <summary>
/// The game's functions on the backend. The success action gets whatever the function answered, a refusal included;
/// the failure action gets a text when there was no answer. Nothing is retried.
/// </summary>
public abstract class ServerFunctionModule : ModuleBase
{
    public override string Name => nameof(ServerFunctionModule);

    public override void Enter(ModuleManager manager) => manager.ReportSuccess();

    public void AwardItems(IEnumerable<string> itemIds, Action<AwardItemsResponse>? onSuccess, Action<string>? onFailure) =>
        Call("AwardItems", itemIds, "Failed to award items", onSuccess, onFailure);

    public void UpdateUserCurrency(
        IReadOnlyDictionary<string, int> changes, Action<UpdateUserCurrenciesResponse>? onSuccess, Action<string>? onFailure) =>
        Call("UpdateUserCurrency", changes, "Failed to update user currency", onSuccess, onFailure);

    public void ResetUserCurrenciesToDefault(Action<BaseResponse>? onSuccess, Action<string>? onFailure) =>
        Call("ResetUserCurrenciesToDefault", null, "Failed to reset user currencies", onSuccess, onFailure);

    public void DeleteVillage(string villageId, Action<BaseResponse>? onSuccess, Action<string>? onFailure) =>
        Call("DeleteVillage", villageId, "Failed to delete the village", onSuccess, onFailure);

    public void GetProfileConflictInfo(
        string userID,
        string conflictId,
        string loginProviderName,
        Action<GetProfileConflictInfoResponse>? onSuccess,
        Action<string>? onFailure)
    {
        var request = new GetProfileConflictInfoRequest(conflictId, loginProviderName) { ProfileID = userID };
        Call("GetProfileConflictInfo", request, "Failed to get the profiles", onSuccess, onFailure);
    }

    public void RegisterGenericID(
        string serviceName, string genericID, Action<BaseResponse>? onSuccess, Action<string>? onFailure)
    {
        var request = new RegisterGenericIDRequest(serviceName, genericID);
        Call("RegisterGenericID", request, "Failed to register the id", onSuccess, onFailure);
    }

    /// <summary><paramref name="noResult"/> is the failure text for an answer without a readable result.</summary>
    protected abstract void Call<TResponse>(
        string functionName, object? parameter, string noResult, Action<TResponse>? onSuccess, Action<string>? onFailure)
        where TResponse : BaseResponse;
}
