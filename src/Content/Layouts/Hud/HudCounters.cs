/*
 * Builds the readouts that HudLayout sets along the top of the HUD. A widget from the skin is made
 * first, its label is taken out of it, and the component that owns the number is attached holding
 * that label. The resource and currency counters also answer a click; the task this starts is let
 * go, so the click waits for nothing.
 */
using Content.Skin;
using Engine.UI;
using Marrowfen.UI;
using Marrowfen.Villages;
using Orvane.Currency;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

internal static class HudCounters
{
    public static SceneObject Resource(VillageResourceType type, string icon) => Lively(Counter(icon), out var amount)
        .Named(type.ToString()).With(new ResourceDisplay { ResourceType = type, AmountText = amount })
        .Clickable().OnClick<ResourceDisplay>(display => display.HandleClicked().Forget());

    public static SceneObject Currency(VirtualCurrencyDefinition currency, string icon) =>
        Lively(Counter(icon, 160, Plus()), out var amount)
            .Named(currency.Name).With(new CurrencyDisplay { CurrencyDefinition = currency, AmountText = amount })
            .Clickable().OnClick<CurrencyDisplay>(display => display.HandleClicked().Forget());

    // The two readouts open nothing, so they sit sunk into the bar rather than stand out of it like the counters that do.
    public static SceneObject Population() => Lively(Readout("people", 140), out var amount)
        .Named("Population").With(new PopulationDisplay { AmountText = amount });

    public static SceneObject Energy() =>
        Row(Icon("energy", 34), Meter(Palette.Gold, 24).Out(out ProgressBar bar).Out(out Label amount)).Gap(3)
            .Sunk().Named("Energy").Pad(new Insets(11, 0, 16, 0)).Size(170, 52)
            .With(new EnergyMeter { EnergyText = amount, Bar = bar });

    private static SceneObject Plus() =>
        Node("Plus").Size(28).WithChildren(Picture("ui/round-green").Cover(-2), Icon("plus", 17).At(0, 1));

    /// <summary>
    /// Takes the label out for the caller and hands it to BounceOnChange with the counter's first
    /// child, so whatever is passed in must contain a label and have at least one child.
    /// </summary>
    private static SceneObject Lively(SceneObject counter, out Label amount) =>
        counter.Out(out amount).With(new BounceOnChange(amount, counter.Children[0]));
}
