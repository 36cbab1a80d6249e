using Engine.UI;

namespace Screens.Kit;

/// <summary>Moves a horizontal list item by item.</summary>
public sealed class HorizontalScrollController : Component
{
    public required ScrollView ScrollView { get; init; }

    /// <summary>The width of one item, without the gap to the next.</summary>
    public required float ItemWidth { get; init; }

    public UiRect ContentRoot => ScrollView.Content;

    private LayoutGroup? Layout => ContentRoot.Owner.Get<LayoutGroup>();

    private float Pitch => ItemWidth + Layout switch
    {
        StackLayout row => row.Spacing,
        GridLayout grid => grid.Spacing.X,
        _ => 0,
    };

    public void ScrollLeft() => ScrollByAmount(Pitch);

    public void ScrollRight() => ScrollByAmount(-Pitch);

    /// <summary>A positive amount moves the content to the right.</summary>
    public void ScrollByAmount(float amount) => MoveTo(ContentRoot.AnchoredPosition.X + amount);

    public void ScrollToIndex(int index) =>
        MoveTo((Layout?.Padding.Left ?? 0) - (Pitch * Maths.Clamp(index, 0, ContentRoot.Owner.Children.Count - 1)));

    public void ScrollToItem(SceneObject item)
    {
        if (item.Parent == ContentRoot.Owner)
        {
            ScrollToIndex(item.SiblingIndex);
        }
        else
        {
            Log.Warning("The target item is not a child of the content root.");
        }
    }

    // Content narrower than the view comes to rest against the right edge, since the lower bound is tested first.
    private void MoveTo(float x)
    {
        ContentRoot.LayOutNow();
        var clamped = Maths.Clamp(x, ScrollView.UiRect.Width - ContentRoot.Width, 0);
        ContentRoot.AnchoredPosition = ContentRoot.AnchoredPosition with { X = clamped };
    }
}
