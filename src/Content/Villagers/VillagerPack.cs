/*
 * Registers a callback, so the behaviours are gathered only when it is called.
 */
namespace Content.Villagers;

public sealed class VillagerPack : IContentPack
{
    public void Register(AssetCatalog catalog) => catalog.AddToLabel(VillagerBehaviours.Label, () => VillagerBehaviours.All);
}
