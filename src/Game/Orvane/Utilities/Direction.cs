namespace Orvane.Utilities;

/// <summary>Eight-way facing. Opposite directions add up to 7.</summary>
public enum Direction
{
    NorthWest,
    North,
    NorthEast,
    West,
    East,
    SouthWest,
    South,
    SouthEast,
}
