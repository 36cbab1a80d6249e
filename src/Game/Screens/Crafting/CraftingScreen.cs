using Marrowfen.Features.Crafting;

namespace Screens.Crafting;

// TODO: the stash pages and the stations.
public sealed class CraftingScreen : AbstractScreen
{
    public CraftingFeature? Feature { get; private set; }

    public void Setup(CraftingFeature feature) => Feature = feature;
}
