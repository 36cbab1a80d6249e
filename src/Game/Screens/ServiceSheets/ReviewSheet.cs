/*
 * Collects a star rating: Rate stores and paints it, Submit answers with it, and closing otherwise
 * answers null.
 */
using Engine.UI;

namespace Screens.ServiceSheets;

public sealed class ReviewSheet : ServiceSheet<int?>
{
    private int _stars;

    public required IReadOnlyList<Image> Stars { get; init; }
    public required Color UnlitColor { get; init; }
    public required Button SubmitButton { get; init; }

    public void Rate(int stars)
    {
        _stars = stars;
        SubmitButton.Interactable = stars > 0;
        foreach (var (index, star) in Stars.Index())
        {
            // Indices start at 0, so a rating of 3 lights 0, 1 and 2.
            star.Color = index < stars ? Color.White : UnlitColor;
        }
    }

    public void Submit() => Answer(_stars);
}
