/*
 * Lays out the skin's widgets on one canvas, so that a change to a builder can be seen at once in
 * its usual states and edge cases. Build places the groups: counters and medallions on the left,
 * Lettering below the counters, and a tabbed window on the right with Buttons and Lists as its
 * contents. Preview and Dancer show world objects and a skeleton inside interface elements, and
 * Filled gives a meter its bar and label from one fraction.
 */
using Content.Rigs.Villagers;
using Content.Rigs.Villagers.Moves;
using Content.Skin;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Text;
using Engine.UI;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>Every builder of the interface skin, live.</summary>
internal static class SkinScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Node("Gallery").With(new Canvas()).WithChildren(
            Picture("title/sea").Cover(-20).Animated((_, _) => DebugGui.Box(new Rect(420, 6, 150, 26), $"Frame {Clock.Frame}")),
            Row(Counter("food", 170), Counter("vovevodur", 180, RoundButton("plus", size: 30))).Pin(Anchor.TopLeft, 16, -12),
            Row(MedallionButton("tech", "Tech"), MedallionButton("energy", "Powers").WithChildren(Badge("3")), Busy(), Preview())
                .Gap(18).Pin(Anchor.BottomLeft, 24, 24),
            Lettering().Pin(Anchor.TopLeft, 16, -78),
            Window("The skin", 850, Tabs(Tab("Buttons", "hand"), Tab("Lists", "book"), Tab("Plain")), Buttons(), Lists(),
                CrossButton())
                .Height(MaxWindowHeight).Pin(Anchor.Right, -24, -10)),
    ];

    /// <summary>
    /// The camera object is made a child of the portrait and handed to the preview component, and
    /// the hut and the caption are added beside it as what it has to show.
    /// </summary>
    private static SceneObject Preview()
    {
        var portrait = Portrait(96).Out(out RenderTextureToRectTransform preview);
        preview.PreviewCameraObject = portrait.AddChild(new SceneObject("Camera"));
        var caption = new SceneObject("Caption").At(0, -30).With(new WorldText(TextStyles.Outlined) { Text = "World" });
        return portrait.WithChildren(new SceneObject("Hut").At(0, 14).With(new SpriteRenderer("icons/hut")), caption);
    }

    /// <summary>
    /// Each line tries a case that text layout can get wrong: wrapping, nested colour tags, a tag
    /// with an unknown colour, accented, Greek and Cyrillic letters, and long texts in a well of
    /// fixed size, one free to wrap and one held to a single line.
    /// </summary>
    private static SceneObject Lettering() => Plaque(
        Heading("A heading"),
        Text("Body text wraps, and may be <color=orange>coloured <color=#2b7fd0>twice</color> over</color>."),
        Text("<color=oops>Bad tags stay."),
        Caption("A caption: Añil, Þóra, Ζωή, Мила"),
        Text("The smallest print that anyone should meet", 14),
        Well(Text("A long text shrinks to fit")).Size(220, 48),
        Well(Text("Far too long a text, which goes on and on, is cut short").OneLine()).Size(220, 48),
        Divider(),
        Row(Outlined("Outlined", 36), Amount("vovevodur", "45")),
        Row(Group(Rays(130), Icon("gift", 60)).Size(90), Shade(Outlined("In the shade", 18)), Dancer()))
        .Width(360).Gap(8);

    private static SceneObject Dancer()
    {
        var rig = VillagerRigs.Female;
        var figure = new SkeletonGraphic(rig, Pastimes.Dance.ClipName(View.SW))
        {
            Skeleton = { Skin = rig.FindSkin("female001") },
        };
        // The node has no size of its own, so it takes no room in the medallion. The pin puts it
        // 10 units above the bottom edge, and the scale below fits the figure to the 86-unit
        // medallion.
        var dancer = Node("Dancer").With(figure).Size(0).Pin(Anchor.Bottom, 0, 10);
        dancer.LocalScale = new Vector2(0.6f);
        return Medallion(86).WithChildren(dancer);
    }

    private static SceneObject Buttons()
    {
        // Built ahead of the rows because the button component has to be fetched and switched off
        // before the object is placed among the others.
        var disabled = Button("Disabled", icon: "lock");
        disabled.Require<Button>().Interactable = false;
        return Column(
            Row(Enum.GetValues<Hue>().Select(hue => Button(hue.ToString(), hue).FillWidth())).FillWidth(),
            Row(
                disabled,
                Button(Hue.Purple, Outlined("Buy"), Icon("vovevodur", 30), Outlined("20")),
                RoundButton("arrow-left", Hue.Gold),
                RoundButton("refresh", Hue.Purple),
                Switch(),
                Switch(isOn: true),
                Filled(Meter(Palette.Gold), 0.72f)).FillWidth(),
            Row(Field("Type a name", 40), Dropdown("Farming", "Gathering", "Healing", "Research"), Slider()).FillWidth())
                .FillWidth();
    }

    private static SceneObject Lists()
    {
        // The rows join this group, which is then attached to the row that holds both lists, so
        // they share a single selection.
        var group = new ToggleGroup();
        string[] skills =
            ["farming", "gathering", "construction", "research", "healing", "breeding", "exploration", "spirituality"];
        // The meters run from empty to full over the eight rows: index 0 gives 0, index 3 gives
        // 3/7, shown as "43 / 100", and index 7 gives 1. The divisor is the number of skills less
        // one, so it must change along with the list. Each name also needs a matching skill- icon.
        var rows = skills.Select((skill, index) => ListRow(
            Icon($"skill-{skill}", 36),
            Caption(skill).Width(110).Align(Anchor.Left),
            Filled(Meter(Palette.Green, 22), index / 7f)).Selectable(group));
        // Reads the names from the icons folder, so a new icon turns up in the grid without being
        // listed here.
        var icons = Sprite.NamesIn("icons").Select(name => Icon(name));
        SceneObject[] lists = [Column(rows).Gap(7), Grid(40, 40, gap: 3).WithChildren(icons)];
        return Row(lists.Select(list => Well(Scroll(list)).Pad(8).Fill())).Fill().With(group);
    }

    /// <summary>
    /// Takes a fraction from 0 to 1. The bar gets it as it is, while the label shows it times 100
    /// and rounded to a whole number: 0.72 reads "72 / 100".
    /// </summary>
    private static SceneObject Filled(SceneObject meter, float fraction)
    {
        meter.Out(out ProgressBar bar).Out(out Label label);
        (bar.Percent, label.Text) = (fraction, $"{fraction * 100:0} / 100");
        return meter;
    }
}
