/*
 * Checks how accounts are found, linked and lost, and how a player's documents, the server time
 * and title scripts behave, all by sending requests through the base class's Call and Refusal. A
 * relaunch is played by Close, after which the next use of Set opens the services again on the
 * same database file. Between the two, some tests change rows of local_state directly or replace
 * Options, since both take effect at the next opening. A login also switches the current player,
 * so the order of logins decides whose account the later calls act on.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Services.Backend;
using Services.Backend.Calls;

namespace Services.Tests.Backend;

public sealed class AccountTests : ServicesTest
{
    /// <summary>
    /// The backend takes this code for linking and for login, while the bare text "forged" is
    /// refused with InvalidParams.
    /// </summary>
    private const string PlatformCode = "local-profile:Islander";

    [Fact]
    public void ADeviceGetsAnAccountOnlyWhenAskedAndFindsItAgainAfterARelaunch()
    {
        // This request leaves CreateAccount unset, so an unknown device is refused. It has to come
        // before LogIn, which sets the flag and creates the account for the same device, "first".
        Assert.Equal(PlayFabErrorCode.AccountNotFound, Refusal(new LoginWithAndroidDeviceIDRequest("first")));
        var (created, deviceId) = (LogIn(), Set.DeviceId);
        Close();

        var found = LogIn();

        Assert.Equal((true, false), (created.NewlyCreated, found.NewlyCreated));
        Assert.Equal((created.PlayFabId, deviceId), (found.PlayFabId, Set.DeviceId));
        // Printing a login result must not reveal the session ticket.
        Assert.DoesNotContain(found.SessionTicket, found.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("3f9c")]
    [InlineData("\u0001\u0002 tide-worn")]
    public void ADamagedDeviceIdFindsTheTribesAccountAgain(string damaged)
    {
        // The tribe is made under the set's own device id. The account of "second" keeps the test
        // honest: with two accounts in the file, finding the right one cannot come from taking the
        // sole account there is.
        var tribe = LogIn(Set.DeviceId).PlayFabId;
        LogIn("second");
        Close();
        WriteLocalState("device-id", damaged);

        var found = LogIn(Set.DeviceId);

        Assert.Equal((tribe, false), (found.PlayFabId, found.NewlyCreated));
    }

    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(null, 2, true)]
    [InlineData("3f9c", 2, true)]
    [InlineData("3f9c", 0, true)]
    [InlineData("", 0, true)]
    [InlineData("", 2, true)]
    public void ALostDeviceIdFindsTheOneKnownTribeOrSaysSoAndLeavesEveryTribeAsItWas(string? damaged, int madeHere, bool isMislaid)
    {
        // These ids have 32 hexadecimal digits, and the expected results show that "second" does
        // not count beside them: with madeHere at 1 there are two accounts, yet the one tribe is
        // found. With 0 or 2 there is no single candidate, so the id is mislaid.
        var ids = Enumerable.Range(0, madeHere).Select(_ => Guid.NewGuid().ToString("N")).ToList();
        var tribes = ids.ConvertAll(id => LogIn(id).PlayFabId);
        LogIn("second");
        Close();
        WriteLocalState("device-id", damaged);

        var found = LogIn(Set.DeviceId);

        // One flag covers both halves: when no tribe can be picked, the set says so and the login
        // creates a new account. When one is picked, neither happens.
        Assert.Equal((isMislaid, isMislaid), (Set.IsDeviceIdMislaid, found.NewlyCreated));
        // Logs in again with every earlier id and drops the logins that had to create an account.
        // A tribe that was lost would shorten the list and fail the comparison; with madeHere at 0
        // both lists are empty.
        Assert.Equal(tribes, ids.ConvertAll(id => LogIn(id)).FindAll(login => !login.NewlyCreated).ConvertAll(login => login.PlayFabId));
    }

    [Fact]
    public void ACredentialIsTakenFromAnotherAccountOnlyByForce()
    {
        LogIn("first");
        // Links the code to the account of "first", the player logged in at this point. The next
        // login moves on to "second", which then tries to claim what "first" holds.
        Call(new LinkGooglePlayGamesServicesAccountRequest(PlatformCode, ForceLink: false));
        var second = LogIn("second").PlayFabId;

        Assert.Equal(PlayFabErrorCode.LinkedDeviceAlreadyClaimed, Refusal(new LinkAndroidDeviceIDRequest("first", false)));
        Assert.Equal(
            PlayFabErrorCode.LinkedAccountAlreadyClaimed, Refusal(
                new LinkGooglePlayGamesServicesAccountRequest(PlatformCode, false)));
        // The device "first" is linked, but to the other account, so for the current player it
        // counts as not linked.
        Assert.Equal(PlayFabErrorCode.AccountNotLinked, Refusal(new UnlinkAndroidDeviceIDRequest("first")));
        Assert.Equal(PlayFabErrorCode.AccountNotLinked, Refusal(new UnlinkGooglePlayGamesServicesAccountRequest()));
        Assert.Equal(PlayFabErrorCode.InvalidParams, Refusal(new LoginWithGooglePlayGamesServicesRequest("forged")));

        // The same link that was refused above passes with force, and a login by the code then
        // leads to the second account.
        Call(new LinkGooglePlayGamesServicesAccountRequest(PlatformCode, ForceLink: true));
        Assert.Equal(second, Call(new LoginWithGooglePlayGamesServicesRequest(PlatformCode)).PlayFabId);
    }

    [Fact]
    public void ALoginOutlivesUnlinkingButTheNextOneStartsAfresh()
    {
        var old = LogIn().PlayFabId;
        Call(new UnlinkAndroidDeviceIDRequest("first"));
        // The session that is already open still accepts writes after its device is unlinked.
        Call(Write(("Player", "still writable")));

        // Nothing leads from the device to the old account any more, so this login creates another
        // one. Its documents are empty although "Player" was just written to the old account.
        Assert.NotEqual(old, LogIn().PlayFabId);
        Assert.Empty(Documents());
    }

    /// <summary>
    /// The texts are chosen for what may alter them on the way: a date with an offset, which a JSON
    /// reader may turn into a date value, a quote that would end an SQL string, JSON with escapes
    /// and a character outside the basic plane, and an empty string, which must not turn into null.
    /// Each serves as part of the key as well.
    /// </summary>
    [Theory]
    [InlineData("2030-03-04T09:00:00.000+02:00")]
    [InlineData("'); DROP TABLE user_data; --")]
    [InlineData("{\"name\":\"Zoë \U0001F334\"}\n\\")]
    [InlineData("")]
    public void ATextComesBackExactlyAsItWasWritten(string text)
    {
        LogIn();
        Call(Write(("gone", "soon"), ($"key {text}", text)));
        // A null text removes the key, so "gone" must be missing from the documents below.
        Call(Write(("gone", null)));

        Assert.Equal(new() { [$"key {text}"] = text }, Documents());
    }

    [Fact]
    public void ABatchOfMoreThanTenKeysIsRefusedWhole()
    {
        LogIn();

        // Eleven keys, k0 to k10, are one too many. None of them may be stored, not even the first
        // ten.
        Assert.Equal(
            PlayFabErrorCode.InvalidParams, Refusal(Write([.. Enumerable.Range(0, 11).Select(i => ($"k{i}", (string?)"v"))])));
        Assert.Empty(Documents());
    }

    [Fact]
    public void ServerTimeGoesOnFromWhereItWasWhenTheClockIsSetBack()
    {
        LogIn();
        var before = Call(new GetTimeRequest()).Time;
        Close();

        // The clock goes from 4 March 09:00 to 2 February 09:00, but the server time must go on
        // from 4 March 09:00. After five minutes it reads 09:05, and after the eight hours away
        // 17:05. The new clock is set after Close because Options are read on opening.
        var setBack = new FakeTimeProvider(Time.GetUtcNow().AddDays(-30));
        Options = Options with { Time = setBack };
        LogIn();
        setBack.Advance(TimeSpan.FromMinutes(5));
        var after = Call(new GetTimeRequest()).Time;
        Close();

        // Eight hours away while the machine is still behind: the absence counts in full.
        setBack.Advance(TimeSpan.FromHours(8));
        LogIn();
        var back = Call(new GetTimeRequest()).Time;

        Assert.Equal((before.AddMinutes(5), DateTimeKind.Utc), (after, after.Kind));
        Assert.Equal(after.AddHours(8), back);
    }

    [Theory]
    [InlineData("9999-12-31")]
    [InlineData("2100-01-01")]
    public void AStoredServerTimeThatCannotBeTrueIsRefusedAndNotKept(string stored)
    {
        LogIn();
        Close();
        // The time is stored as ticks in text form, decades ahead of the fake clock, which stands
        // in 2030. The lead is set to 0 so that the stored time is the one thing out of place.
        WriteLocalState("server-time", $"{DateTime.Parse(stored, CultureInfo.InvariantCulture).Ticks}");
        WriteLocalState("server-lead", "0");

        LogIn();
        var served = Call(new GetTimeRequest()).Time;
        Close();
        // The clock moves while the services are closed. A lead kept from the refused time would
        // show in the next answer.
        Time.Advance(TimeSpan.FromHours(8));
        LogIn();

        // Eight hours later by the machine is eight hours later by the server too: no lead was kept.
        Assert.Equal(Time.GetUtcNow().UtcDateTime.AddHours(-8), served);
        Assert.Equal(Time.GetUtcNow().UtcDateTime, Call(new GetTimeRequest()).Time);
    }

    [Fact]
    public void ATitlesOwnFunctionRunsOnThePlayersDocumentsAndAWrongParameterChangesNothing()
    {
        // Must be set before the first LogIn, which opens the services with these options.
        Options = Options with { Scripts = [new Rename()] };
        LogIn();
        Call(Write(("old", "kept text")));

        var result = Call(Function("Rename", "'new'")).FunctionResult!;
        // The number 7 makes Rename throw after it has already removed the document "new". The
        // refusal must undo that removal, which the last assertion checks.
        var refusal = Refusal(Function("Rename", "7"));

        // Rename returns just Was, so Success is added to the result by the backend.
        Assert.Equal((true, "old"), ((bool)result["Success"]!, (string?)result["Was"]));
        Assert.Equal(PlayFabErrorCode.InvalidParams, refusal);
        Assert.Equal(PlayFabErrorCode.CloudScriptNotFound, Refusal(Function("Unknown")));
        Assert.Equal(new() { ["new"] = "kept text" }, Documents());
    }

    [Fact]
    public void TheConflictInfoDescribesBothProfilesAndAGenericIdHasOneOwner()
    {
        const string Identity = "{ ServiceName: 'forum', GenericID: '7' }";
        var other = LogIn("other").PlayFabId;
        // Adds 7 to the starting 50 of the other account, which gives the 57 expected below. The
        // own account stays at 50.
        Call(Function("UpdateUserCurrency", "{ LS: 7 }"));
        Call(Function("RegisterGenericID", Identity));
        var own = LogIn().PlayFabId;

        var info = Call(Function("GetProfileConflictInfo", $"{{ ProfileID: '{own}', ConflictID: '{other}' }}")).FunctionResult!;

        Assert.Equal((50, 57), ((int)info["DeviceInfo"]!["Vovevodur"]!, (int)info["ConflictInfo"]!["Vovevodur"]!));
        // The identity was registered while "other" was logged in, so the current player cannot
        // register it too.
        Assert.Equal(PlayFabErrorCode.LinkedAccountAlreadyClaimed, Refusal(Function("RegisterGenericID", Identity)));
    }

    /// <summary>Moves the first document to the key it is given; writes before it checks, to prove the roll-back.</summary>
    private sealed class Rename : IServerScript
    {
        public string FunctionName => "Rename";

        public object Run(JToken? parameter, IUserDocuments documents)
        {
            var (key, text) = documents.Texts().First();
            documents.Write(key, null);
            // A missing parameter, a JSON null and any token that is not a string fail the pattern
            // and throw. By then the document has been removed.
            var newKey = parameter is { Type: JTokenType.String } ? (string)parameter! : throw new ArgumentException("A key.");
            documents.Write(newKey, text);
            return new { Was = key };
        }
    }

    /// <summary>Changes a stored value, or with null removes it.</summary>
    private void WriteLocalState(string key, string? value)
    {
        // Without pooling, disposing the connection closes the file, so no handle is left when the
        // services open it again or the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(
            value is null ? "DELETE FROM local_state WHERE key = $key" : "UPDATE local_state SET value = $value WHERE key = $key",
            connection);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", (object?)value ?? DBNull.Value);
        // Exactly one row must change. A key that is misspelt or was not stored yet fails here,
        // instead of letting the test go on with an undamaged file.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
