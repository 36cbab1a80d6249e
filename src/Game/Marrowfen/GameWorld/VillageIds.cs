namespace Marrowfen.GameWorld;

/// <summary>A village's id is also its save key, its unlock flag and the prefix of its terms.</summary>
public static class VillageIds
{
    public const string MainIsland = "MainIsland";
    public const string Village2 = "Village2";
    public const string Village3 = "Village3";
}
