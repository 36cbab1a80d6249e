/*
 * Populates a playtest's village and completes its buildings. The crowd is dealt from two fixed
 * tables by villager number, so its make-up depends on the head count alone, while the places come
 * from random draws.
 */
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Screens;

namespace Harness;

public sealed partial class Playtest
{
    private static readonly int[] CrowdAges = [22, 27, 4, 35, 19, 9, 44, 31, 62, 13, 24, 55];

    /// <summary>
    /// Seven trades against twelve ages, so the pairs repeat only after 84 villagers: number 7 is
    /// 31 years old and farms, as number 0 does at 22.
    /// </summary>
    private static readonly (Skills.Type Skill, string Workplace)[] CrowdTrades =
    [
        (Skills.Type.Farming, "BerryBush"), (Skills.Type.Research, "ResearchTable"), (Skills.Type.Gathering, "WoodSource"),
        (Skills.Type.None, ""), (Skills.Type.Healing, ""), (Skills.Type.Spirituality, "Shrine"),
        (Skills.Type.Gathering, "StoneSource"),
    ];

    /// <summary>
    /// A settled village with its homes built and its stores full: all ages, most adults in a trade, spread over the meadow.
    /// </summary>
    public Playtest StartBusyVillage(int villagers)
    {
        StartVillage(founders: 0);
        foreach (var site in (string[])["LoveShack", "Hut1", "Hut2", "Hut3", "Hut4", "Hut5"])
        {
            FinishBuilding(site);
        }

        SetStock(VillageResourceType.Food, 20_000);
        for (var i = 0; i < villagers; i++)
        {
            var villager = AddPeep(i % 2 == 0 ? Gender.Female : Gender.Male, CrowdAges[i % CrowdAges.Length]);
            var spot = villager.WorldPosition + (Rng.InUnitDisc() * new Vector2(600, 250)).WithZ(0);
            // The random spot may lie inside an obstacle, so it is moved to walkable ground.
            villager.SetWorldPosition(Navigation.GetNearestWalkablePosition(spot));
            // Number 3 draws no trade and is left unskilled, as is anyone not yet adult.
            if (CrowdTrades[i % CrowdTrades.Length] is (not Skills.Type.None and var skill, var workplace)
                && villager.HealthStatus.IsAdult())
            {
                villager.Skills.SetSkill(skill, 55);
                villager.Activity.SetLastInteractedObject(workplace);
            }
        }

        Step(4);
        return this;
    }

    /// <summary>Finishes every building site of the open village, and dismisses whatever celebrates that.</summary>
    public void BuildEverything()
    {
        // Listed before the loop, since finishing a site may change the objects being walked
        // through.
        foreach (var site in Village.Objects.All.Where(thing => thing.Owner.Get<Repairable>() is not null).ToList())
        {
            FinishBuilding(site.ID);
        }

        // One celebration may follow another, so this ends only when ten seconds pass without an
        // open screen; one already closing does not count.
        do
        {
            ScreenManager.CloseAll();
        }
        while (TryRunUntil(() => TopScreen is { IsClosing: false }, seconds: 10));
    }
}
