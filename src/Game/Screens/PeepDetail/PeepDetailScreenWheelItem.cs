using Engine.UI;
using Marrowfen.Features.Necklaces;

namespace Screens.PeepDetail;

/// <summary>One slice of the necklace wheel.</summary>
public sealed class PeepDetailScreenWheelItem
{
    public required Label TitleTop { get; init; }

    public required Label TitleBottom { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The colour group whose necklaces it takes.</summary>
    public required string ModColor { get; init; }

    /// <summary>None for an empty slice.</summary>
    public NecklaceDefinition? Necklace { get; private set; }

    public float Weight { get; private set; }

    public void Setup(NecklacePoolItem? item)
    {
        (Necklace, Weight) = (item?.Necklace, item?.Weight ?? 0);
        TitleTop.Text = Necklace?.Loc_Top.Localize() ?? "";
        TitleBottom.Text = (Necklace?.Loc_Bottom ?? "Spin_Unknown").Localize();
        Icon.Sprite = Necklace?.IconSprite;
    }
}
