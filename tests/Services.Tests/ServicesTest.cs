/*
 * Gives each test its own folder, fake clock and set of services, and the helpers to talk to the
 * backend. Set opens the services on first use with the current Options, so options must be
 * changed before that or after Close. Call and Refusal both go through Exchange, which sends one
 * request and pumps the queue once to receive its answer. Call expects success and Refusal an
 * error code.
 */
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Services.Backend;
using Services.Backend.Calls;

namespace Services.Tests;

/// <summary>The services on a fake clock, a small seed and a temporary data folder.</summary>
public abstract class ServicesTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marrowfen-services-");
    private ServiceSet? _services;

    /// <summary>
    /// The property initialisers run before this body, so Time already exists here.
    /// </summary>
    protected ServicesTest() => Options = OptionsFor(_folder.FullName) with { Time = Time };

    /// <summary>
    /// Stands still until a test advances it, which makes exact comparisons of times possible.
    /// </summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero));

    protected ServiceOptions Options { get; set; }

    /// <summary>Opened on first use, and again after <see cref="Close"/>.</summary>
    protected ServiceSet Set => _services ??= ServiceSet.Open(Options);

    protected string DatabasePath => Path.Combine(_folder.FullName, "backend.db");

    public static ServiceOptions OptionsFor(string dataFolder) =>
        new() { DataFolder = dataFolder, SeedFolder = Path.Combine(AppContext.BaseDirectory, "Seed"), IsHeadless = true };

    /// <summary>
    /// The services are closed first, because their open database file could keep the folder from
    /// being deleted.
    /// </summary>
    public void Dispose()
    {
        Close();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// May be called at any time, even twice or before the first use of Set. Clearing the field is
    /// what makes the next use open the services again.
    /// </summary>
    protected void Close()
    {
        _services?.Dispose();
        _services = null;
    }

    protected void Pump(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Rethrows what a callback throws, so a failure inside one is not lost.
            Set.Answers.Pump(exception => throw new InvalidOperationException("A callback threw.", exception));
        }
    }

    protected TResult Call<TResult>(IBackendRequest<TResult> request)
        where TResult : class
    {
        var (result, error) = Exchange(request);
        // Compares the report rather than the error, so a failing test prints the backend's own
        // words.
        Assert.Null(error?.Report);
        return result!;
    }

    /// <summary>
    /// Gives null when the request succeeds, so comparing it with an expected code fails as it
    /// should.
    /// </summary>
    protected PlayFabErrorCode? Refusal<TResult>(IBackendRequest<TResult> request)
        where TResult : class => Exchange(request).Error?.Code;

    /// <summary>
    /// Creates the account if the device is new and finds it otherwise, so the same name leads back
    /// to the same player.
    /// </summary>
    protected LoginResult LogIn(string device = "first") =>
        Call(new LoginWithAndroidDeviceIDRequest(device) { CreateAccount = true });

    protected PlayerInfo Player() => Call(new GetPlayerCombinedInfoRequest(
        new InfoRequest { GetUserData = true, GetUserInventory = true, GetUserVirtualCurrency = true })).InfoResultPayload!;

    protected Dictionary<string, string?> Documents() =>
        Player().UserData!.ToDictionary(entry => entry.Key, entry => entry.Value.Value);

    protected static UpdateUserDataRequest Write(params (string Key, string? Text)[] documents) => new(documents.ToDictionary());

    protected static ExecuteCloudScriptRequest Function(string name, string? json = null) =>
        new(name, json is null ? null : JToken.Parse(json));

    private (TResult? Result, PlayFabError? Error) Exchange<TResult>(IBackendRequest<TResult> request)
        where TResult : class
    {
        var answers = new List<(TResult?, PlayFabError?)>();
        Set.Backend.Send(request, result => answers.Add((result, null)), error => answers.Add((null, error)));
        // No callback may run inside Send; answers are delivered by Pump. Together with the last
        // line this checks that exactly one callback runs, once.
        Assert.Empty(answers);
        Pump();
        return Assert.Single(answers);
    }
}
