/*
 * Keeps a player's sign-in as one key per device in the local store. Authenticate looks that key
 * up, ManuallyAuthenticate asks through the presenter and has SignIn write it, and
 * RequestServerSideAccess hands a signed-in player a code that ProfileOf turns back into the
 * profile name. All three requests go through the ServiceLine, and a request that did not get
 * through touches neither the store nor the presenter.
 */
using Services.Storage;

namespace Services.SignIn;

/// <summary>A platform with one profile, which each device signs in to once and then remembers.</summary>
public sealed class LocalSignIn : IPlatformSignIn
{
    public const string SignInOperation = "SignIn";
    public const string ServerCodeOperation = "SignIn.ServerCode";

    private const string ProfileName = "Islander";
    private const string CodePrefix = "local-profile:";

    private readonly ServiceLine _line;
    private readonly LocalStore _store;
    private readonly string _key;

    internal LocalSignIn(ServiceLine line, LocalStore store, string deviceId)
    {
        _line = line;
        _store = store;
        _key = $"sign-in/{deviceId}";
        // After a disconnect, a manual sign-in answers InternalError until a presenter is set
        // again.
        line.Disconnected += () => Presenter = null;
    }

    public ISignInPresenter? Presenter { get; set; }

    public bool IsAuthenticated { get; private set; }

    public void Authenticate(Action<SignInStatus> onAnswer) => _line.Ask(SignInOperation, gotThrough =>
    {
        IsAuthenticated = gotThrough && _store.Has(_key);
        // Canceled here means that the line worked but this device has no stored sign-in.
        onAnswer(IsAuthenticated ? SignInStatus.Success : gotThrough ? SignInStatus.Canceled : SignInStatus.InternalError);
    });

    public void ManuallyAuthenticate(Action<SignInStatus> onAnswer) => _line.Ask(SignInOperation, gotThrough =>
    {
        if (gotThrough && Presenter is { } presenter)
        {
            presenter.ShowSignIn(ProfileName, _line.Reply<bool>(agreed => onAnswer(agreed ? SignIn() : SignInStatus.Canceled)));
        }
        else
        {
            onAnswer(SignInStatus.InternalError);
        }
    });

    public void RequestServerSideAccess(Action<string> onCode) =>
        _line.Ask(ServerCodeOperation, gotThrough => onCode(gotThrough && IsAuthenticated ? CodePrefix + ProfileName : ""));

    /// <summary>The embedded backend's side of the exchange: the profile that a code stands for, if it is one of ours.</summary>
    internal static string? ProfileOf(string? serverCode) =>
        serverCode?.StartsWith(CodePrefix, StringComparison.Ordinal) == true ? serverCode[CodePrefix.Length..] : null;

    private SignInStatus SignIn()
    {
        // Being signed in depends on the save: if the disk refuses, the player is signed out, even
        // one who was signed in before.
        IsAuthenticated = _store.TrySave(_key, ProfileName);
        return IsAuthenticated ? SignInStatus.Success : SignInStatus.InternalError;
    }
}
