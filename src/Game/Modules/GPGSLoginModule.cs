using Services.SignIn;

namespace Modules;

/// <summary>The platform's player account. Start-up tries to sign in without asking, and goes on whatever the outcome.</summary>
public sealed class GPGSLoginModule : ModuleBase
{
    public event Action? OnLoginSuccess;

    public event Action? OnLoginFailure;

    public bool IsLoggedIn => Outside.SignIn.IsAuthenticated;

    public override void Enter(ModuleManager manager)
    {
        if (IsLoggedIn)
        {
            manager.ReportSuccess();
            return;
        }

        Outside.SignIn.Authenticate(status =>
        {
            ProcessAuthentication(status);
            manager.ReportSuccess();
        });
    }

    public void ManuallyAuthenticate() => Outside.SignIn.ManuallyAuthenticate(ProcessAuthentication);

    /// <summary>A fresh code for the backend, or an empty text.</summary>
    public Task<string> RequestServerSideAccessAsync()
    {
        var answer = new TaskCompletionSource<string>();
        Outside.SignIn.RequestServerSideAccess(code =>
        {
            Log.Info("GPGSLoginModule: Received a server auth code");
            answer.SetResult(code);
        });
        return answer.Task;
    }

    private void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            Log.Info("GPGSLoginModule: Successfully signed in!");
            OnLoginSuccess?.Invoke();
            return;
        }

        // Not wanting to sign in is the usual case, and no error.
        Action<string> log = status == SignInStatus.Canceled ? Log.Info : Log.Error;
        log("GPGSLoginModule: Failed to sign in!");
        OnLoginFailure?.Invoke();
    }
}
