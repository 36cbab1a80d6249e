/*
 * Makes the product tiles of the store and of the interstitial offer, and the lit picture that
 * also decorates the store's landing cards. Tile puts a Showcase, the texts and the price buttons
 * in a card, then gives the changing parts to a StoreItem, which holds them for a product to be
 * filled in. Buttons and the sold-out cover start hidden.
 */
using Content.Skin;
using Engine.Graphics;
using Engine.UI;
using Orvane.Catalog;
using Orvane.Currency;
using Screens.Kit;
using Screens.Store;
using static Content.Skin.Ui;

namespace Content.Layouts.Store;

internal static class ProductTiles
{
    /// <summary>
    /// StoreLayout also passes this to its page scroller as the item width, so tile and scroller
    /// change together.
    /// </summary>
    public const float Width = 213;
    private const float Height = 404;

    /// <param name="light">The colour behind the picture.</param>
    /// <param name="soldOutTerm">Says why the product cannot be bought, when it cannot.</param>
    /// <param name="unitIcon">Stands before a name that is only a number.</param>
    public static SceneObject Tile(Color light, string soldOutTerm = "Store/Owned", string? unitIcon = null)
    {
        var name = Heading(size: 23).Out(out Label nameLabel);
        // There is one button for each way to pay. Both fill the width, so they share the row if
        // both are shown.
        StoreItemPurchaseButton[] buttons =
        [
            PriceButton(CatalogProductPrice.RealMoney, Button("", Hue.Gold)),
            PriceButton(VirtualCurrency.Vovevodur, Button("", Hue.Purple, "vovevodur")),
        ];
        // Two shades deep, so that the price under it does not show through.
        var plate = Group(Shade().Cover(), Shade(Outlined(soldOutTerm, 19).FillWidth()).Pad(12, 6).Cover());
        // Comes last in the card and covers it, so it lies over the price buttons. The plate is
        // 213 - 20 = 193 wide.
        var soldOut = Group(plate.Size(Width - 20, 66).Pin(Anchor.Bottom, 0, 8))
            .Named("SoldOut").With(new Image(Sprite.Load("ui/rounded")) { Color = Palette.Parchment.WithAlpha(0.45f) })
            .Cover().Solid().Hidden();
        // No picture is given, as the product brings its own. The image is found below by the node
        // name "Icon", so that name must survive any change to Showcase.
        var showcase = Showcase(light, null).FillWidth().Height(186);
        // Without a unit icon the name may fill the row and wrap; with one, it stays on a single
        // line beside the icon.
        return Card(
                showcase,
                (unitIcon is null ? Row(name.FillWidth()) : Row(Icon(unitIcon, 32), name.OneLine()))
                    .Gap(4).FillWidth().Height(58),
                Caption(size: 17).Align(Anchor.Top).Fill().Out(out Label description),
                Row(buttons.Select(button => button.Owner)).Gap(6).FillWidth(),
                soldOut)
            .Size(Width, Height).Gap(4)
            .With(new StoreItem
            {
                ItemImage = showcase.FindChild("Icon")!.Require<Image>(),
                ItemName = nameLabel,
                ItemDescription = description,
                PurchaseButtons = buttons,
                SoldOut = soldOut,
            });
    }

    /// <summary>A picture in a pool of coloured light, under the awning of a market stall.</summary>
    public static SceneObject Showcase(Color light, string? picture) => Node("Showcase").WithChildren(
        Picture("ui/rounded").Tint(light.WithAlpha(0.35f)).Cover(),
        Glow(176, Color.White).At(0, -8),
        Icon(picture, 152).At(0, -12).With(new IconAnimationEffect { HoverHeight = 2, RotationAmount = 1.5f }),
        Picture("store/awning").Tint(light).FillWidth().Pin(Anchor.Top, 0, 2),
        Picture("store/awning-stripes").FillWidth().Pin(Anchor.Top, 0, 2));

    /// <summary>
    /// The currency serves both as the node's name and as the key on the component, so the two
    /// cannot differ.
    /// </summary>
    private static StoreItemPurchaseButton PriceButton(string currency, SceneObject button) =>
        button.Named(currency).AtLeast(0, 0).FillWidth().Hidden().Out(out Label price)
            .Add(new StoreItemPurchaseButton { Currency = currency, PriceText = price });
}
