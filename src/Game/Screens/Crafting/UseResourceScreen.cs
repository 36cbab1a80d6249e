using Marrowfen.Features.Crafting;

namespace Screens.Crafting;

// TODO: list the open requests and send the villager off with an item.
public sealed class UseResourceScreen : AbstractScreen
{
    public CraftingFeature? Feature { get; private set; }

    public Peep? Peep { get; private set; }

    public void Setup(CraftingFeature feature, Peep peep) => (Feature, Peep) = (feature, peep);
}
