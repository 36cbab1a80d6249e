namespace Screens.Store;

/// <summary>Beside a <see cref="StorePage"/>, adds a tile that is there only while some condition holds.</summary>
public abstract class ConditionalStoreItem : Component
{
    /// <summary>How many products come before the tile. Unless another follows it, the tile is not made.</summary>
    public int IdealIndex { get; init; }

    /// <summary>Appends the tile to the container, if the condition holds.</summary>
    public abstract void Create(SceneObject container);
}
