/*
 * Answers circle and line queries against a tilemap by looking only at the cells near the circle
 * or along the line. Blocks decides for both; empty cells and those off the map let everything
 * through.
 */
using Engine.Physics;

namespace Engine.Tiles;

/// <summary>Makes the unwalkable cells of a tilemap answer collider queries.</summary>
public sealed class TilemapCollider : Collider
{
    public required Tilemap Map { get; init; }

    public override Rect Bounds => Rect.FromMinMax(Map.Origin, Map.Origin + new Vector2(Map.Width, Map.Height) * Map.CellSize);

    public override bool Overlaps(Vector2 centre, float radius)
    {
        var reach = new Vector2(radius);
        var halfCell = new Vector2(Map.CellSize / 2);
        foreach (var cell in Map.CellsIn(Rect.FromMinMax(centre - reach, centre + reach)))
        {
            var middle = Map.CellCentre(cell);
            // Clamping gives the cell's point nearest to the centre. With cells of 1, a circle of
            // radius 0.6 in the middle of a cell reaches the neighbour at 0.5, but not the
            // diagonal one at 0.71.
            if (Blocks(cell) && Vector2.Distance(centre, Vector2.Clamp(centre, middle - halfCell, middle + halfCell)) <= radius)
            {
                return true;
            }
        }

        return false;
    }

    public override bool Crosses(Vector2 from, Vector2 to)
    {
        var cell = Map.WorldToCell(from);
        var last = Map.WorldToCell(to);
        var delta = to - from;
        var (stepX, stepY) = (Math.Sign(delta.X), Math.Sign(delta.Y));

        // Shares of the line at which it meets the next column and row border, and between two such borders.
        var border = Map.CellCentre(cell) + new Vector2(stepX, stepY) * (Map.CellSize / 2);
        // A direction without movement divides by zero here, but its column or row already equals
        // the last one, so that share is never compared.
        var next = (border - from) / delta;
        var stride = new Vector2(Map.CellSize) / Vector2.Abs(delta);

        while (!Blocks(cell))
        {
            if (cell == last)
            {
                return false;
            }

            // Once the row or column matches the last one, only the other is stepped, so rounding
            // cannot carry the walk past its end.
            if (cell.Y == last.Y || (cell.X != last.X && next.X < next.Y))
            {
                cell = cell with { X = cell.X + stepX };
                next.X += stride.X;
            }
            else
            {
                cell = cell with { Y = cell.Y + stepY };
                next.Y += stride.Y;
            }
        }

        return true;
    }

    private bool Blocks(Cell cell) => Map[cell] is { IsWalkable: false };
}
