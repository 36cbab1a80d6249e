using Modules.LoginProviders;
using Services.Backend.Calls;

namespace Modules;

/// <summary>
/// Logs in with the device, and ties the platform's account to the same backend account where that takes nothing from
/// another. Every failure ends in an alert that restarts the game.
/// </summary>
public sealed partial class PlayfabLoginModule : LoginModule
{
    public LoginDetails LoginDetails { get; } = new();

    /// <summary>
    /// True when the device account that this install was logged in to before is out of reach: its id is lost, a new account
    /// begins, and no platform sign-in leads back to the old one.
    /// </summary>
    public bool HasLostEarlierAccount { get; private set; }

    private ILoginProvider DeviceProvider => field ??= new DeviceLoginProvider(Backend, Outside.DeviceId);

    private ILoginProvider PlatformProvider =>
        field ??= new GPGSLoginProvider(Backend, ModuleManager.GetModule<GPGSLoginModule>());

    public override void Enter(ModuleManager manager)
    {
        Trace("Enter state");
        if (Settings.ForCurrentPlatform() is not { } settings)
        {
            Log.Error($"PlayfabLoginModule: No settings found for current platform '{ModuleManager.CurrentPlatform}'");
            manager.ReportFailure();
            return;
        }

        Backend.TitleId = settings.AppId;
        LoginDetails.Load();
        NotifyLoginDetailLoaded();
        manager.Supervise(RunAsync(() => LogInAsync(manager), _ => "Error while logging in. Please restart."));
    }

    public override string LastKnownUserId() => LoginDetails.LastUserID();

    private static void Trace(string text) => Log.Info($"PlayFabLoginModule: {text}");

    private static Task<LoginToPlayfabResult> LogInWith(ILoginProvider provider, bool createAccount = false)
    {
        Backend.ForgetAllCredentials();
        return provider.LoginToPlayFabWithProviderAsync(createAccount);
    }

    /// <summary>Runs a flow and ends each of its failures in the alert.</summary>
    private static async Task RunAsync(Func<Task> flow, Func<Exception, string> onUnexpected)
    {
        try
        {
            await flow();
        }
        catch (FlowFailure failure)
        {
            RestartAlert.Show(failure.Message);
        }
        catch (Exception exception)
        {
            RestartAlert.Show(onUnexpected(exception));
        }
    }

    private static FlowFailure Failure(string trace, ProviderResult result, string alert)
    {
        Trace($"{trace}: {result.Report}");
        return new FlowFailure(alert);
    }

    private async Task LogInAsync(ModuleManager manager)
    {
        SetPlatformLoginButtonAvailability(true);
        LoginDetails.AddDeviceID(Outside.DeviceId);
        Trace("Attempting login to Playfab with device id");
        var device = await LogInWith(DeviceProvider);
        if (!device.Success && !device.IsAccountNotFound)
        {
            throw Failure(
                "Error logging into Playfab with device", device, "Could not do initial log in with device. Please restart.");
        }

        SetPlatformLoginButtonAvailability(!PlatformProvider.IsLoggedIn);
        var (login, provider) = !PlatformProvider.IsLoggedIn ? (await LogInWithDeviceAloneAsync(device), DeviceProvider)
            : device.Success ? (await LinkPlatformToDeviceAccountAsync(), DeviceProvider)
            : await AdoptPlatformAccountAsync();

        Trace($"Login success with {provider.ProviderName}");
        // A new account on an id made afresh, where this install had one before: the earlier tribe is out of reach. A platform
        // account found again is that tribe, and loses nothing.
        HasLostEarlierAccount = login.NewlyCreated
            && (Outside.IsDeviceIdMislaid || (Outside.IsDeviceIdFresh && LoginDetails.LastUserID().Length > 0));
        LoginDetails.AddUserID(login.PlayFabId);
        CompleteLogin(login.PlayFabId);
        manager.ReportSuccess();
    }

    private async Task<LoginResult> LogInWithDeviceAloneAsync(LoginToPlayfabResult device)
    {
        if (!device.Success)
        {
            Trace("No account found for device on Playfab; force login with device id");
            device = await LogInWith(DeviceProvider, createAccount: true);
        }

        var login = device.Result ?? throw Failure(
            "Error logging into Playfab with device",
            device,
            "Could not log in with device, and no platform is logged in. Please restart.");
        Trace("Device login to Playfab successful; platform not logged in");
        return login;
    }

    /// <summary>A new install on a signed-in device continues the platform account's game.</summary>
    private async Task<(LoginResult, ILoginProvider)> AdoptPlatformAccountAsync()
    {
        var name = PlatformProvider.ProviderName;
        Trace($"No account found for device on Playfab, force login to Playfab with platform provider: '{name}'");
        var platform = await LogInWith(PlatformProvider, createAccount: true);
        if (!platform.Success)
        {
            var device = await LogInWith(DeviceProvider, createAccount: true);
            var login = device.Result ?? throw Failure(
                "Error logging into Playfab with device",
                device,
                "Could not force log in with device or platform. Please restart.");
            SetPlatformLoginButtonAvailability(true);
            return (login, DeviceProvider);
        }

        Trace("Platform login to Playfab successful; force link device id to platform Playfab account");
        if (await DeviceProvider.LinkProviderToPlayfabAsync(forceLink: true) is { Success: false } link)
        {
            throw Failure(
                "Error linking device to platform Playfab account",
                link,
                "Could not link the device to the platform-linked account. Please restart.");
        }

        Trace("Device linked to platform Playfab account successfully");
        return (platform.Result, PlatformProvider);
    }

    /// <summary>Where the platform's account cannot be linked, the button stays for the player to sort it out.</summary>
    private async Task<LoginResult> LinkPlatformToDeviceAccountAsync()
    {
        Trace($"Temporarily attempting to login to Playfab with platform provider: '{PlatformProvider.ProviderName}'");
        var platform = await LogInWith(PlatformProvider);
        var login =
            await LogBackInWithDeviceAsync("Could not log in with device after trying to login with platform. Please restart.");
        var isLinked = platform.Result?.PlayFabId == login.PlayFabId;
        if (platform.IsAccountNotFound)
        {
            Trace("No account found for platform on Playfab; force link platform account to device Playfab account");
            var link = await PlatformProvider.LinkProviderToPlayfabAsync(forceLink: true);
            isLinked = link.Success;
            Trace(isLinked
                ? "Platform linked to device Playfab account successfully"
                : $"Error linking platform to device account: {link.Report}");
        }
        else
        {
            Trace(isLinked ? "Device-linked Playfab account is the same as platform-linked Playfab account; login successful"
                : platform.Success ? "Device-linked Playfab account is different than platform-linked Playfab account"
                : $"Error logging in with platform: {platform.Report}");
        }

        SetPlatformLoginButtonAvailability(!isLinked);
        return login;
    }

    private async Task<LoginResult> LogBackInWithDeviceAsync(string alert)
    {
        Trace("...and logging back in to PlayFab with device");
        var device = await LogInWith(DeviceProvider);
        return device.Result ?? throw Failure("Error logging in with device", device, alert);
    }

    /// <summary>Ends a flow; the message is the alert's.</summary>
    private sealed class FlowFailure(string alert) : Exception(alert);
}
