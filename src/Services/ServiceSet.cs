using Services.Backend;
using Services.Backend.Embedded;
using Services.SignIn;
using Services.Storage;

namespace Services;

/// <summary>The outside world of one launch. The host opens it, and the game pumps <see cref="Answers"/>.</summary>
public sealed class ServiceSet : IDisposable
{
    private readonly IDisposable _folderLock;
    private readonly Database _database;
    private readonly IBackendTransport _transport;

    private ServiceSet(ServiceOptions options, BackendSeed seed, IDisposable folderLock, Database database)
    {
        _folderLock = folderLock;
        _database = database;
        Seed = seed;
        Answers = new AnswerQueue(options.Time, options.IsHeadless);
        var line = new ServiceLine(Answers, Faults);
        var store = new LocalStore(database);
        DeviceId = options.DeviceId ?? store.GetOrAdd("device-id", () => Guid.NewGuid().ToString("N"));

        _transport = options.TitleId is { } titleId
            ? HttpsTransport.ForTitle(titleId)
            : new EmbeddedBackend(database, seed, options.ServerTime ?? options.Time, options.AllowCheats);
        Backend = new BackendClient(_transport, line, options.TitleId);
        SignIn = new LocalSignIn(line, store, DeviceId);
    }

    public AnswerQueue Answers { get; }
    public FaultPlan Faults { get; } = new();

    /// <summary>The player's only credential, which is why it lives in backend.db and not among the wipeable files.</summary>
    public string DeviceId { get; }

    /// <summary>What the embedded backend serves. An edit shows in the next answer, as an operator's would.</summary>
    public BackendSeed Seed { get; }

    public BackendClient Backend { get; }
    public IPlatformSignIn SignIn { get; }

    /// <exception cref="ServiceStartException">The folder is in use, or the database or the seed is unreadable.</exception>
    public static ServiceSet Open(ServiceOptions options)
    {
        var seed = BackendSeed.Load(options.SeedFolder);
        var folderLock = DataFolderLock.Take(options.DataFolder);
        Database? database = null;
        try
        {
            database = Database.Open(Path.Combine(options.DataFolder, Database.FileName), flushes: !options.IsHeadless);
            return new ServiceSet(options, seed, folderLock, database);
        }
        catch
        {
            database?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>For a soft restart: forgets undelivered answers, the login, and every subscriber and presenter.</summary>
    public void Disconnect()
    {
        Answers.DropPending();
        Backend.ForgetAllCredentials();
        SignIn.Presenter = null;
    }

    public void Dispose()
    {
        _transport.Dispose();
        _database.Dispose();
        _folderLock.Dispose();
    }
}
