/*
 * Answers social logins locally and writes app events and purchases to the journal. Initialize and
 * LogInWithReadPermissions each ask the service line under their own operation name, and the flag
 * that comes back sets the matching property before the caller's callback runs. The two properties
 * are independent, so a login does not depend on an earlier Initialize.
 */
namespace Services.Analytics;

public sealed class LocalSocialKit : ISocialKit
{
    public const string Kit = "social";
    public const string InitializeOperation = "Social.Initialize";
    public const string LogInOperation = "Social.LogIn";

    private readonly ServiceLine _line;
    private readonly Journal _journal;

    internal LocalSocialKit(ServiceLine line, Journal journal) => (_line, _journal) = (line, journal);

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public void Initialize(Action onComplete) => _line.Ask(InitializeOperation, gotThrough =>
    {
        // Set before onComplete, which carries no outcome itself, so the callback has to read this
        // property to learn whether it worked.
        IsInitialized = gotThrough;
        onComplete();
    });

    public void ActivateApp() => _journal.Write(Kit, "activate");

    public void LogInWithReadPermissions(IEnumerable<string> permissions, Action<SocialLoginResult?> onResult) =>
        _line.Ask(LogInOperation, gotThrough =>
        {
            // A failed attempt also ends an earlier login, since the flag is overwritten either
            // way.
            IsLoggedIn = gotThrough;
            onResult(new SocialLoginResult(gotThrough ? null : "The network cannot be reached.", IsCancelled: false));
        });

    public void LogOut() => IsLoggedIn = false;

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        _journal.Write(Kit, "event", name, new { valueToSum, parameters });

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        _journal.Write(Kit, "purchase", data: new { amount, currency, parameters });
}
