namespace Engine.Pathfinding;

/// <summary>Masks over the 32 tags a tile can carry.</summary>
public static class PathTags
{
    public const int All = -1;

    public static int Only(int tag) => 1 << tag;
}
