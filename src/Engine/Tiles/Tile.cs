namespace Engine.Tiles;

/// <summary>A kind of ground. One asset is shared by every cell painted with it.</summary>
public class Tile : Asset
{
    public bool IsWalkable { get; init; } = true;

    /// <summary>0 to 31. A path request names the tags it may cross.</summary>
    public int PathTag { get; init; }
}
