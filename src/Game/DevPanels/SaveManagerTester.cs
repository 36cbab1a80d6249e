/*
 * Fills, prints and thins out one save pool of villager records by hand. Creating and listing go
 * through TestPool, which checks the pool's record type and logs an error on a mismatch, while
 * ThePlague uses the pool's untyped interface. New records are committed one by one, and asking
 * the user data module to save is a separate call.
 */
using Modules;

namespace DevPanels;

/// <summary>Creates, lists and deletes the records of a save pool by hand. Outcomes go to the log.</summary>
public sealed class SaveManagerTester : Component
{
    private const int TestDataCount = 40;
    private const int SurvivorsAtEachEnd = 2;

    public required PoolId PoolId { get; init; }

    private ISavePool Pool => SavePoolManager.Instance.GetPool(PoolId)!;

    public void CreateTestData() => CreateVillagers(TestDataCount);

    public void CreateAVillager() => CreateVillagers(1);

    public void RequestSaveASAP() => ModuleManager.RequireModule<UserDataModule>().RequestSaveASAP();

    public void DumpAllVillagersToConsole()
    {
        foreach (var record in TestPool()?.GetAllRecords().Cast<PeepSaveRecord>() ?? [])
        {
            Log.Info($"Villager => Id: '{record.RecordId}' Name: '{record.Name}' Age: '{record.Age}'");
        }
    }

    /// <summary>
    /// Spares the first two and the last two records in the pool's order: 40 records lose 36, four
    /// or fewer lose none. ToList completes the enumeration before the first deletion.
    /// </summary>
    public void ThePlague() =>
        Pool.GetAllRecords().Skip(SurvivorsAtEachEnd).SkipLast(SurvivorsAtEachEnd).ToList().ForEach(record => record.Delete());

    private void CreateVillagers(int count)
    {
        if (TestPool() is not { } pool)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var record = (PeepSaveRecord)pool.CreateRecord();
            record.Name = $"Villager {Rng.Range(0, 999)}";
            record.Age = Rng.Range(0, 99);
            record.Commit();
            Log.Info($"Created Villager Id {record.RecordId}");
        }
    }

    private SavePool<PeepSaveRecord>? TestPool()
    {
        if (Pool is not SavePool<PeepSaveRecord> pool)
        {
            Log.Error($"The pool {PoolId} does not hold {nameof(PeepSaveRecord)}s.");
            return null;
        }

        return pool;
    }
}
