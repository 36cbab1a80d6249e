/*
 * Builds a column of three ad offers, for vovevodur, tech points and food, and attaches the
 * AdToast that holds them. Offer makes each plaque and returns it together with its type and
 * placement.
 */
using Content.Definitions;
using Content.Skin;
using Marrowfen.UI;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

/// <summary>Small and silent on purpose: it is an offer, not a summons.</summary>
internal static class AdToastLayout
{
    public static SceneObject Build()
    {
        // The type strings come from the property names, so renaming a property also changes the
        // type its offer carries.
        var toast = new AdToast
        {
            Vovevodur = Offer(nameof(AdToast.Vovevodur), AdPlacements.ToastVovevodur, "vovevodur", "AdToast_Vovevodur"),
            Techpoint = Offer(nameof(AdToast.Techpoint), AdPlacements.ToastTechPoints, "tech", "AdToast_TechPoints"),
            Food = Offer(nameof(AdToast.Food), AdPlacements.ToastFood, "food", "AdToast_Food"),
        };
        return Column(toast.Vovevodur.Toast, toast.Techpoint.Toast, toast.Food.Toast).Named("AdToast").With(toast);
    }

    /// <summary>
    /// All three plaques call the same HandleTapped, without saying which was tapped. The placement
    /// doubles as the object's name.
    /// </summary>
    private static AdToast.Offer Offer(string type, string placement, string icon, string term)
    {
        var words = Column(Caption("AdToast_Watch", 14).OneLine(), Heading(term, 17).OneLine()).Gap(-2).Width(92);
        var toast = Plaque(Row(Icon("ad", 34), words, Icon(icon, 34)).Gap(4)).Named(placement).Pad(14, 10)
            .With(new PopupScaleIn()).Clickable().OnClick<AdToast>(toast => toast.HandleTapped());
        return new(type, placement, toast);
    }
}
