using Modules;

namespace Orvane.Persistence;

/// <summary>The records of one kind in one village, for callers that do not know their class.</summary>
public interface ISavePool
{
    PoolId PoolId { get; }

    /// <summary>True when a damaged lane of this load had no readable record and no record has joined the pool since.</summary>
    bool HasLostLanes { get; }

    void Load(UserDataModule module);

    SavePoolRecord? GetRecord(int id);

    IEnumerable<SavePoolRecord> GetAllRecords();

    /// <summary>A record with a fresh id. It is not saved until it is committed.</summary>
    SavePoolRecord CreateRecord();

    /// <summary>Takes in a record that belongs to no pool. It keeps its id and is not saved until it is committed.</summary>
    void AddRecord(SavePoolRecord record);
}
