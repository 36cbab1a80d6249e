using Engine.Graphics;
using Engine.UI;
using Marrowfen.Tech;

namespace Screens.Tech;

/// <summary>Dresses the technology rows in the open village's colours; the rows do the rest.</summary>
public sealed class TechScreen : AbstractScreen
{
    // Once per opening: whether the caller dressed it while dormant or its start does.
    private bool _isDressed;

    public required IReadOnlyList<TechScreenVillageAssets> VillageAssets { get; init; }

    public required Image HeaderIcon { get; init; }

    public required IReadOnlyList<TechScreenBannerImageRef> Banners { get; init; }

    public required Label VillageNameText { get; init; }

    /// <summary>Puts up the open village's name, header and banners. Dressed while dormant, it shows them from its first frame.</summary>
    public void Dress()
    {
        if (_isDressed)
        {
            return;
        }

        _isDressed = true;
        VillageNameText.Text = Village.Instance?.Definition.LocalizedName ?? "";
        if (VillageAssets.FirstOrDefault(entry => entry.VillageId == Village.Instance?.VillageId) is not { } assets)
        {
            return;
        }

        HeaderIcon.Sprite = assets.HeaderIcon;
        foreach (var banner in Banners)
        {
            if (assets.BannerAssets.FirstOrDefault(entry => entry.Type == banner.Type) is { } sprites)
            {
                banner.BannerImage.Sprite = sprites.BannerSprite;
                banner.GrayBannerImage.Sprite = sprites.GrayBannerSprite;
            }
        }
    }

    protected override void OnStart() => Dress();
}

public sealed record TechScreenVillageAssets(
    string VillageId, Sprite HeaderIcon, IReadOnlyList<TechScreenBannerAssets> BannerAssets);

public sealed record TechScreenBannerAssets(VillageTechResearch.Type Type, Sprite BannerSprite, Sprite GrayBannerSprite);

public sealed record TechScreenBannerImageRef(VillageTechResearch.Type Type, Image BannerImage, Image GrayBannerImage);
