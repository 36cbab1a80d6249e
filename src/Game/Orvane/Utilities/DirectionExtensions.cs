/*
 * Converts between the eight facings and vectors, and turns or reverses a facing. Directions
 * serves both conversions, while Clockwise holds the turning order, which the enum's row-by-row
 * values do not give. GetMirror and IsNortherly compute from the enum values themselves, so
 * reordering Direction would break them.
 */
namespace Orvane.Utilities;

public static class DirectionExtensions
{
    /// <summary>
    /// Roughly the sine of 45 degrees, so diagonals come out about as long as the straight vectors.
    /// </summary>
    private const float Diagonal = 0.71f;

    private static readonly Direction[] Clockwise =
    [
        Direction.North, Direction.NorthEast, Direction.East, Direction.SouthEast,
        Direction.South, Direction.SouthWest, Direction.West, Direction.NorthWest,
    ];

    // The order settles ties in ToDirection.
    private static readonly (Direction Direction, Vector2 Vector)[] Directions =
    [
        (Direction.North, new(0, 1)),
        (Direction.South, new(0, -1)),
        (Direction.East, new(1, 0)),
        (Direction.West, new(-1, 0)),
        (Direction.SouthWest, new(-Diagonal, -Diagonal)),
        (Direction.SouthEast, new(Diagonal, -Diagonal)),
        (Direction.NorthWest, new(-Diagonal, Diagonal)),
        (Direction.NorthEast, new(Diagonal, Diagonal)),
    ];

    public static Vector2 ToVector2(this Direction self)
    {
        foreach (var (direction, vector) in Directions)
        {
            if (direction == self)
            {
                return vector;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(self));
    }

    /// <summary>The nearest direction; south-west for the zero vector.</summary>
    public static Direction ToDirection(this Vector2 self)
    {
        var (nearest, bestAlignment) = (Direction.SouthWest, 0f);
        foreach (var (direction, vector) in Directions)
        {
            // The largest dot product marks the smallest angle. For (1, 0.4) East scores 1 and
            // NorthEast 0.994, so East wins; for (1, 0.5) NorthEast wins with 1.065.
            var alignment = Vector2.Dot(self, vector);
            if (alignment > bestAlignment)
            {
                (nearest, bestAlignment) = (direction, alignment);
            }
        }

        return nearest;
    }

    /// <summary>West counts as northerly and East does not; the choice of front or back clips depends on it.</summary>
    public static bool IsNortherly(this Direction self) => self < Direction.East;

    /// <summary>
    /// Reverses both axes, not just left and right: NorthEast is 2 and becomes 5, SouthWest.
    /// </summary>
    public static Direction GetMirror(this Direction self) =>
        Enum.IsDefined(self) ? (Direction)(7 - (int)self) : throw new ArgumentException("Invalid direction for mirroring.");

    /// <summary>
    /// The remainder wraps NorthWest, the last entry, round to North. Without the check an
    /// undefined value would get index -1 and pass as North.
    /// </summary>
    public static Direction GetNextClockwise(this Direction self) => Enum.IsDefined(self)
        ? Clockwise[(Array.IndexOf(Clockwise, self) + 1) % Clockwise.Length]
        : throw new ArgumentException("Invalid direction for clockwise rotation.");
}
