namespace Marrowfen.Settings;

/// <summary>Amounts are in units of the village's food stock.</summary>
public sealed class FoodSettings
{
    /// <summary>Below this, farmers drop other work.</summary>
    public int FoodLowLevel { get; init; } = 250;

    /// <summary>Above half of this everyone eats; from this on hunger is no reason not to breed.</summary>
    public int FoodOkLevel { get; init; } = 1000;

    /// <summary>Above this villagers take second helpings and find time to play.</summary>
    public int FoodAbundantLevel { get; init; } = 8000;

    /// <summary>Player hours between two regrowths of all farms.</summary>
    public int FarmRefreshInterval { get; init; } = 4;

    /// <summary>One ration.</summary>
    public int FoodConsumptionRate { get; init; } = 2;

    // Accepted in tuning files, but no rule reads the rest.
    public int FarmRefreshAmount { get; init; } = 800;

    public int BerryRefreshAmount { get; init; } = 6;

    public int BerryStrawberryChance { get; init; } = 50;

    public int CoconutStartingAmount { get; init; } = 1800;

    public int CoconutRefreshAmount { get; init; } = 100;

    public int EnoughCoconutsToPick { get; init; } = 20;
}
