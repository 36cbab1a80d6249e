/*
 * Builds the canvas that holds the screen stack, and files a layout for each boot screen in the
 * asset catalogue. ScreenCanvas wires a ScreenManager to the stack and the spinner, while Register
 * pairs screen types with the static methods that build them. The two meet in the preload label,
 * which the manager is given and Register fills.
 */
using Content.Skin;
using Engine.UI;
using Screens;
using Screens.Kit;
using Screens.SceneLoading;
using static Content.Skin.Ui;

namespace Content.Layouts.Boot;

/// <summary>The screens that the game needs before and between villages, and the canvas that every screen is shown on.</summary>
public sealed class BootLayouts : IContentPack
{
    /// <summary>The canvas of the screen stack; a village's own interface has a lower order.</summary>
    public const int ScreensOrder = 100;

    /// <summary>
    /// Read by both ScreenCanvas and Register; if the two used different labels, the manager would
    /// ask for a set that Register never filled.
    /// </summary>
    private const string PreloadLabel = "LocalPreload";

    public static SceneObject ScreenCanvas()
    {
        return Node("Screens").With(new Canvas { Order = ScreensOrder })
            .WithChildren(
                Group().Named("Stack").With(new SafeZone()).Out(out SceneObject content),
                Group(Backdrop(), Busy(96)).Named("Spinner").Hidden().Out(out SceneObject spinner))
            .With(new ScreenManager { Content = content, SpinnerLayer = spinner, PreloadLabel = PreloadLabel });
    }

    public void Register(AssetCatalog catalog)
    {
        catalog.AddScreen<GenericAlert>(DialogLayouts.Alert);
        catalog.AddScreen<Blocker>(DialogLayouts.Blocker);
        catalog.AddScreen<ProcessingAlert>(DialogLayouts.Processing);
        catalog.AddScreen<GDPRAlert>(DialogLayouts.Consent);
        catalog.AddScreen<ATTrackingAlert>(DialogLayouts.Tracking);
        catalog.AddScreen<BlockedVersionScreen>(DialogLayouts.BlockedVersion);
        catalog.AddScreen<LoadingScreen>(TitleLayouts.Loading);
        catalog.AddScreen<MainMenuScreen>(TitleLayouts.MainMenu);
        catalog.AddScreen<TransitionScreen>(TransitionLayout.Build);

        // TransitionScreen is listed by its class name, so renaming the class changes the key.
        string[] preloaded =
            [GenericAlert.TemplateKey, Blocker.TemplateKey, ProcessingAlert.TemplateKey, nameof(TransitionScreen)];
        // Select is lazy, so no template is loaded during Register, but only when the result is
        // enumerated.
        catalog.AddToLabel(PreloadLabel, () => preloaded.Select(key => Assets.Load<Template>(key)));
    }
}
