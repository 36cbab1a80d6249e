namespace Services.SignIn;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>The platform's own player account, which can serve as a second credential beside the device.</summary>
public interface IPlatformSignIn
{
    ISignInPresenter? Presenter { get; set; }

    bool IsAuthenticated { get; }

    /// <summary>Signs in without asking; this succeeds only for a player who has signed in on this device before.</summary>
    void Authenticate(Action<SignInStatus> onAnswer);

    void ManuallyAuthenticate(Action<SignInStatus> onAnswer);

    /// <summary>Answers with a code that proves the account to the backend, or with an empty text.</summary>
    void RequestServerSideAccess(Action<string> onCode);
}
