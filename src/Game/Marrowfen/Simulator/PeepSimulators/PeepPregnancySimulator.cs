/*
 * Delivers all the babies of a pregnancy in one slice, once their due time is reached.
 * PeepSimulator calls it in place of work and courtship, after moving the mother's clock on, so
 * her LastSimTime serves as the present here. IsOutfitOwned settles whether the newborns wear the
 * village's default clothes.
 */
using Modules;
using Orvane.Catalog;

namespace Marrowfen.Simulator.PeepSimulators;

/// <summary>Delivers a pregnant villager's babies when they are due.</summary>
public static class PeepPregnancySimulator
{
    public static void Simulate(Peep mother, Village village, SimulatorSummary summary)
    {
        var (pregnancy, now) = (mother.ReproductionInfo, mother.Activity.LastSimTime);
        if (GetBabyDueTime(mother, village) > now)
        {
            return;
        }

        var outfit = village.Definition.DefaultClothesForNewborns;
        for (var born = 0; born < pregnancy.NumBabies; born++)
        {
            // Age counts from conception, so a newborn is already old enough to walk.
            var baby = village.PeepMaker.CreatePeep(
                village, pregnancy.FatherLastName, pregnancy.FatherSkill, pregnancy.FatherSkillValue,
                village.Peeps.RecommendGenderForBalance(), birthTime: pregnancy.PregnantTime, lastSimTime: now);
            if (outfit.Length > 0 && IsOutfitOwned(outfit))
            {
                baby.Appearance.SetSkinPack(outfit);
                baby.Appearance.SetSkin(outfit);
            }

            summary.BabiesBorn++;
            village.HandlePeepBorn(baby);
        }

        // Must come last, since the loop reads the father, the conception time and the number of
        // babies from this record. Without it the due time would stay in the past and the next
        // slice would deliver again.
        pregnancy.ResetPregnant();
    }

    /// <summary>A world second.</summary>
    public static double GetBabyDueTime(Peep mother, Village village) =>
        mother.ReproductionInfo.PregnantTime + (TimeSettings.SecondsPerYear * village.GameSettings.Wellbeing.AgeBaby);

    /// <summary>
    /// Looks for a clothing product with this skin key that the inventory also holds; false when
    /// either module is absent.
    /// </summary>
    public static bool IsOutfitOwned(string outfitId) =>
        ModuleManager.GetModule<CatalogModule>() is { } catalog && ModuleManager.GetModule<InventoryModule>() is { } inventory
        && catalog.GetProductsOfClass(PlayfabCatalogProductFactory.ClothingItemClass).Any(product =>
            (product.CustomGameData as ClothingItemCustomGameData)?.SkinKey == outfitId
            && inventory.GetItem(product.Id) is not null);
}
