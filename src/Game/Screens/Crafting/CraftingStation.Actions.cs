using Marrowfen.Features.Crafting;
using Marrowfen.Tech;
using Modules;

namespace Screens.Crafting;

public sealed partial class CraftingStation
{
    private const VillageTechResearch.Type Tech = VillageTechResearch.Type.Crafting;

    private void HandleActionButton()
    {
        if (_station!.CanCraft())
        {
            AttemptToStartCrafting(_station);
        }
        else if (_station.IsCollectable())
        {
            FinishCrafting();
        }
        else if (State == CraftingStationState.Crafting)
        {
            GenericAlert.DisplayYesNo(
                "Skip crafting time",
                $"Are you sure you want to spend {_station.GetVovevodurCostToSkip()} vovevodurs to finish crafting immediately?",
                BuyOut);
        }
    }

    // The price is the station's own when Yes is pressed. A skip paid for at an earlier question may have finished and
    // collected the station meanwhile, and then there is nothing left to skip.
    private void BuyOut()
    {
        if (State == CraftingStationState.Crafting)
        {
            _feature!.SkipCraftingTime(_station!, FinishCrafting, null);
        }
    }

    private void AttemptToStartCrafting(Station station)
    {
        var combo = station.ComboDefinition;
        if (combo is { VillageSpecific: true } && combo.VillageId != Village.Current.VillageId)
        {
            GenericAlert.DisplayAlert("Crafting_WrongIsland_Title".Localize(), "Crafting_WrongIsland_Body".Localize());
        }
        else if (combo is not null && TechManager.Instance.GetLevel(Tech) < combo.Level)
        {
            GenericAlert.DisplayAlert(
                "Crafting_ResearchRequired_Title".Localize(),
                "Crafting_ResearchRequired_Body".Localize(TechManager.GetTechName(Tech)));
        }
        else if (station.StartCrafting())
        {
            WheelControl.Open(this);
        }
    }

    private void FinishCrafting()
    {
        // A paid skip may be answered after the screen has closed; the result then waits in the station.
        if (IsDestroyed)
        {
            return;
        }

        AdModule.FindPlacement(AdPlacement)?.Show();
        var result = _feature!.CollectCraftedItemFromStation(_station!);
        if (result is { Type: CraftingResult.ResultType.Success, ComboDefinition: { } combo })
        {
            ResultPopup.Show(combo);
        }
        else if (result.Type == CraftingResult.ResultType.NotCraftable)
        {
            GenericAlert.DisplayAlert("Done", "Failure, not a valid combination.");
        }
    }

    private void UnlockStation() => GenericAlert.DisplayYesNo(
        "Crafting_Unlock_Title".Localize(),
        "Crafting_Unlock_Body".Localize(_station!.CostInVovevodur),
        () => _feature!.UnlockStationWithVovevodur(_station, null, null));
}
