using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Cracks;

/// <summary>Opens and closes a village's cracks on the world clock.</summary>
public sealed partial class CrackManager : SavedSection<CrackManagerData>, INotificationHandler
{
    private const float AttentionZoom = 300;
    private const float AttentionPanSeconds = 0.5f;
    private const float QuakeIntensity = 2.5f;
    private const float QuakeSeconds = 4;

    private readonly VillagePersistence _persistence;
    private readonly List<string> _activeCracks = [];
    private readonly CrackManagerData _freshData;
    private List<BoolData> _flags = [];

    public CrackManager(VillagePersistence persistence)
        : base("cracks", new CrackManagerData())
    {
        _freshData = Data;
        _persistence = persistence;
        persistence.RegisterPersistable(this);
        persistence.OnDataLoaded += OnDataLoaded;
        Player.Existing?.Notifications.RegisterHandler(typeof(CrackNotification), this);
        Player.Existing?.Notifications.RegisterHandler(typeof(PetCrackNotification), this);
    }

    /// <summary>The ids of the open cracks, in the order they opened. Not saved.</summary>
    public IReadOnlyList<string> ActiveCracks => _activeCracks;

    private static double Now => Village.Instance!.TimeManager.GetTime();

    public void Cleanup()
    {
        // The flags outlive the scene. One left set would hold its crack open for good at the next visit.
        _flags.ForEach(flag => flag.Value = false);
        _persistence.OnDataLoaded -= OnDataLoaded;
        Player.Existing?.Notifications.UnregisterHandler(typeof(CrackNotification));
        Player.Existing?.Notifications.UnregisterHandler(typeof(PetCrackNotification));
    }

    public void Update()
    {
        if (TimeManager.IsPausedOrRestarting || CrackRepo.Instance is not { } repo)
        {
            return;
        }

        var now = Now;
        foreach (var (id, record) in Data.Cracks)
        {
            // Single precision, so that live play and the simulation of time away agree on the moment.
            if (repo.Find(id) is { EntityBool.Value: false } crack
                && now > Math.Max((float)record.LastShown, (float)record.LastClosed) + (float)crack.RechargeTime)
            {
                Log.Info($"CrackManager: Activating crack {id} at time {now}");
                Open(crack, record);
                LogActiveCracks();
            }
        }

        for (var i = _activeCracks.Count - 1; i >= 0; i--)
        {
            var record = Data.Cracks[_activeCracks[i]];
            if (repo.Find(_activeCracks[i]) is { } crack && record.LastShown + crack.ActiveTime < now)
            {
                // Not announced: the stamp goes out with the document's next save.
                Log.Info($"CrackManager: Closing crack {crack.Id} at time {now}");
                SetOpen(crack, false);
                record.LastClosed = now;
                LogActiveCracks();
            }
        }
    }

    public List<string> GetCrackIds() => [.. Data.Cracks.Keys];

    /// <summary>The live record: changing it changes what is saved.</summary>
    public CrackData? GetCrackData(string id)
    {
        if (!Data.Cracks.TryGetValue(id, out var record))
        {
            Log.Error($"<color=orange>no crack {id} registered!</color>");
        }

        return record;
    }

    public void SaveCrack(string id, CrackData record)
    {
        Data.Cracks[id] = record;
        NotifyModified();
    }

    public void SetDataModified() => NotifyModified();

    /// <summary>Rebuilds the list of open cracks from their flags, after the simulation has replayed time away.</summary>
    public void SyncCracksWithDataVars()
    {
        _activeCracks.Clear();
        _activeCracks.AddRange(
            RegisteredCracks(askTheRepo: true).Where(crack => crack.EntityBool.Value).Select(crack => crack.Id));
    }

    public CrackDefinition? GetActiveCrackForPetToExplore() =>
        _activeCracks.Count == 0 ? null : CrackRepo.Instance?.GetCrack(_activeCracks[0]);

    /// <summary>Done at once: the queue moves on while the toast is still on screen.</summary>
    public void HandleNotification(INotification notification)
    {
        if (notification is PetCrackNotification petFind)
        {
            CrackToast.ShowPetCrackNotification(petFind);
        }
        else if (notification is CrackNotification find)
        {
            CrackToast.ShowCrackNotification(find);
        }

        (notification as CrackNotification)?.MarkDone();
    }

    /// <summary>
    /// A record emptied in a damaged document, or one with a time that does not read, stands for none, so that its crack is
    /// registered again as new; the times it held are lost, and the document is told of as damaged. Every other crack keeps
    /// its times, where the one bad record would have lost them all.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        if (dto.Data[SaveKey] is JObject section && section["Cracks"] is JObject records)
        {
            foreach (var record in records.Properties().Where(record => !Reads(record.Value)).ToList())
            {
                record.Value = JValue.CreateNull();
            }
        }

        base.LoadDataFromDTO(dto);
        var emptied = Data.Cracks.Where(pair => pair.Value is null).Select(pair => pair.Key).ToList();
        foreach (var id in emptied)
        {
            Data.Cracks.Remove(id);
        }

        if (emptied.Count > 0)
        {
            dto.Report(SaveKey, "A crack's record is missing or does not read.");
        }
    }

    private static bool Reads(JToken record)
    {
        try
        {
            return GameJson.FromToken<CrackData?>(record) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void DrawAttentionTo(string id)
    {
        var village = Village.Instance!;
        village.SelectionManager.SetSelected(null);
        if (village.Objects.GetObject(id) is { } placed)
        {
            village.VillageCamera.ZoomAndClear(placed.Owner, AttentionZoom, AttentionPanSeconds);
        }

        village.VillageCamera.ShakeCamera(QuakeIntensity, QuakeSeconds);
    }

    private void OnDataLoaded()
    {
        var cracks = CrackRepo.Instance?.Cracks ?? [];
        _flags = [.. cracks.Select(crack => crack.EntityBool)];
        // Stamped as closed rather than shown: the first opening still comes a recharge later, and a crack that has
        // never been shown is not taken for one that was open when the village was last saved.
        foreach (var crack in cracks)
        {
            if (Data.Cracks.ContainsKey(crack.Id))
            {
                Log.Warning($"<color=orange>crack {crack.Id} already registered!</color>");
            }
            else
            {
                SaveCrack(crack.Id, new CrackData { LastClosed = Now });
            }
        }

        if (Data == _freshData)
        {
            return;
        }

        // A crack last explored by a pet passes this test too and is found open.
        foreach (var crack in RegisteredCracks())
        {
            var record = Data.Cracks[crack.Id];
            if (record.LastShown >= record.LastClosed && Now < record.LastShown + crack.ActiveTime)
            {
                SetOpen(crack, true);
            }
        }
    }

    /// <param name="askTheRepo">Has the repository, too, tell of a crack it does not find.</param>
    private IEnumerable<CrackDefinition> RegisteredCracks(bool askTheRepo = false)
    {
        foreach (var id in Data.Cracks.Keys)
        {
            if ((askTheRepo ? CrackRepo.Instance?.GetCrack(id) : CrackRepo.Instance?.Find(id)) is { } crack)
            {
                yield return crack;
            }
            else
            {
                Log.Error($"<color=orange>Crack {id} is registered but doesn't exist in the repo!</color>");
            }
        }
    }

    private void Open(CrackDefinition crack, CrackData record)
    {
        SetOpen(crack, true);
        record.LastShown = Now;
        DrawAttentionTo(crack.Id);
        NotifyModified();
    }

    private void SetOpen(CrackDefinition crack, bool isOpen)
    {
        if (!isOpen)
        {
            _activeCracks.Remove(crack.Id);
        }
        else if (!_activeCracks.Contains(crack.Id))
        {
            _activeCracks.Add(crack.Id);
        }

        crack.EntityBool.Value = isOpen;
    }

    private void LogActiveCracks() => Log.Info($"CrackManager: Active cracks: {string.Join(", ", _activeCracks)}");
}
