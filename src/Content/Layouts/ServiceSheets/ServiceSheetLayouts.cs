/*
 * Lays out the modal dialogs for signing in, buying, a message, a rating and an advertisement.
 * Register gives the catalog one build method for each sheet type. A build method assembles a
 * window, catches the parts that change in out variables, and passes them to the sheet component
 * that it attaches last. Buttons find their way back by the type of that sheet, so the type in
 * OnClick has to match the component on the window.
 */
using Content.Skin;
using Engine.Graphics;
using Engine.UI;
using Screens.Kit;
using Screens.ServiceSheets;
using static Content.Skin.Ui;

namespace Content.Layouts.ServiceSheets;

/// <summary>The dialogs of the local services. Each says plainly that it is a stand-in.</summary>
public sealed class ServiceSheetLayouts : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScreen<SignInSheet>(SignIn);
        catalog.AddScreen<PurchaseSheet>(Purchase);
        catalog.AddScreen<MessageSheet>(Message);
        catalog.AddScreen<ReviewSheet>(Review);
        catalog.AddScreen<AdSheet>(Ad);
    }

    /// <summary>
    /// The window is evaluated before the argument of AsModal, so the profile label already exists
    /// when the sheet takes it. The other layouts here lean on the same order.
    /// </summary>
    private static SceneObject SignIn() => Window("SignIn_Title", 540,
            Card(Row(Medallion(84, Icon("person", 52)), Heading(size: 30).Out(out Label profile)).Gap(18)).FillWidth(),
            Text("SignIn_Body"),
            Caption("SignIn_Local"),
            YesOrNo("SignIn_Accept"))
        .Gap(14)
        .AsModal(new SignInSheet { ProfileText = profile, DisableScreensUnderneath = false });

    /// <summary>
    /// Picture, title and price are made without content and belong to the sheet to fill in. The
    /// note in the well and the terms on the buttons are fixed.
    /// </summary>
    private static SceneObject Purchase() => Window("Purchase_Title", 560,
            Card(Row(
                Icon("gift", 88).Out(out Image picture),
                Heading().FillWidth().Align(Anchor.Left).Out(out Label title),
                Heading(size: 30).OneLine().Tint(Palette.Good).Out(out Label price)).Gap(16).FillWidth()).FillWidth(),
            Well(Row(Icon("info", 40), Text("Purchase_NoCharge", 20).FillWidth().Align(Anchor.Left)).Gap(14).FillWidth())
                .FillWidth(),
            YesOrNo("Purchase_Accept"))
        .Gap(14)
        .AsModal(new PurchaseSheet { Picture = picture, TitleText = title, PriceText = price, DisableScreensUnderneath = false });

    /// <summary>
    /// Title, body and button text start empty, and the minimum width of 220 keeps the button from
    /// shrinking around its empty label. The title is fetched from the window as a whole, because
    /// Window makes it and not a part passed in. The keys of Pictures are not always icon names:
    /// "sale" gives the vovevodur and "bonus" the book.
    /// </summary>
    private static SceneObject Message() => Window("", 600,
            Node("Showcase").Size(300, 190).WithChildren(Rays(250), Icon("mail", 140).Out(out Image picture)),
            Text().Out(out Label body),
            Button("", Hue.Gold).Named("MessageButton").AtLeast(220, 0).OnClick<MessageSheet>(sheet => sheet.Answer(true))
                .Out(out Label button),
            CloseButton())
        .Gap(14).Out(out Label title)
        .AsModal(new MessageSheet
        {
            TitleText = title,
            BodyText = body,
            ButtonText = button,
            Picture = picture,
            Pictures = new Dictionary<string, Sprite>
            {
                ["gift"] = IconSprite("gift"),
                ["sale"] = IconSprite("vovevodur"),
                ["bonus"] = IconSprite("book"),
            },
            DisableScreensUnderneath = false,
        });

    private static SceneObject Review()
    {
        // Each star captures its own count, so the third is named Star3 and calls Rate(3). The
        // list is made once because the row and the sheet must share the same five objects, in
        // rising order.
        var stars = Enumerable.Range(1, 5)
            .Select(count => Icon("star", 68).Named($"Star{count}").Clickable().OnClick<ReviewSheet>(sheet => sheet.Rate(count)))
            .ToList();
        return Window("Review_Title", 540,
                Text("Review_Body"),
                Row(stars),
                Caption("Review_Local"),
                Button("Review_Submit").OnClick<ReviewSheet>(sheet => sheet.Submit()).Out(out Button submit),
                CloseButton())
            .Gap(14)
            .AsModal(new ReviewSheet
            {
                Stars = stars.ConvertAll(star => star.Require<Image>()),
                UnlitColor = new Color(0.55f, 0.5f, 0.5f, 0.4f),
                SubmitButton = submit,
                DisableScreensUnderneath = false,
            });
    }

    /// <summary>
    /// The holder starts as an empty column. The cards are templates, so the sheet can make the one
    /// it wants inside the holder.
    /// </summary>
    private static SceneObject Ad() => Window("Ad_Title", 820,
            Column().FillWidth().Out(out SceneObject holder),
            Row(
                Column(Meter(Palette.Gold, 22).FillWidth().Out(out ProgressBar progress), Caption("Ad_Local")).Gap(4).FillWidth(),
                Button("Ad_Continue").OnClick<AdSheet>(sheet => sheet.Cancel()).Out(out Button leave)).Gap(24).FillWidth())
        .Gap(16)
        .AsModal(new AdSheet
        {
            Cards =
            [
                AdCard("Beacon", "puzzles/beacon-3"),
                AdCard("Hive", "puzzles/hive-tree-2"),
                AdCard("Ship", "puzzles/slipway-3"),
                AdCard("Kestrel", "puzzles/statue-3"),
            ],
            CardHolder = holder,
            Progress = progress,
            ContinueButton = leave,

            // An ad has the whole screen, so no window under it shows its banner beside the ad's own.
            DisableScreensUnderneath = true,
        });

    /// <summary>
    /// The name picks the terms as well as the template, so "Hive" needs Ad_Hive_Title and
    /// Ad_Hive_Body. The card itself is built when the template runs its function.
    /// </summary>
    private static Template AdCard(string name, string picture) => new(name, () => Card(Row(
            Node("Showcase").Size(300).WithChildren(Rays(300), Icon(picture, 270)),
            Column(
                Heading($"Ad_{name}_Title", 34).FillWidth(),
                Divider(),
                Text($"Ad_{name}_Body", 24).FillWidth()).Gap(14).FillWidth())
        .Gap(20).FillWidth()).FillWidth());

    /// <summary>
    /// Both buttons address the sheet as ServiceSheet&lt;bool&gt;, the base that lets one row serve
    /// sign-in and purchase alike. A sheet that answers with another type can't use this row.
    /// </summary>
    private static SceneObject YesOrNo(string yes) => Row(
        Button("AP_Cancel", Hue.Red).OnClick<ServiceSheet<bool>>(sheet => sheet.Answer(false)),
        Button(yes).OnClick<ServiceSheet<bool>>(sheet => sheet.Answer(true))).Gap(18);
}
