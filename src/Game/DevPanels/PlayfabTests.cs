using Engine.UI;
using Services;
using Services.Backend;
using Services.Backend.Calls;

namespace DevPanels;

/// <summary>Signs in to the backend with the device's identifier at the press of a button. Outcomes go to the log.</summary>
public sealed class PlayfabTests : Component
{
    public event Action<LoginResult>? OnLoginEvent;

    public bool LoggedIn { get; private set; }

    public string PlayfabID { get; private set; } = "";

    public string EntityID { get; private set; } = "";

    public string EntityType { get; private set; } = "";

    public static void OnTestFailed(PlayFabError error)
    {
        Log.Info($"test failure {error.Call} {error.Code} {error.Message}");
        Log.Info($"error report: {error.Report}");
    }

    public void DeviceIDLogin()
    {
        var services = Runtime.Service<ServiceSet>();
        var login = new LoginWithAndroidDeviceIDRequest(services.DeviceId, Device.OperatingSystem, Device.Model) { CreateAccount = true };
        services.Backend.Send(login, LoginPostProcess, OnTestFailed);
    }

    public void LoginPostProcess(LoginResult result)
    {
        Log.Info($"login post {result.PlayFabId}");
        PlayfabID = result.PlayFabId;
        EntityID = result.EntityToken?.Entity?.Id ?? "";
        EntityType = result.EntityToken?.Entity?.Type ?? "";
        LoggedIn = true;
        OnLoginEvent?.Invoke(result);
    }

    protected override void OnUpdate()
    {
        if (!LoggedIn && DebugGui.Button(new Rect(20, 20, 240, 44), "Login to Playfab"))
        {
            DeviceIDLogin();
        }
    }
}
