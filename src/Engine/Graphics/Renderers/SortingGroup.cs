namespace Engine.Graphics;

/// <summary>
/// Makes the renderers and groups on its object and below it sort as one thing, and among themselves inside it.
/// </summary>
public sealed class SortingGroup : Sortable
{
    /// <summary>The visible members; filled and emptied while a camera sorts.</summary>
    internal List<SortKey> Members { get; } = [];
}
