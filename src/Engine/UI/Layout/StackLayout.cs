/*
 * Measures and places children one axis at a time. Along Direction, ContentSize adds up preferred
 * sizes and gaps, and ArrangeAlong deals out the room in two passes: one totals the needs, the
 * next places each child behind the last. Across it, the largest child sets the size and each
 * child is placed on its own.
 */
namespace Engine.UI;

/// <summary>
/// A row from left to right or a column from top to bottom. Filling children share what is left over, and when there is too
/// little room the hugging ones give way.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public required Axis Direction { get; init; }

    public float Spacing
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    public override float ContentSize(Axis axis)
    {
        var size = 0f;
        foreach (var item in Items)
        {
            size = axis == Direction ? size + item.PreferredSize(axis) : MathF.Max(size, item.PreferredSize(axis));
        }

        return size + Padding.Total.On(axis) + (axis == Direction ? Gaps : 0);
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong(axis);
            return;
        }

        var room = MathF.Max(0, Room(axis));
        foreach (var item in Items)
        {
            var length = item.SizingOn(axis) switch
            {
                Sizing.Fill => MathF.Min(room, item.MaxSize.On(axis)),
                Sizing.Hug => MathF.Min(room, item.PreferredSize(axis)),
                _ => item.PreferredSize(axis),
            };
            // A child longer than the room sticks out equally on both sides: 120 in a room of 100
            // starts 10 early.
            Place(item, axis, StartOf(axis, length) + (MathF.Min(0, room - length) / 2), length);
        }
    }

    private void ArrangeAlong(Axis axis)
    {
        var (rigid, hugging, shares) = (Gaps, 0f, 0f);
        foreach (var item in Items)
        {
            var sizing = item.SizingOn(axis);
            rigid += sizing == Sizing.Fixed ? item.PreferredSize(axis) : 0;
            hugging += sizing == Sizing.Hug ? item.PreferredSize(axis) : 0;
            shares += sizing == Sizing.Fill ? item.FillShare : 0;
        }

        var spare = Room(axis) - rigid - hugging;
        // With room 100, 40 rigid and 80 hugging, spare is -20 and hugging children shrink to
        // 0.75, or 60 in all. The small tolerance keeps rounding errors from squeezing.
        var squeeze = spare < -0.01f && hugging > 0 ? Maths.Clamp01(1 + (spare / hugging)) : 1;
        // Filling children use up the room, so Alignment matters only without them.
        var cursor = StartOf(axis, shares > 0 ? Room(axis) : rigid + hugging);
        foreach (var item in Items)
        {
            var length = item.SizingOn(axis) switch
            {
                Sizing.Fill => MathF.Max(0, spare) * item.FillShare / shares,
                Sizing.Hug => item.PreferredSize(axis) * squeeze,
                _ => item.PreferredSize(axis),
            };
            Place(item, axis, cursor, length);
            cursor += length + Spacing;
        }
    }
}
