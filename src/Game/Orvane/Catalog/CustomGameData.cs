namespace Orvane.Catalog;

/// <summary>A product's "GameData": what it gives in the game. Its type follows from the product's class.</summary>
public interface ICatalogProductCustomGameData;

public abstract class PackCustomGameData : ICatalogProductCustomGameData
{
    /// <summary>Appended to the names of the pack's analytics events.</summary>
    public string? ShortId { get; set; }
}

public sealed class EnergyPackCustomGameData : PackCustomGameData
{
    public int Energy { get; set; }
}

public sealed class TechPointsPackCustomGameData : PackCustomGameData
{
    public int TechPoints { get; set; }
}

public sealed class VillagersPackCustomGameData : PackCustomGameData
{
    /// <summary>Comma-separated kinds, each with an optional "^" and count: "baby^2,master_farmer".</summary>
    public string? Villagers { get; set; }
}

public sealed class FoodPackCustomGameData : PackCustomGameData
{
    public int Food { get; set; }
}

public sealed class WoodStonePackCustomGameData : PackCustomGameData
{
    public int Wood { get; set; }

    public int Stone { get; set; }
}

public sealed class IAPCustomGameData : ICatalogProductCustomGameData
{
    public bool Consumable { get; set; }

    /// <summary>The inventory item whose presence shows that a one-time product has been bought.</summary>
    public string? AwardItem { get; set; }
}

public sealed class ClothingItemCustomGameData : ICatalogProductCustomGameData
{
    public string? SkinKey { get; set; }

    public string? Climate { get; set; }

    public int TPCost { get; set; }

    /// <summary>The ids of the villages that offer the outfit.</summary>
    public string[] Islands { get; set; } = [];
}
