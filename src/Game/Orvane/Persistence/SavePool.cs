using Modules;
using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>Records split into lanes of bounded size. A record never moves; a vacancy goes to the next newcomer.</summary>
public sealed class SavePool<T>(PoolId poolId, int numRecordsPerKey) : ISavePool where T : SavePoolRecord, new()
{
    private readonly List<SaveLane<T>> _lanes = [];

    // Damaged lanes in which no record could be read. Their texts stay where they are until a record joins the pool.
    private readonly List<string> _lostKeys = [];

    // Lanes of this load with a record saved without its id, each with its text where that was read whole and is not kept yet.
    private readonly List<(SaveLane<T> Lane, string? Text)> _unnumbered = [];
    private UserDataModule? _userData;

    public PoolId PoolId => poolId;

    public bool HasLostLanes => _lostKeys.Count > 0;

    public void Load(UserDataModule module)
    {
        _userData = module;
        _lanes.Clear();
        _lostKeys.Clear();
        _unnumbered.Clear();
        foreach (var key in module.GetKeysWithPrefix(poolId.ToString()))
        {
            var text = module.GetDataForKey(key);
            if (text.Length == 0 && SavePoolManager.Instance.GetLastIdForPoolRecord(poolId) < 0)
            {
                continue;
            }

            if (module.ReadDocument<SaveLane<T>>(key, _ => SaveLane<T>.FindIncomplete(text)) is { } lane)
            {
                if (lane.Records.Count > 0)
                {
                    lane.ConnectLoadedRecords();
                    NoteUnnumbered(AddLane(lane, key), text);
                    continue;
                }

                // The game deletes a lane as its last record goes, so a lane without records has lost them.
                module.KeepUnreadable(key, text, new JsonException("The lane holds no record."));
            }
            else if (text.Length == 0)
            {
                // Records were issued, and a lane that was emptied in play is deleted, not left blank.
                module.KeepUnreadable(key, text, new JsonException("The lane's text is empty."));
            }

            var salvaged = SaveLane<T>.Salvage(text);
            if (salvaged.Records.Count == 0)
            {
                _lostKeys.Add(key);
                continue;
            }

            // The text itself is kept aside; the lane goes on with whatever records can still be read in it.
            AddLane(salvaged, key).ConnectLoadedRecords();
            NoteUnnumbered(salvaged, null);
            HandleCommit(salvaged);
        }

        // The lanes' first save comes in play, about half a minute into it.
        Jobs.Run(() => GameJson.Prepare([typeof(SaveLane<T>)])).Forget();
    }

    public void NumberUnnumbered()
    {
        foreach (var (lane, text) in _unnumbered)
        {
            if (text is not null)
            {
                _userData?.KeepUnreadable(
                    lane.SaveKey, text, new JsonException("A record has no \"pool_id\"; it takes a fresh one."));
            }

            foreach (var record in lane.Records.Where(record => record.LacksSavedId))
            {
                record.RecordId = SavePoolManager.Instance.GenerateIdForPoolRecord(poolId);
            }

            HandleCommit(lane);
        }

        _unnumbered.Clear();
    }

    public SavePoolRecord? GetRecord(int id) => GetAllRecords().FirstOrDefault(record => record.RecordId == id);

    public IEnumerable<SavePoolRecord> GetAllRecords() => _lanes.SelectMany(lane => lane.Records);

    public SavePoolRecord CreateRecord()
    {
        var record = new T { RecordId = SavePoolManager.Instance.GenerateIdForPoolRecord(poolId) };
        AddRecord(record);
        return record;
    }

    public void AddRecord(SavePoolRecord record)
    {
        // A damaged lane's text is kept aside already; once the pool holds records again, it stands for no loss.
        _lostKeys.Where(key => !_lanes.Exists(lane => lane.SaveKey == key)).ToList()
            .ForEach(key => _userData?.SetDataForKey(key, null));
        _lostKeys.Clear();
        var lane = _lanes.Find(lane => lane.Records.Count < numRecordsPerKey) ?? AddLane(new SaveLane<T>(), FindFreeKey());
        lane.Add((T)record);
    }

    private void NoteUnnumbered(SaveLane<T> lane, string? text)
    {
        if (lane.Records.Any(record => record.LacksSavedId))
        {
            _unnumbered.Add((lane, text));
        }
    }

    private string FindFreeKey() => Enumerable.Range(0, int.MaxValue)
        .Select(index => $"{poolId}{index}")
        .First(key => !_lanes.Exists(lane => lane.SaveKey == key));

    private SaveLane<T> AddLane(SaveLane<T> lane, string key)
    {
        lane.SaveKey = key;
        lane.OnCommitSaveLane += HandleCommit;
        _lanes.Add(lane);
        return lane;
    }

    private void HandleCommit(SaveLane<T> lane)
    {
        var isEmpty = lane.Records.Count == 0;
        _userData?.SetDataForKey(lane.SaveKey, isEmpty ? null : lane);
        if (isEmpty)
        {
            _lanes.Remove(lane);
        }
    }
}
