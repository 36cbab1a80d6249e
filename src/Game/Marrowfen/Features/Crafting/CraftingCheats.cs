/*
 * Cheat menu commands that drive crafting and set the repair state of objects in the open village.
 * The station commands go through AtStation, which finds the crafting feature and the station at
 * StationIndex and does nothing when either is missing, so the index is chosen first. The repair
 * commands bypass the feature and write the objects' persisted variables directly.
 */
using System.Runtime.CompilerServices;
using CheatsMenu;

namespace Marrowfen.Features.Crafting;

public static class CraftingCheats
{
    private const string Group = "Crafting";
    private const int UnitsAdded = 10;

    /// <summary>The station that the station commands act on.</summary>
    [Cheat("Station Index", Group, sortWeight: 1)]
    public static int StationIndex { get; set; }


    [Cheat("Open Crafting Hut", Group)]
    public static void OpenCraftingHut() => Crafting()?.Launch();

    [Cheat("Add Item To Stash", Group, sortWeight: 2)]
    public static void AddItemToStash(string itemId) => Crafting()?.GetStashItem(itemId)?.ModifyCount(UnitsAdded);

    [Cheat("Add Item To Station", Group, sortWeight: 3)]
    public static void AddItemToStation(string itemId) => AtStation((crafting, station) =>
    {
        if (crafting.GetStashItem(itemId) is { } item)
        {
            crafting.MoveItemFromStashToStation(item, station);
        }
    });

    [Cheat("Craft", Group, sortWeight: 4)]
    public static void Craft() => AtStation((_, station) => station.StartCrafting());

    /// <summary>
    /// Takes the ordinary paid path: the price is still charged, and a station that is already
    /// collectable or costs nothing to skip is refused with a warning.
    /// </summary>
    [Cheat("Skip With Vovevodur", Group, sortWeight: 5)]
    public static void SkipWithVovevodur() => AtStation((crafting, station) => crafting.SkipCraftingTime(station, null, null));

    [Cheat("Collect", Group, sortWeight: 6)]
    public static void Collect() => AtStation((crafting, station) => crafting.CollectCraftedItemFromStation(station));

    [Cheat("Repair Crafting Hut", Group, sortWeight: 7)]
    public static void RepairCraftingHut()
    {
        if (VillageCheats.RequireVillage() is null)
        {
            return;
        }

        Variable("LavaBlockingRocks", "ClearingDebrisSteps")?.SetValueFromObject(0);
        Variable("ScienceBoard", "PlannedCraftingHut")?.SetValueFromObject(true);
        // The step is copied from the object's own total, so a total of 5 gives step 5; with no
        // total, the step stays as it was.
        if (Variable("CraftingHut", "TotalRepairSteps") is { } total)
        {
            Variable("CraftingHut", "RepairStep")?.SetValueFromObject(total.GetValueAsObject());
        }
    }

    [Cheat("Repair Crypt", "Crypt")]
    public static void RepairCrypt()
    {
        if (VillageCheats.RequireVillage() is null)
        {
            return;
        }

        for (var vine = 1; vine <= 3; vine++)
        {
            Variable($"CryptTentacle{vine}", "CurseCleared")?.SetValueFromObject(true);
        }

        Variable("Crypt", "Revealed")?.SetValueFromObject(true);
        Variable("Crypt", "KeyUsed")?.SetValueFromObject(true);
    }

    /// <summary>
    /// CraftingHut and RepairStep give the key VAR-CraftingHut-RepairStep. The result is null when
    /// the village, the object or its persistence is absent, and callers then skip the write.
    /// </summary>
    private static BaseData? Variable(string objectId, string name) => Village.Instance?.Objects.GetObject(objectId)
        ?.Owner.Get<InteractiveObjectPersistence>()?.GetDataVariable($"VAR-{objectId}-{name}");

    private static CraftingFeature? Crafting([CallerMemberName] string command = "") =>
        VillageCheats.RequireVillage(command)?.Features.GetFeature<CraftingFeature>(FeatureType.Crafting);

    /// <summary>
    /// Passes its own caller's name on, because Crafting would otherwise report the command as
    /// AtStation.
    /// </summary>
    private static void AtStation(Action<CraftingFeature, Station> command, [CallerMemberName] string name = "")
    {
        if (Crafting(name) is { } crafting && crafting.GetStation(StationIndex) is { } station)
        {
            command(crafting, station);
        }
    }
}
