namespace Orvane.Persistence;

/// <summary>A pool of saved records. The names are save keys.</summary>
public enum PoolId
{
    MainIslandPeeps,
    MainIslandObjects,
    Village2Peeps,
    Village2Objects,
    Village3Peeps,
    Village3Objects,

    /// <summary>Exists only in the save-pool test scene.</summary>
    TestRecords,
}
