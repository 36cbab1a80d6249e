using Engine.Graphics;
using Engine.UI;
using Marrowfen.Tech;
using Marrowfen.UI;

namespace Screens.Tech;

/// <summary>Dresses the technology rows in the open village's colours; the rows do the rest.</summary>
public sealed class TechScreen : AbstractScreen
{
    public required IReadOnlyList<TechScreenVillageAssets> VillageAssets { get; init; }

    public required Image HeaderIcon { get; init; }

    public required IReadOnlyList<TechScreenBannerImageRef> Banners { get; init; }

    public required Label VillageNameText { get; init; }

    private TechScreenVillageAssets? AssetsHere => VillageAssets.FirstOrDefault(entry => entry.VillageId == Village.Instance?.VillageId);

    private static string VillageName => Village.Instance?.Definition.LocalizedName ?? "";

    protected internal override Task Prepare() => Task.WhenAll(Sprite.Ready(ArtOnOpening()), Label.Ready(WordsOnOpening()));

    /// <summary>The village's header and banners, which are put in place only as the screen starts.</summary>
    internal IEnumerable<Sprite> ArtOnOpening() => AssetsHere is { } assets
        ? [assets.HeaderIcon, .. assets.BannerAssets.SelectMany(banner => (Sprite[])[banner.BannerSprite, banner.GrayBannerSprite])]
        : [];

    /// <summary>
    /// The isle's name, the balance of tech points and what each row shows of its technology, which the start, the balance and
    /// the rows put in place.
    /// </summary>
    internal IEnumerable<Label.Words> WordsOnOpening()
    {
        var components = Owner.Descendants(includeInactive: true).SelectMany(static node => node.Components).ToList();
        return
        [
            new(VillageName, VillageNameText.Style),
            .. components.OfType<ResourceDisplay>().Select(static balance => balance.WordsOnShow),
            .. components.OfType<TechHolder>().SelectMany(static holder => holder.WordsOnShow()),
        ];
    }

    protected override void OnStart()
    {
        VillageNameText.Text = VillageName;
        if (AssetsHere is not { } assets)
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
}

public sealed record TechScreenVillageAssets(
    string VillageId, Sprite HeaderIcon, IReadOnlyList<TechScreenBannerAssets> BannerAssets);

public sealed record TechScreenBannerAssets(VillageTechResearch.Type Type, Sprite BannerSprite, Sprite GrayBannerSprite);

public sealed record TechScreenBannerImageRef(VillageTechResearch.Type Type, Image BannerImage, Image GrayBannerImage);
