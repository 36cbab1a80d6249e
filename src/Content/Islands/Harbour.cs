using Content.Definitions;
using Content.Objects.Kinds;
using Content.Rigs.Ships;
using Engine.Skeletons;
using Marrowfen.Features;
using Marrowfen.Features.Shipyard;
using Marrowfen.Ships;

namespace Content.Islands;

/// <summary>Where an isle's ships lie and land.</summary>
/// <param name="Moorings">In the water, one for each type of ship. A ship is 340 long and 280 tall.</param>
/// <param name="UnloadingPoints">On the beach, where passengers come ashore.</param>
public sealed record Harbour(IReadOnlyList<Site> Moorings, IReadOnlyList<Site> UnloadingPoints)
{
    /// <summary>
    /// The door to the shipyard on an isle without a slipway; it goes among the scene's objects. It is open from the start, since
    /// the first ship must be unloaded before anyone lives there. Its planks run 70 units south, over the water.
    /// </summary>
    public static Launcher Jetty(Vector2 shore) =>
        new("Jetty") { At = shore, Art = "ships/jetty", Launches = FeatureType.Shipyard };

    /// <summary>The feature, and the object that holds its places.</summary>
    public (ShipyardFeature Shipyard, SceneObject Root) Build()
    {
        var moorings = Moorings.Select(site => new SceneObject("Mooring").At(site)).ToList();
        var landings = UnloadingPoints.Select(site => new SceneObject("UnloadingPoint").At(site)).ToList();
        var shipyard = new ShipyardFeature
        {
            ShipAssets = [.. ShipDefinitions.All.Select(ship => new ShipAsset(ship.Type, Moored(ship.Type)))],
            ShipSpawnPoints = moorings,
            UnloadingPoints = landings,
        };
        return (shipyard, new SceneObject("Harbour").WithChildren([.. moorings, .. landings]));
    }

    private static Template<InGameShip> Moored(ShipType type) => new(type.ToString(), () =>
    {
        var renderer = new SkeletonRenderer(ShipRigs.For(type));
        return new SceneObject(type.ToString()).With(renderer, new InGameShip { SkeletonAnimation = renderer });
    });
}
