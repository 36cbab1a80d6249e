namespace Content.Islands.Terrain;

/// <summary>What lies underfoot. Each island says which tile stands for it: one island's pond is another's ice.</summary>
public enum Surface
{
    /// <summary>Thick jungle, trunks, boulders and the open sea.</summary>
    Obstacle,
    Beach,
    Meadow,
    Path,
    Rock,
    Pond,

    /// <summary>Sea that can be waded.</summary>
    Shallows,

    /// <summary>Sea that must be swum.</summary>
    Lagoon,
}
