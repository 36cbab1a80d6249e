using Engine.UI;
using Marrowfen.Features.Crafting;
using static Marrowfen.Peeps.Components.InteractionController;

namespace Screens.Crafting;

/// <summary>An errand on offer: one unit of an item, to be carried to an object that waits for it.</summary>
public sealed class UseCraftingResourceItem : Component
{
    private const string HutId = "CraftingHut";

    private UseCraftingResourceScreen _screen = null!;
    private StashItem _stashItem = null!;
    private CraftingFeature _feature = null!;
    private InteractibleWithCraftingResource _interactible = null!;
    private Peep _peep = null!;

    public required Image IconImage { get; init; }

    public required Label ItemNameLabel { get; init; }

    public required Label ItemQuantityLabel { get; init; }

    public string Id => _stashItem.Id;

    public void Setup(
        UseCraftingResourceScreen screen,
        StashItem stashItem,
        CraftingFeature craftingFeature,
        InteractibleWithCraftingResource interactible,
        Peep peep)
    {
        (_screen, _stashItem, _feature, _interactible, _peep) = (screen, stashItem, craftingFeature, interactible, peep);
        Owner.Name = Id;
        IconImage.Sprite = stashItem.IconSprite;
        ItemNameLabel.Text = stashItem.Definition.DisplayName;
        ItemQuantityLabel.Text = $"{craftingFeature.GetAvailableCount(stashItem)}";
    }

    public void SendToPeep()
    {
        if (_feature.GetAvailableCount(_stashItem) <= 0
            || _interactible.GetCraftingRequest(Id) is not { } request
            || _interactible.Owner.Get<InteractiveObject>() is not { } target)
        {
            return;
        }

        // The village goes on behind the screen, so the villager may have died since the drop.
        var controller = _peep.OrNull() is { } peep && peep.HealthStatus.IsAlive() ? peep.InteractionController : null;
        switch (controller?.InteractWithObjectUsingBehaviour(target, request.Behavior))
        {
            case InteractionResult.Success:
                _feature.PeepPickupItem(Id, _peep, _interactible);
                _screen.PeepSent();
                FeatureServices.Report("ZKW.GATHERING.USE_RESOURCE", ("item", Id));
                break;
            case InteractionResult.Ineligible:
                // The refusal is played where the villager stands rather than at the far end of the errand.
                controller.InteractWithObjectUsingBehaviour(Village.Current.Objects.GetObject(HutId), request.Behavior);
                _screen.PeepSent();
                break;
        }

        _screen.Close();
    }
}
