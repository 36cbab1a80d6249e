using Microsoft.Data.Sqlite;
using Services.Ads;
using Services.Analytics;
using Services.Backend;
using Services.Backend.Embedded;
using Services.Billing;
using Services.Crm;
using Services.Hosting;
using Services.Notifications;
using Services.Review;
using Services.SignIn;
using Services.Storage;

namespace Services;

/// <summary>The outside world of one launch. The host opens it, and the game pumps <see cref="Answers"/>.</summary>
public sealed class ServiceSet : IDisposable
{
    public const string DeviceIdKey = "device-id";

    private readonly ServiceLine _line;
    private readonly Stack<IDisposable> _owned;

    private ServiceSet(ServiceOptions options, Stack<IDisposable> owned)
    {
        _owned = owned;
        if (options.TitleId is { } hostedTitle)
        {
            HttpsTransport.Check(hostedTitle);
        }

        // A chosen id in the shape of a made one could later be taken for this folder's own lost id, and its account adopted.
        if (options.DeviceId is { } chosenDevice && (!chosenDevice.Any(char.IsLetterOrDigit) || IsMadeHere(chosenDevice)))
        {
            throw new ServiceStartException(StartProblem.BadDeviceId, chosenDevice,
                "A device id needs at least one letter or digit, and may not look like the ids the game makes for itself.");
        }

        _line = new ServiceLine(new AnswerQueue(options.Time, options.IsHeadless), new FaultPlan());
        Seed = BackendSeed.Load(options.SeedFolder);
        CrmSeed = CrmSeed.Load(options.SeedFolder, _line.Warn);

        Own(DataFolderLock.Take(options.DataFolder));
        var database = Own(Database.Open(Path.Combine(options.DataFolder, Database.FileName), flushes: !options.IsHeadless));
        var store = new LocalStore(database, _line.Warn);
        DeviceId = options.DeviceId ?? StoredDeviceId(database, store);

        var transport = Own<IBackendTransport>(options.TitleId is { } titleId
            ? HttpsTransport.ForTitle(titleId)
            : new EmbeddedBackend(database, Seed, options.ServerTime ?? options.Time, options.AllowCheats, options.Scripts));
        Backend = new BackendClient(transport, _line, options.TitleId);
        SignIn = new LocalSignIn(_line, store, DeviceId);
        Billing = new LocalBilling(_line, store);
        Ads = new LocalAdKit(_line);

        // Among the wipeable files, so that deleting the account takes the record of its play along.
        Journal = new Journal(_line, options.Time, Path.Combine(options.DataFolder, "device", "analytics.jsonl"));
        Social = new LocalSocialKit(_line, Journal);
        Usage = new LocalUsageKit(_line, Journal);
        Attribution = new LocalAttributionKit(_line, Journal);
        Crm = new LocalCrm(_line, Journal, CrmSeed, store, options.Time);
        Review = new LocalAppReview(_line, Journal);

        Hosting = options.HostingBucket is { Length: > 0 } bucket
            ? Own(S3Storage.FromEnvironment(bucket))
            : new FolderStorage(_line, Path.Combine(options.DataFolder, "hosting"), Path.Combine(options.SeedFolder, "hosting"));

        var notifier = options.Notifier ?? (options.IsHeadless ? null : new DesktopNotifier());
        Notifications = Own(new LocalNotificationService(_line, store, options.Time, notifier));
    }

    /// <summary>
    /// The id this machine made for itself. When it is missing or unlike any id made so, and backend.db knows exactly one device
    /// id that is, that one is given back: a new id would start a new account and leave the tribe where nothing reaches it. Where
    /// there is no single one to give back, <see cref="IsDeviceIdMislaid"/> says so, and every account stays as it was.
    /// </summary>
    private string StoredDeviceId(Database database, LocalStore store)
    {
        var stored = database.Transact(() => LocalStore.Read(database, DeviceIdKey));
        var known = database.Transact(() => database.Query(
            row => row.GetString(0), "SELECT secret FROM credentials WHERE kind = 'device'"));
        if (stored is not null && (IsMadeHere(stored) || known.Contains(stored)))
        {
            return stored;
        }

        var madeHere = known.FindAll(IsMadeHere);
        if (madeHere is [var recovered])
        {
            database.Transact(() => LocalStore.Write(database, DeviceIdKey, recovered));
            _line.Warn("The stored device id was lost; the one device id that backend.db knows takes its place.");
            return recovered;
        }

        IsDeviceIdMislaid = stored is not null || madeHere.Count > 0;
        if (IsDeviceIdMislaid)
        {
            _line.Warn($"The stored device id is lost, and {madeHere.Count} ids made on a machine are known; a new account begins.");
        }

        // A stored id that is neither made here nor known is damage: logging in with it could only fail or begin a new account.
        var fresh = NewDeviceId();
        database.Transact(() => LocalStore.Write(database, DeviceIdKey, fresh));
        IsDeviceIdFresh = true;
        return fresh;
    }

    private static string NewDeviceId() => Guid.NewGuid().ToString("N");

    private static bool IsMadeHere(string id) => id.Length == 32 && id.All(char.IsAsciiHexDigitLower);

    /// <summary>Something was skipped or dropped, and play goes on.</summary>
    public event Action<string>? Warned
    {
        add => _line.Warned += value;
        remove => _line.Warned -= value;
    }

    public AnswerQueue Answers => _line.Answers;
    public FaultPlan Faults => _line.Faults;

    /// <summary>The player's only credential, which is why it lives in backend.db and not among the wipeable files.</summary>
    public string DeviceId { get; }

    /// <summary>True when this machine's id was lost and no single known one could take its place: a new account begins.</summary>
    public bool IsDeviceIdMislaid { get; private set; }

    /// <summary>
    /// True when this launch made the id, so that no account can know it yet. Backend.db cannot tell a first start from a lost id
    /// whose account it never held, as with a hosted title.
    /// </summary>
    public bool IsDeviceIdFresh { get; private set; }

    /// <summary>What the embedded backend serves. An edit shows in the next answer, as an operator's would.</summary>
    public BackendSeed Seed { get; }

    /// <summary>What <see cref="Crm"/> serves, open to edits in the same way.</summary>
    public CrmSeed CrmSeed { get; }

    public BackendClient Backend { get; }
    public IPlatformSignIn SignIn { get; }
    public IBilling Billing { get; }
    public IAdKit Ads { get; }
    public Journal Journal { get; }
    public ISocialKit Social { get; }
    public IUsageKit Usage { get; }
    public IAttributionKit Attribution { get; }
    public ICrm Crm { get; }
    public IAppReview Review { get; }
    public IObjectStorage Hosting { get; }
    public INotificationService Notifications { get; }

    /// <exception cref="ServiceStartException">The folder is in use, or the database or the seed is unreadable.</exception>
    public static ServiceSet Open(ServiceOptions options)
    {
        var owned = new Stack<IDisposable>();
        try
        {
            return new ServiceSet(options, owned);
        }
        catch (SqliteException exception)
        {
            Release(owned);
            var path = Path.Combine(options.DataFolder, Database.FileName);
            var problem = DiskSpace.IsFull(exception) ? StartProblem.DiskFull : StartProblem.SaveDamaged;
            throw new ServiceStartException(problem, path, $"The saved game '{path}' cannot be used: {exception.Message}", exception);
        }
        catch
        {
            Release(owned);
            throw;
        }
    }

    /// <summary>
    /// For a soft restart: forgets undelivered answers, the login, and each service's subscribers and presenter.
    /// </summary>
    public void Disconnect() => _line.Disconnect();

    public void Dispose() => Release(_owned);

    private static void Release(Stack<IDisposable> owned)
    {
        while (owned.TryPop(out var resource))
        {
            resource.Dispose();
        }
    }

    private T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }
}
