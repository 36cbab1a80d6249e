/*
 * Builds the modal offer popup, with a product tile on one side and a message, a way into the
 * store and a timer on the other.
 */
using Content.Skin;
using Engine.UI;
using Screens;
using Screens.Store;
using static Content.Skin.Ui;

namespace Content.Layouts.Store;

internal static class OfferLayout
{
    public static SceneObject Build()
    {
        var waiting = Row(Icon("clock", 28), Caption(size: 19).OneLine().Out(out Label timer)).Gap(6).Height(58);
        // Starts hidden while the timer row is on show. The popup receives both, as CloseHolder
        // and TimerHolder, so it can exchange one for the other. The handler needs nothing but
        // Close, so it asks for the general screen type.
        var close = Button("Popup_Interstitial_Close", Hue.Gray).Width(250).Hidden()
            .OnClick<AbstractScreen>(screen => screen.Close());
        return Window("Popup_Interstitial_Title", 680, Row(
                ProductTiles.Tile(Palette.Purple).Out(out StoreItem tile),
                Column(
                    Medallion(112, Icon("ship", 70)),
                    Text("Popup_Interstitial_Message").FillWidth(),
                    Button("Popup_Interstitial_Store", Hue.Gold).Width(250)
                        .OnClick<InterstitialOfferPopup>(popup => popup.OpenStore()),
                    waiting,
                    close).Gap(14).FillWidth()).Gap(24).FillWidth())
            .AsModal(new InterstitialOfferPopup
            {
                StoreItem = tile,
                TimerText = timer,
                TimerHolder = waiting,
                CloseHolder = close,
                DisableScreensUnderneath = false,
            });
    }
}
