using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

/// <summary>Pieces that the screens of several features share.</summary>
public static class FeatureWidgets
{
    private const float WheelSize = 400;
    private const float FaceRadius = 122;

    private static Template<Toggle> Dot => new("PageDot", () => Node("PageDot").Size(20)
        .WithChildren(Picture("ui/disc").Tint(Palette.SoftInk.WithAlpha(0.35f)).Cover(3))
        .Toggling(Picture("ui/knob").Cover(-2)));

    /// <summary>
    /// A <see cref="Pager"/> for the lower edge of a window: two arrows around a dot for each page, or around a label.
    /// </summary>
    public static SceneObject PageBar(bool wraps = true, bool dotsTurn = true, SceneObject? label = null)
    {
        var dots = Row().Named("Pages").Gap(5).With(new ToggleGroup(), new CanvasGroup { Interactable = dotsTurn });
        var bar = Row(
            RoundButton("arrow-left", size: 48).Named("PreviousPage").Out(out Button previous)
                .OnClick<Pager>(pager => pager.Previous()),
            Plaque(label ?? dots).Pad(20, 0).Height(46).AtLeast(90, 0),
            RoundButton("arrow-right", size: 48).Named("NextPage").Out(out Button next).OnClick<Pager>(pager => pager.Next()));
        return bar.Named("PageBar").Gap(6).Pin(Anchor.Bottom, 0, -16).With(new Pager
        {
            PreviousButton = previous,
            NextButton = next,
            PageToggleGroup = dots.Require<ToggleGroup>(),
            PageToggleTemplate = label is null ? Dot : null,
            Wraps = wraps,
        });
    }

    /// <summary>A caption followed by a price in vovevodur.</summary>
    public static SceneObject PriceButton(string term, out Label price) =>
        Button(Hue.Purple, Outlined(term).OneLine(), Icon("vovevodur", 32), Outlined().OneLine().Out(out price)).Named(term);

    /// <summary>A window that pops up over its screen's own, hidden until the game shows it.</summary>
    public static SceneObject Popup(SceneObject window, string sound = Sfx.PanelOpen) =>
        Group(Backdrop(), PoppingUp(window, sound)).Named("Popup").Hidden();

    public static SceneObject PoppingUp(SceneObject window, string sound) =>
        window.With(new PopupScaleIn { Duration = 0.28f, StartScale = 0.82f }, new InterfaceSound(sound));

    /// <summary>The parts of a <see cref="PrizeWheel"/>, with one face on each slice, in the order of the slices.</summary>
    public static SceneObject Wheel(
        IEnumerable<SceneObject> faces, out SceneObject disc, out SceneObject ticker, out List<SceneObject> highlights)
    {
        disc = Node("Disc").Size(WheelSize).WithChildren(Picture("features/wheel"));
        highlights = [];
        foreach (var (index, face) in faces.Index())
        {
            var light = Picture("features/wheel-light").Hidden();
            highlights.Add(light);
            var slice = disc.AddChild(Node($"Slice{index}").Size(0).WithChildren(light, face.At(0, FaceRadius)));
            slice.LocalRotation = index * PrizeWheel.DegreesPerSlice;
        }

        ticker = Picture("features/wheel-pointer").At(0, (WheelSize / 2) + 2);
        return Node("Wheel").Size(WheelSize, WheelSize + 30).WithChildren(disc, ticker);
    }
}
