/*
 * Shows one necklace's icon, name and localized description; the wheel controller calls Setup with
 * the necklace won before it sets Won, so the content is in place first.
 */
using Engine.UI;
using Marrowfen.Features.Necklaces;

namespace Screens.PeepDetail;

/// <summary>A necklace with its name and what it does.</summary>
public sealed class PeepDetailScreenWheelPreview : Component
{
    public required Image Stone { get; init; }

    public required Label Title { get; init; }

    public required Label Info { get; init; }

    public void Setup(NecklaceDefinition necklace)
    {
        Stone.Sprite = necklace.IconSprite;
        Title.Text = necklace.LocalizedName;
        Info.Text = necklace.Loc_Desc.Localize();
    }
}
