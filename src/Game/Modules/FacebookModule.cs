/*
 * Brings up the social kit during start-up and turns its login and logout into static events.
 * Enter ends in HandleInitComplete, directly or through the kit's callback, and the manager hears
 * success or failure from there. Login passes its answer to HandleFacebookLoginResult, while
 * LogOut raises its event itself. The login state is not stored here but read from the kit each
 * time.
 */
using Services.Analytics;

namespace Modules;

/// <summary>Starts the social kit, which its analytics reporter needs, and offers its login.</summary>
public sealed class FacebookModule : ModuleBase
{
    public static event Action<FacebookModule>? OnLoginSuccess;

    public static event Action<FacebookModule>? OnLoginCancelled;

    public static event Action<FacebookModule>? OnLoginFailed;

    public static event Action? OnLoggedOut;

    public static bool IsLoggedIn => Kit.IsLoggedIn;

    private static ISocialKit Kit => Outside.Social;

    public override void Enter(ModuleManager manager)
    {
        Log.Info($"FacebookModule.Enter: {(Kit.IsInitialized ? "Already Initialized" : "Initializing Facebook")}");
        if (Kit.IsInitialized)
        {
            HandleInitComplete(manager);
        }
        else
        {
            Kit.Initialize(() => HandleInitComplete(manager));
        }
    }

    public void Login()
    {
        // A refused login is only logged: no event is raised, so a listener waiting for an outcome
        // hears nothing.
        var obstacle = !Kit.IsInitialized ? "FB Not Initialized" : IsLoggedIn ? "Already Logged In" : null;
        Log.Info($"FacebookModule.Login: {obstacle ?? "Logging In"}");
        if (obstacle is null)
        {
            Kit.LogInWithReadPermissions(["public_profile"], HandleFacebookLoginResult);
        }
    }

    public void LogOut()
    {
        var obstacle = !Kit.IsInitialized ? "FB Not Initialized" : IsLoggedIn ? null : "Not Logged In";
        Log.Info($"FacebookModule.LogOut: {obstacle ?? "Logging Out"}");
        if (obstacle is null)
        {
            Kit.LogOut();
            OnLoggedOut?.Invoke();
        }
    }

    private static void HandleInitComplete(ModuleManager manager)
    {
        // The kit's callback carries no result, so its state is read again to tell success from
        // failure.
        if (!Kit.IsInitialized)
        {
            Log.Info("FacebookModule: Failed to Initialize Facebook");
            manager.ReportFailure();
            return;
        }

        Log.Info("FacebookModule: Successfully Initialized Facebook");
        Kit.ActivateApp();
        manager.ReportSuccess();
    }

    private void HandleFacebookLoginResult(SocialLoginResult? result)
    {
        // The order of the arms decides. A player whom the kit counts as logged in is a success
        // even if the result is null or holds an error, and a result with both an error text and
        // IsCancelled goes to OnLoginFailed.
        var (outcome, listeners) = result switch
        {
            _ when IsLoggedIn => ("Successfully Logged In", OnLoginSuccess),
            null => ("Null Result", OnLoginFailed),
            { Error.Length: > 0 } => ($"Error: {result.Error}", OnLoginFailed),
            { IsCancelled: true } => ("Cancelled", OnLoginCancelled),
            _ => ("Unknown Error", OnLoginFailed),
        };
        Log.Info($"FacebookModule.HandleFacebookLoginResult: {outcome}");
        listeners?.Invoke(this);
    }
}
