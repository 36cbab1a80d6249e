using Content.Skin;
using Marrowfen.InteractiveObjects;

namespace Content.Villagers;

/// <summary>
/// The places that everyday life revolves around. They are found by id, so each island may have its own, or none.
/// </summary>
public static class Landmarks
{
    public static InteractiveObjectDefinition FirePit => Named("FirePit");
    public static InteractiveObjectDefinition FoodStore => Named("FoodStore");
    public static InteractiveObjectDefinition BerryBush => Named("BerryBush");
    public static InteractiveObjectDefinition FishingSpot => Named("FishingSpot");
    public static InteractiveObjectDefinition WoodSource => Named("WoodSource");
    public static InteractiveObjectDefinition ResearchTable => Named("ResearchTable");
    public static InteractiveObjectDefinition Shrine => Named("Shrine");
    public static InteractiveObjectDefinition Home => Named("Hut1");
    public static InteractiveObjectDefinition LoveShack => Named("LoveShack");
    public static InteractiveObjectDefinition Crypt => Named("Crypt");
    public static InteractiveObjectDefinition SlimePool => Named("SlimePool");

    /// <summary>Where there is usually something to see.</summary>
    public static IReadOnlyList<InteractiveObjectDefinition> BusyPlaces =>
        [FirePit, FoodStore, BerryBush, WoodSource, ResearchTable];

    private static InteractiveObjectDefinition Named(string id) =>
        Assets.Shared($"Landmarks/{id}", () => new InteractiveObjectDefinition
        {
            ID = id,
            DisplayName = $"Objects/{id}",
            DisplayNameColor = Palette.ObjectName,
        });
}
