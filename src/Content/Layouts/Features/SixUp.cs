using Engine.UI;

namespace Content.Layouts.Features;

/// <summary>The outer isles have six of what Marrowfen has more of. Their grid goes three to a row, not four and two.</summary>
internal sealed class SixUp(float enlargement = 1) : Component
{
    private const int Columns = 3;
    private const int Rows = 2;

    protected override void OnUpdate()
    {
        if (Owner.Children.Count == Columns * Rows)
        {
            // Layout knows nothing of scale, so padding makes the room that the cards grow into.
            var grid = Owner.Require<GridLayout>();
            var margin = grid.CellSize.Y * Rows * (enlargement - 1) / 2;
            (grid.Columns, grid.Padding) = (Columns, new Insets(0, margin, 0, margin));
            Owner.LocalScale = new Vector2(enlargement);
            Enabled = false;
        }
    }
}
