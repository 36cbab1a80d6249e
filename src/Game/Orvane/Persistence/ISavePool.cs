using Modules;

namespace Orvane.Persistence;

/// <summary>The records of one kind in one village, for callers that do not know their class.</summary>
public interface ISavePool
{
    PoolId PoolId { get; }

    /// <summary>True when a damaged lane of this load had no readable record and no record has joined the pool since.</summary>
    bool HasLostLanes { get; }

    void Load(UserDataModule module);

    /// <summary>
    /// Gives each record of the last load that was saved without its id a fresh one, and tells of its lane as damaged. Run once
    /// the pool's last issued id stands at or above every loaded one.
    /// </summary>
    void NumberUnnumbered();

    SavePoolRecord? GetRecord(int id);

    IEnumerable<SavePoolRecord> GetAllRecords();

    /// <summary>A record with a fresh id. It is not saved until it is committed.</summary>
    SavePoolRecord CreateRecord();

    /// <summary>Takes in a record that belongs to no pool. It keeps its id and is not saved until it is committed.</summary>
    void AddRecord(SavePoolRecord record);
}
