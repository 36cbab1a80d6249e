using Engine.UI;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services;
using Services.Backend;
using Services.Backend.Calls;

namespace DevPanels;

/// <summary>Signs in to the backend with the device's identifier at the press of a button. Outcomes go to the log.</summary>
public sealed class PlayfabTests : Component
{
    public event Action<LoginResult>? OnLoginEvent;

    /// <summary>The title to sign in to. One that was chosen at launch holds over it.</summary>
    public required string TitleId { get; init; }

    /// <summary>In interface pixels from the top left; shown until the sign-in succeeds.</summary>
    public required Rect LoginButton { get; init; }

    public bool LoggedIn { get; private set; }

    public string PlayfabID { get; private set; } = "";

    public string EntityID { get; private set; } = "";

    public string EntityType { get; private set; } = "";

    /// <summary>The backend's answer, which holds the ticket and the entity of the login.</summary>
    public LoginResult? AuthenticationContext { get; private set; }

    private static ServiceSet Outside => Runtime.Service<ServiceSet>();

    public static void OnTestSuccess(ExecuteCloudScriptResult result) =>
        Log.Info($"test success {result.FunctionResult?.ToString(Formatting.None)}");

    public static void OnTestFailed(PlayFabError error)
    {
        var details = string.Join(", ", error.Details?.SelectMany(detail => detail.Value) ?? []);
        Log.Info($"test failure {error.Call} {error.HttpStatus} {error.HttpCode}");
        Log.Info($"test failure {error.Code} {details} {error.Message}");
        Log.Info($"error report: {error.Report}");
    }

    public void DeviceIDLogin()
    {
        var login = new LoginWithAndroidDeviceIDRequest(Outside.DeviceId, Device.OperatingSystem, Device.Model);
        Outside.Backend.TitleId = TitleId;
        Outside.Backend.Send(login with { CreateAccount = true }, LoginPostProcess, OnTestFailed);
    }

    /// <summary>Calls a server function by awarding nothing, which leaves the account as it was.</summary>
    public void CallServerFunction() =>
        Outside.Backend.Send(new ExecuteCloudScriptRequest("AwardItems", new JArray()), OnTestSuccess, OnTestFailed);

    public void LoginPostProcess(LoginResult result)
    {
        Log.Info($"login post {result.PlayFabId}");
        PlayfabID = result.PlayFabId;
        EntityID = result.EntityToken?.Entity?.Id ?? "";
        EntityType = result.EntityToken?.Entity?.Type ?? "";
        AuthenticationContext = result;
        LoggedIn = true;
        OnLoginEvent?.Invoke(result);
    }

    protected override void OnUpdate()
    {
        if (!LoggedIn && DebugGui.Button(LoginButton, "Login to Playfab"))
        {
            DeviceIDLogin();
        }
    }
}
