/*
 * Scripts the main island, from founding the tribe to the shipyard that the voyages need. The
 * guide leads through the first chapter and into the second; from then on the steward gets direct
 * orders for objects, buildings, crowns and technologies. The order of the list matters, as the
 * chapters share one village and do not set up their own.
 */
using Content.Islands.Main;
using Content.Islands.Main.Story;
using static Marrowfen.Tech.VillageTechResearch.Type;

namespace Harness.Playthroughs;

/// <summary>From the first launch to a working shipyard.</summary>
public static class MainIslandChapters
{
    public static IReadOnlyList<Chapter> All =>
    [
        new(nameof(FirstFire), steward =>
        {
            steward.Game.FoundTribe();
            // Stops as soon as the fire pit is built, even with guide steps left over. The next
            // chapter takes those up.
            FollowGuide(steward, until: () => MainObjects.FirePit.IsBuilt.Evaluate());
        }),
        new(nameof(SweetWater), steward =>
        {
            // An empty step means that the guide has nothing more to ask, which ends the following
            // before the spring is tended.
            FollowGuide(steward, until: () => steward.Game.GuideStep == "");
            steward.Satisfy(SweetWater.Spring);
        }),
        new(nameof(MakersHut), steward =>
        {
            steward.Satisfy(MakersHut.Rocks);
            steward.Satisfy(MakersHut.Board);
            steward.Build(MakersHut.Hut);
        }),
        new(nameof(LanternPath), steward =>
        {
            // The lantern at index 2 is first taken only as far as "Oiled". The loop below comes
            // to it again with no such limit, along with the others.
            steward.Satisfy(LanternPath.Lanterns[2], upTo: "Oiled");
            LanternPath.Lanterns.ToList().ForEach(lantern => steward.Satisfy(lantern));
        }),
        new(nameof(SleepingHive), steward =>
        {
            steward.Learn(Research, 1);
            steward.Satisfy(SleepingHive.Hive);
        }),
        new(nameof(ThirstyTree), steward =>
        {
            steward.Learn(Healing, 1);
            steward.Satisfy(ThirstyTree.Tree);
        }),
        new(nameof(BrokenKestrel), steward =>
        {
            BrokenKestrel.Wings.ToList().ForEach(wing => steward.Satisfy(wing));
            steward.Satisfy(BrokenKestrel.Statue);
            steward.Crown(BrokenKestrel.Crown);
        }),
        new(nameof(MoonRing), steward =>
        {
            steward.Learn(Research, 2);
            steward.Learn(Farming, 2);
            steward.Build(MainObjects.Huts[1]);
            steward.Satisfy(MoonRing.Ring);
            steward.Crown(MoonRing.Crown);
        }),
        new(nameof(TangledDoor), steward =>
        {
            TangledDoor.Vines.ToList().ForEach(vine => steward.Satisfy(vine));
            // The crypt is brought only to "Revealed" here, ahead of the key.
            steward.Satisfy(TangledDoor.Crypt, upTo: "Revealed");
            steward.Satisfy(TangledDoor.Key);
        }),
        new(nameof(WeaversLoom), steward =>
        {
            steward.Satisfy(WeaversLoom.Loom);
            steward.Build(WeaversLoom.Hut);
        }),
        new(nameof(Beacon), steward => steward.Satisfy(Beacon.Tower)),
        new(nameof(Slipway), steward => steward.Satisfy(Slipway.Yard)),
    ];

    /// <summary>
    /// DoGuideStep is handed over as a method, so that Until can call it again for as long as the
    /// condition does not hold.
    /// </summary>
    private static void FollowGuide(Steward steward, Func<bool> until) =>
        steward.Until("follow the guide", until, steward.Game.DoGuideStep);
}
