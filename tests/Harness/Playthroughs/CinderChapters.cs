/*
 * Scripts the second isle's part of the playthrough as named chapters that give orders to a
 * steward. Playthrough runs them in list order with one steward, so the village and dress code
 * that one leaves are where the next begins. The nameof names let it look up the puzzle and wait
 * for it to be done.
 */
using Content.Islands.Cinder;
using Content.Islands.Cinder.Story;
using Marrowfen.Peeps.Data;
using Marrowfen.Ships;
using static Marrowfen.Tech.VillageTechResearch.Type;

namespace Harness.Playthroughs;

/// <summary>From the first raft to the second beacon.</summary>
public static class CinderChapters
{
    public static IReadOnlyList<Chapter> All => [Voyage, .. Puzzles];

    public static IReadOnlyList<Chapter> Puzzles =>
    [
        new(nameof(DewCatcher), steward => steward.Satisfy(DewCatcher.Cistern)),
        new(nameof(MountainsBreath), steward =>
        {
            // Stopped is a running count, so the vent at index 0 is done once it reaches 1, and
            // the one at index 1 once it reaches 2.
            foreach (var (index, vent) in MountainsBreath.Vents.Index())
            {
                steward.Send(steward.Anyone, vent.ID, until: () => MountainsBreath.Stopped.Value > index);
            }

            steward.Build(MountainsBreath.Forge);
        }),
        new(nameof(PortableShade), steward =>
        {
            steward.Build(CinderObjects.Outpost.LoveShack);
            steward.Build(CinderObjects.Outpost.Huts[0]);
            steward.Learn(Research, 1);
            steward.Learn(Farming, 1);
            steward.Learn(Healing, 1);
            steward.Satisfy(PortableShade.Weavery);
            steward.DressCode = (PortableShade.HatStand.ID, Appearance.HeatPack);
            // Anyone may return null, so two hours are let pass at a time until somebody can be
            // had. The next line relies on that.
            steward.Until("find a model", () => steward.Anyone() is not null, () => steward.StayAway(TimeSpan.FromHours(2)));
            steward.Dress(steward.Anyone()!);
        }),
        new(nameof(GreyReef), steward =>
        {
            steward.Satisfy(GreyReef.Garden);
            steward.Satisfy(GreyReef.Bell);
        }),
        new(nameof(ColdEgg), steward =>
        {
            steward.Satisfy(ColdEgg.Egg);
            steward.Satisfy(ColdEgg.Nest);
        }),
        new(nameof(CinderBeacon), steward =>
        {
            steward.Learn(Research, 2);
            steward.Satisfy(CinderBeacon.Tower, upTo: "Tiled");
            steward.Satisfy(CinderBeacon.Circle);
            steward.Satisfy(CinderBeacon.Skyglass);
            steward.Satisfy(CinderBeacon.Salamander);
        }),
    ];

    private static Chapter Voyage => new("ToCinderreach", steward =>
    {
        // The later voyages use this type of raft too, and give no launch order of their own.
        steward.Launch(ShipType.SimpleRaft);
        steward.Settle(ShipType.SimpleRaft, CinderObjects.Island);
    });
}
