/*
 * Turns shapes into a grid of signed depths that can be read at any point. For each shape, Add
 * measures the distance to the nearest edge, signs it by counting crossings along each row, adds
 * the shape's margin and joins the result to the depths so far. The finished grid is packed into
 * 16 bits, and At blends four samples around a position.
 */
namespace Content.Islands.Terrain;

/// <summary>How far inside a set of shapes each point lies: negative outside, and held to a reach either way.</summary>
public sealed class DepthField
{
    /// <summary>World units between two samples. Depth varies smoothly, so edges read from it stay sharp at any zoom.</summary>
    public const float Step = 8;

    /// <summary>Shapes that meet are joined with a fillet of about this size.</summary>
    private const float Fillet = 28;

    private readonly Rect _area;
    private readonly float _reach;

    // Kept in 16 bits, to about a hundredth of a unit: finer than the ground's textures (a quarter) and its thresholds read.
    private readonly short[] _depths;
    private readonly float _unit;

    /// <summary>
    /// The area has to span at least two steps each way, since At reads a sample and its neighbour.
    /// </summary>
    public DepthField(Rect area, float reach, IEnumerable<Shape> shapes)
    {
        _area = area;
        _reach = reach;
        Width = (int)(area.Width / Step);
        Height = (int)(area.Height / Step);
        var depths = new float[Width * Height];
        Array.Fill(depths, -reach);
        var scratch = new float[depths.Length];
        foreach (var shape in shapes)
        {
            Add(shape, depths, scratch);
        }

        // The greatest depth maps to 32767, so the cast can't overflow. The reach alone wouldn't
        // do, as a margin or Join's fillet can lift a depth above it.
        _unit = MathF.Max(reach, depths.Max(MathF.Abs)) / short.MaxValue;
        _depths = Array.ConvertAll(depths, depth => (short)MathF.Round(depth / _unit));
    }

    public int Width { get; }

    public int Height { get; }

    public float this[int column, int row] => _depths[(row * Width) + column] * _unit;

    public Vector2 PositionOf(int column, int row) => _area.Min + (new Vector2(column + 0.5f, row + 0.5f) * Step);

    public float At(Vector2 position)
    {
        // Samples lie at the middle of their cells, hence the half: 20 units in gives 20 / 8 - 0.5
        // = 2, the centre of column 2.
        var grid = ((position - _area.Min) / Step) - new Vector2(0.5f);
        var column = Math.Clamp((int)grid.X, 0, Width - 2);
        var row = Math.Clamp((int)grid.Y, 0, Height - 2);
        return Maths.Lerp(
            Maths.Lerp(this[column, row], this[column + 1, row], grid.X - column),
            Maths.Lerp(this[column, row + 1], this[column + 1, row + 1], grid.X - column),
            grid.Y - row);
    }

    private void Add(Shape shape, float[] depths, float[] distances)
    {
        // At this distance outside, margin minus range is exactly -reach, the value the grid
        // starts with, so samples farther off need no visit.
        var range = _reach + shape.Margin;
        Array.Fill(distances, range);
        // No edge runs from the last point to the first, so a filled shape's points must end where
        // they begin.
        for (var i = 1; i < shape.Points.Count; i++)
        {
            Measure(shape.Points[i - 1], shape.Points[i], range, distances);
        }

        var (low, high) = SamplesAround(shape.Points.Aggregate(Vector2.Min), shape.Points.Aggregate(Vector2.Max), range);
        for (var row = low.Row; row <= high.Row; row++)
        {
            // Without crossings the distance counts as negative, so an unfilled shape becomes a
            // band: margin 30 at distance 10 gives depth 20. In a filled one, an odd count means
            // inside.
            var crossings = shape.IsFilled ? Crossings(shape, PositionOf(0, row).Y) : [];
            var crossed = 0;
            for (var column = low.Column; column <= high.Column; column++)
            {
                while (crossed < crossings.Count && crossings[crossed] < PositionOf(column, row).X)
                {
                    crossed++;
                }

                var index = (row * Width) + column;
                depths[index] = Join(depths[index], shape.Margin + (crossed % 2 == 1 ? distances[index] : -distances[index]));
            }
        }
    }

    private float Join(float a, float b)
    {
        // The fillet is fullest where depths are equal: 10 and 10 give 17, 10 and -4 give 11.75,
        // and from 28 apart nothing is added. A depth at the floor gets none, or empty ground
        // would rise with each shape.
        var closeness = Math.Min(a, b) <= -_reach ? 0 : Math.Max(0, 1 - (Math.Abs(a - b) / Fillet));
        return Math.Max(a, b) + (closeness * closeness * Fillet / 4);
    }

    private void Measure(Vector2 from, Vector2 to, float range, float[] distances)
    {
        var along = to - from;
        var (low, high) = SamplesAround(Vector2.Min(from, to), Vector2.Max(from, to), range);
        for (var row = low.Row; row <= high.Row; row++)
        {
            for (var column = low.Column; column <= high.Column; column++)
            {
                var offset = PositionOf(column, row) - from;
                var nearest = along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
                ref var distance = ref distances[(row * Width) + column];
                distance = Math.Min(distance, Vector2.Distance(offset, nearest));
            }
        }
    }

    private ((int Column, int Row) Low, (int Column, int Row) High) SamplesAround(Vector2 min, Vector2 max, float range)
    {
        (int, int) Sample(Vector2 point) => (
            Math.Clamp((int)((point.X - _area.X) / Step), 0, Width - 1),
            Math.Clamp((int)((point.Y - _area.Y) / Step), 0, Height - 1));

        return (Sample(min - new Vector2(range)), Sample(max + new Vector2(range)));
    }

    /// <summary>Where a level line enters and leaves the shape, from west to east.</summary>
    private static List<float> Crossings(Shape shape, float y)
    {
        List<float> crossings = [];
        for (var i = 1; i < shape.Points.Count; i++)
        {
            var (from, to) = (shape.Points[i - 1], shape.Points[i]);
            // A corner on the line counts once where the outline passes through, and twice or not
            // at all at a tip, so a closed outline keeps an even count. Level edges are skipped,
            // which spares InverseLerp an empty range.
            if (from.Y <= y != to.Y <= y)
            {
                crossings.Add(Maths.Lerp(from.X, to.X, Maths.InverseLerp(from.Y, to.Y, y)));
            }
        }

        crossings.Sort();
        return crossings;
    }
}
