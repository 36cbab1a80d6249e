using Engine.Graphics;
using Marrowfen.Features.Crafting;

namespace Screens.Crafting;

/// <summary>The crafting hut: the stations above, and the stash that fills their bowls below.</summary>
public sealed class CraftingScreen : AbstractScreen
{
    private CraftingStationSelectionManager? _selection;

    public required CraftingStashItemCollection StashItemCollection { get; init; }

    public required IReadOnlyList<CraftingStation> StationItems { get; init; }

    protected internal override Task Prepare() => Sprite.Ready(ArtOnOpening());

    internal IEnumerable<Sprite> ArtOnOpening() => Village.Instance?.Features.Find<CraftingFeature>() is { } craftingFeature
        ? StashItemCollection.ArtOnOpening(craftingFeature)
        : [];

    public void Setup(CraftingFeature craftingFeature)
    {
        // A double click on the hut asks for the screen twice.
        if (_selection is not null)
        {
            return;
        }

        var selection = _selection = new CraftingStationSelectionManager();
        StashItemCollection.Setup(craftingFeature, selection);
        foreach (var station in StationItems)
        {
            station.Setup(craftingFeature, selection);
        }
    }
}
