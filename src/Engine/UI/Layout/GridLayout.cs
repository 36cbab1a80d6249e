namespace Engine.UI;

/// <summary>Cells of one size, filled row by row; with a fixed number of <see cref="Rows"/>, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>Zero means as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>Zero means as many as it takes.</summary>
    public int Rows { get; init; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Math.Max(1, (Rows, Columns) switch
    {
        ( > 0, _) => (Items.Count + Rows - 1) / Rows,
        (_, > 0) => Columns,
        _ => (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X),
    });

    public override float ContentSize(Axis axis) => Extent(axis) + Padding.Total.On(axis);

    internal override void Arrange(Axis axis)
    {
        var (start, columns) = (StartOf(axis, Extent(axis)), ColumnCount);
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = Rows > 0 ? new Vector2(i / Rows, i % Rows) : new Vector2(i % columns, i / columns);
            Place(Items[i], axis, start + (cell * Pitch).On(axis), CellSize.On(axis));
        }
    }

    private float Extent(Axis axis)
    {
        var columns = ColumnCount;
        var cells = new Vector2(columns, Rows > 0 ? Rows : (Items.Count + columns - 1) / columns);
        return MathF.Max(0, ((cells * Pitch) - Spacing).On(axis));
    }
}
