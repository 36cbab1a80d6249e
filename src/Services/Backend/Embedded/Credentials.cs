/*
 * Maps credentials to accounts, of which one may hold several. A login looks its credential up and
 * may create an account for it; linking checks who holds the credential and then assigns it, and
 * unlinking deletes rows. The methods open no transaction of their own, so checking and then
 * writing relies on the caller running both in one.
 */
using Services.Backend.Calls;
using Services.SignIn;
using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>Which credential opens which account.</summary>
internal sealed class Credentials(Database database)
{
    public string? FindAccount(Credential credential) =>
        database.Text("SELECT account FROM credentials WHERE kind = $1 AND secret = $2", credential.Kind, credential.Secret);

    /// <summary>
    /// Does not check whether the credential is taken, and Assign would take it from its holder, so
    /// call this only after FindAccount has returned null.
    /// </summary>
    public string CreateAccount(Credential credential, DateTime now)
    {
        var accountId = Ids.New();
        database.Execute("INSERT INTO accounts (id, created) VALUES ($1, $2)", accountId, now.Ticks);
        Assign(accountId, credential);
        return accountId;
    }

    public EmptyResult Link(string accountId, LinkAndroidDeviceIDRequest request) =>
        Link(
            accountId,
            Credential.Device(request.AndroidDeviceId),
            request.ForceLink,
            PlayFabErrorCode.LinkedDeviceAlreadyClaimed);

    /// <summary>
    /// The auth code is turned into a profile first, and it is the profile that is stored and
    /// matched.
    /// </summary>
    public EmptyResult Link(string accountId, LinkGooglePlayGamesServicesAccountRequest request) => Link(
        accountId,
        Credential.Platform(LocalSignIn.ProfileOf(request.ServerAuthCode)),
        request.ForceLink,
        PlayFabErrorCode.LinkedAccountAlreadyClaimed);

    public EmptyResult Link(string accountId, Credential credential, bool force, PlayFabErrorCode whenClaimed)
    {
        // An account that already holds the credential passes, so repeating a link succeeds. With
        // force the holder is not looked up and simply loses the credential.
        if (!force && FindAccount(credential) is { } holder && holder != accountId)
        {
            throw new RefusedException(whenClaimed, "Another account holds this credential.");
        }

        Assign(accountId, credential);
        return new EmptyResult();
    }

    public EmptyResult UnlinkDevice(string accountId, UnlinkAndroidDeviceIDRequest request)
    {
        // The account is part of the condition, so naming another player's device deletes 0 rows
        // and is refused as not linked.
        var (kind, secret) = Credential.Device(request.AndroidDeviceId);
        return Unlinked(
            database.Execute(
                "DELETE FROM credentials WHERE account = $1 AND kind = $2 AND secret = $3", accountId, kind, secret));
    }

    public EmptyResult UnlinkPlatform(string accountId) =>
        Unlinked(
            database.Execute("DELETE FROM credentials WHERE account = $1 AND kind = $2", accountId, Credential.PlatformKind));

    private static EmptyResult Unlinked(int rows) =>
        rows > 0 ? new EmptyResult() : throw new RefusedException(PlayFabErrorCode.AccountNotLinked, "It is not linked.");

    /// <summary>
    /// OR REPLACE removes the row that conflicts, which is how a forced link moves a credential
    /// without a delete of its own.
    /// </summary>
    private void Assign(string accountId, Credential credential) =>
        database.Execute("INSERT OR REPLACE INTO credentials VALUES ($1, $2, $3)", credential.Kind, credential.Secret, accountId);
}
