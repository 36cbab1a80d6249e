/*
 * Ties each screen type to the method that builds its layout.
 */
using Content.Layouts.Villagers;
using Content.Skin;
using Screens.IslandEvents;
using Screens.NewVillage;
using Screens.Options;
using Screens.PeepDetail;
using Screens.Rewards;
using Screens.Tech;
using Screens.WhileYouWereAway;

namespace Content.Layouts.Villages;

/// <summary>The screens that every village has from its first day.</summary>
public sealed class VillageScreens : IContentPack
{
    /// <summary>
    /// The builders are passed as methods, not called, so registering creates no widgets. Where a
    /// layout attaches its screen with AsModal, the type named here has to be that same screen
    /// type, as with TechScreen and TechLayout.Build.
    /// </summary>
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScreen<NewVillageScreen>(NewVillageLayout.Build);
        catalog.AddScreen<PeepDetailScreen>(PeepDetailLayout.Build);
        catalog.AddScreen<TechScreen>(TechLayout.Build);
        catalog.AddScreen<OptionMenu>(OptionsLayout.Build);
        catalog.AddScreen<WhileYouWereAwayScreen>(AwayLayout.Build);
        catalog.AddScreen<IslandEventScreen>(IslandEventLayout.Build);
        catalog.AddScreen<RewardScreen>(RewardLayouts.Reward);
        catalog.AddScreen<PotionUsedPopup>(RewardLayouts.PotionUsed);
    }
}
