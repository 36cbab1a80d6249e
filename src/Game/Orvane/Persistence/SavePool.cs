using Modules;

namespace Orvane.Persistence;

/// <summary>Records split into lanes of bounded size. A record never moves; a vacancy goes to the next newcomer.</summary>
public sealed class SavePool<T>(PoolId poolId, int numRecordsPerKey) : ISavePool where T : SavePoolRecord, new()
{
    private readonly List<SaveLane<T>> _lanes = [];
    private UserDataModule? _userData;

    public PoolId PoolId => poolId;

    public void Load(UserDataModule module)
    {
        _userData = module;
        _lanes.Clear();
        foreach (var key in module.GetKeysWithPrefix(poolId.ToString()))
        {
            if (module.ReadDocument<SaveLane<T>>(key) is { } lane)
            {
                lane.ConnectLoadedRecords();
                AddLane(lane, key);
            }
            else if (module.GetDataForKey(key) is { Length: > 0 } text)
            {
                // The text itself is kept aside; the lane goes on with whatever records can still be read in it.
                var salvaged = AddLane(SaveLane<T>.Salvage(text), key);
                salvaged.ConnectLoadedRecords();
                HandleCommit(salvaged);
            }
        }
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
        var lane = _lanes.Find(lane => lane.Records.Count < numRecordsPerKey) ?? AddLane(new SaveLane<T>(), FindFreeKey());
        lane.Add((T)record);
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
