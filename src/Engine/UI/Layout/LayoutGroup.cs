namespace Engine.UI;

/// <summary>Places the active children of its object, except those that ignore layout.</summary>
public abstract class LayoutGroup : Widget, IContentSize
{
    private readonly List<UiRect> _items = [];
    private int _itemsVersion = -1;

    public Insets Padding
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = Anchor.Center;

    protected List<UiRect> Items
    {
        get
        {
            if (_itemsVersion != Owner.HierarchyVersion || !Owner.IsActiveInHierarchy)
            {
                _itemsVersion = Owner.HierarchyVersion;
                _items.Clear();
                for (var i = 0; i < Owner.Children.Count; i++)
                {
                    if (Owner.Children[i] is { IsActive: true } child && child.Get<UiRect>() is { IgnoresLayout: false } item)
                    {
                        _items.Add(item);
                    }
                }
            }

            return _items;
        }
    }

    public abstract float ContentSize(Axis axis);

    internal abstract void Arrange(Axis axis);

    protected float Room(Axis axis) => UiRect.Size.On(axis) - Padding.Total.On(axis);

    /// <summary>The distance from the left or top edge at which something this long begins.</summary>
    protected float StartOf(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + (MathF.Max(0, Room(axis) - length) * Alignment.X)
        : Padding.Top + (MathF.Max(0, Room(axis) - length) * (1 - Alignment.Y));

    protected static void Place(UiRect item, Axis axis, float start, float length) =>
        item.SetInset(axis == Axis.Horizontal ? Edge.Left : Edge.Top, start, length);
}
