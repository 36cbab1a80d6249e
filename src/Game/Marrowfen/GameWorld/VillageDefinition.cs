using Engine.Graphics;

namespace Marrowfen.GameWorld;

/// <summary>What the game needs to know about a village whether or not it is loaded.</summary>
public sealed class VillageDefinition : Asset
{
    public required string VillageId { get; init; }

    public required string VillageSceneName { get; init; }

    public required LocalizedString DisplayName { get; init; }

    /// <summary>Its picture in the shipyard's list of destinations.</summary>
    public Sprite? Thumbnail { get; init; }

    public required int DefaultMaxPopulation { get; init; }

    /// <summary>A ship takes on passengers only while more than this many would stay behind.</summary>
    public int MinimumPopulation { get; init; }

    public IReadOnlyList<MaxPopulationExtender> MaxPopulationExtenders { get; init; } = [];

    public BuildingInfo? CraftingHutInfo { get; init; }

    /// <summary>Where ships sail to from here. Settable, because the villages refer to each other.</summary>
    public IReadOnlyList<ConnectedVillage> ConnectedVillages { get; set; } = [];

    /// <summary>Health that the frailest ship loses on arriving here.</summary>
    public int DangerDamage { get; init; }

    public required PoolId PeepSavePoolId { get; init; }

    public required PoolId ObjectSavePoolId { get; init; }

    public IReadOnlyList<string> PuzzlesRequiredToUnlock { get; init; } = [];

    /// <summary>The outfit that babies born here wear if the player owns it; empty for none.</summary>
    public string DefaultClothesForNewborns { get; init; } = "";

    public string LocalizedName => DisplayName.Localize();
}

/// <param name="Distance">A ship covers its speed in this every player second.</param>
public sealed record ConnectedVillage(VillageDefinition Definition, float Distance);
