using Marrowfen.Features.Crafting;

namespace Screens.Crafting;

/// <summary>
/// Lists what the village is waiting for and the stash can supply, for the villager who was dropped on the hut.
/// </summary>
public sealed class UseCraftingResourceScreen : AbstractScreen
{
    private CraftingFeature? _craftingFeature;
    private Peep? _idlePeep;

    public required Template<UseCraftingResourceItem> UseResourceItemTemplate { get; init; }

    public required SceneObject ItemsHolder { get; init; }

    public required SceneObject NoItemsToUse { get; init; }

    /// <summary>Each item is listed once, for the first object that still needs it.</summary>
    public void Setup(CraftingFeature craftingFeature, Peep peep)
    {
        (_craftingFeature, _idlePeep) = (craftingFeature, peep);
        var errands = (
            from target in Village.Current.Objects.GetInteractibleWithCraftingResources()
            from request in target.GetCraftingResourceRequests()
            let item = craftingFeature.GetStashItem(request.ItemDefinition.Id)
            where request.IsOpen && craftingFeature.GetAvailableCount(item) > 0
            select (Item: item, Target: target)).DistinctBy(errand => errand.Item).ToList();

        NoItemsToUse.IsActive = errands.Count == 0;
        ItemsHolder.DestroyChildren();
        foreach (var (item, target) in errands)
        {
            UseResourceItemTemplate.Instantiate(ItemsHolder).Setup(this, item, craftingFeature, target, peep);
        }
    }

    public void PeepSent() => _idlePeep = null;

    public void OpenCraftingMenu()
    {
        Close();
        _craftingFeature?.Launch();
    }

    /// <summary>A villager who was not sent anywhere finds something else to do.</summary>
    public override void Close()
    {
        _idlePeep.OrNull()?.InteractionController.StopBehaviourAndChooseAnother();
        _idlePeep = null;
        base.Close();
    }

    // The back button leaves the villager to finish the behaviour that opened the screen.
    public override void Cancel() => base.Close();
}
