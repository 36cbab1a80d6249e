/*
 * Shows a crack's find on a toast that stays inactive until one arrives. The static methods hand
 * the find to the one registered instance, or drop it when there is none. Show then sets the
 * texts, starts the slide in and fills the reward from Describe. There is no queue here: a new
 * find replaces the one on screen.
 */
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;
using Orvane.Currency;

namespace Marrowfen.Cracks;

/// <summary>Tells what a crack paid out: an icon slides in at the edge, and a click on it pulls out the reward.</summary>
public sealed partial class CrackToast : Component
{
    /// <summary>
    /// Set while a toast exists, from OnCreate to OnDestroy, so that static callers need no
    /// reference to the scene.
    /// </summary>
    private static CrackToast? _instance;

    public required Label Title { get; init; }

    public required Label ButtonText { get; init; }

    public required Label ResourceAmount { get; init; }

    public required Label ResourceName { get; init; }

    public required SceneObject ExclamationPoint { get; init; }

    public required Image Icon { get; init; }

    public required Image ResourceImage { get; init; }

    public required IReadOnlyDictionary<CrackExploringPetType, Sprite> PetIcons { get; init; }

    public required Sprite CrackIcon { get; init; }

    public required Sprite FoodIcon { get; init; }

    public required Sprite VovevodurIcon { get; init; }

    public required Sprite TechpointIcon { get; init; }

    public static void ShowCrackNotification(CrackNotification notification) =>
        _instance?.Show(notification, _instance.CrackIcon);

    /// <summary>
    /// A pet type without an entry gives a null sprite, not an exception.
    /// </summary>
    public static void ShowPetCrackNotification(PetCrackNotification notification) =>
        _instance?.Show(notification, _instance.PetIcons.GetValueOrDefault(notification.PetType));

    protected override void OnCreate()
    {
        _instance = this;
        Owner.IsActive = false;
    }

    /// <summary>
    /// Clears the reference only if it is still this toast, so one created before the old one is
    /// destroyed stays registered.
    /// </summary>
    protected override void OnDestroy() => _instance = _instance == this ? null : _instance;

    private void Show(CrackNotification find, Sprite? icon)
    {
        Icon.Sprite = icon;
        (Title.Text, ButtonText.Text) = ("CrackNotif_Found_Title".Localize(), "CrackNotif_Okay".Localize());
        Owner.IsActive = ExclamationPoint.IsActive = true;
        // Hides the window and restarts the slide, so a find that arrives while the window is out
        // brings the toast back to showing just its icon.
        Enter();
        // The pattern does not match null, so an unknown item skips the whole block. An amount of
        // 3 shows "x3", while 1 hides the amount label.
        if (Describe(find) is var (picture, name))
        {
            (ResourceImage.Sprite, ResourceName.Text) = (picture, name);
            (ResourceAmount.Owner.IsActive, ResourceAmount.Text) = (find.Amount >= 2, $"x{find.Amount}");
        }
    }

    /// <summary>None for a stash item or piece that is not known, which leaves the last find's picture, name and amount.</summary>
    private (Sprite? Picture, string Name)? Describe(CrackNotification find)
    {
        // Order matters. Currency ids match first, whatever the reward type, and 3 of "FD" looks
        // up the text "FD_Multiple", 1 "FD_Single". Resources and collectibles that were not
        // resolved reach the null arm. Anything else falls to the last arm, which keeps the
        // current picture and name but still lets Show update the amount.
        return (find.RewardId, find.RewardType) switch
        {
            ("FD", _) => Currency(FoodIcon),
            (VirtualCurrency.Vovevodur, _) => Currency(VovevodurIcon),
            ("TP", _) => Currency(TechpointIcon),
            (var id, CrackRewardType.Resource)
                when Village.Current.Features.Find<CraftingFeature>()?.GetStashItem(id) is { } item =>
                (item.IconSprite, item.Definition.DisplayName),
            (var id, CrackRewardType.Collectible) when id.Split(':') is [var group, var pieceId, ..]
                && CollectionRepo.Instance?.GetCollectionItem(group, pieceId) is { } piece => (
                    piece.IconSprite, piece.DisplayName),
            (_, CrackRewardType.Resource or CrackRewardType.Collectible) => null,
            _ => (ResourceImage.Sprite, ResourceName.Text),
        };

        (Sprite?, string) Currency(Sprite icon) =>
            (icon, $"{find.RewardId}_{(find.Amount < 2 ? "Single" : "Multiple")}".Localize());
    }
}
