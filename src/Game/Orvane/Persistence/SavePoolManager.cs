using Modules;
using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>Holds every village's pools from start-up on, so that a village can be asked about while it is not loaded.</summary>
public sealed class SavePoolManager : Singleton<SavePoolManager>
{
    public const string SaveKey = "SavePoolManager";

    private IdTrackers _data = new();
    private UserDataModule? _userData;

    /// <summary>At most one for each <see cref="PoolId"/>.</summary>
    public required IReadOnlyList<ISavePool> Pools { get; init; }

    public ISavePool? GetPool(PoolId poolId) => Pools.FirstOrDefault(pool => pool.PoolId == poolId);

    /// <summary>Ids count up from 0 in each pool and are never reused.</summary>
    public int GenerateIdForPoolRecord(PoolId poolId)
    {
        var id = _data.LastIds[poolId] = GetLastIdForPoolRecord(poolId) + 1;
        _userData?.SetDataForKey(SaveKey, _data, UserDataModule.SetDataInsertType.Prepend);
        return id;
    }

    /// <summary>-1 when the pool has never issued an id.</summary>
    public int GetLastIdForPoolRecord(PoolId poolId) => _data.LastIds.GetValueOrDefault(poolId, -1);

    /// <summary>
    /// Raises a counter saved behind, or lost, to an id that a record of the pool is known to hold, also one kept outside its
    /// lanes; a counter past it stays.
    /// </summary>
    public void RaiseLastIdForPoolRecord(PoolId poolId, int id)
    {
        if (id > GetLastIdForPoolRecord(poolId))
        {
            _data.LastIds[poolId] = id;
        }
    }

    protected override void OnCreate() => UserDataModule.OnUserDataLoaded += Load;

    protected override void OnDestroy()
    {
        UserDataModule.OnUserDataLoaded -= Load;
        base.OnDestroy();
    }

    private void Load(UserDataModule module)
    {
        _userData = module;
        _data = module.ReadDocument<IdTrackers>(SaveKey) ?? _data;
        foreach (var pool in Pools)
        {
            pool.Load(module);

            // A lost counter must not hand out an id that a loaded record has.
            var highestLoaded = pool.GetAllRecords().Select(record => record.RecordId).DefaultIfEmpty(-1).Max();
            RaiseLastIdForPoolRecord(pool.PoolId, highestLoaded);

            pool.NumberUnnumbered();
        }
    }

    private sealed class IdTrackers : ISaveable
    {
        /// <summary>Set when read, so that one that is no map is refused rather than passed over, losing every count.</summary>
        [JsonProperty("ids")]
        public Dictionary<PoolId, int> LastIds { get; private set; } = [];

        public string ToJson() => GameJson.Serialize(this);
    }
}
