using Content.Sounds;
using Engine.Graphics;
using Engine.UI;
using Screens;

namespace Content.Skin;

public static partial class Ui
{
    /// <summary>A button as wide as its caption; its text shrinks when it is given less room.</summary>
    public static SceneObject Button(string term, Hue hue = Hue.Green, string? icon = null)
    {
        var caption = Outlined(term).OneLine();
        return Button(hue, icon is null ? [caption] : [Icon(icon, 34), caption]).Named(term.Length > 0 ? term : "Button");
    }

    /// <summary>A button with any row of things on its face, such as a caption and a price.</summary>
    public static SceneObject Button(Hue hue, params IEnumerable<SceneObject> face) => Row(face).Named("Button")
        .With(Skin($"button-{NameOf(hue)}", new(7, 6, 7, 7))).Pad(new Insets(20, 4, 20, 10)).Gap(7).Height(58).AtLeast(150, 0)
        .Operated(new Button(), Sprite.Load("ui/button-gray"));

    public static SceneObject RoundButton(string icon, Hue hue = Hue.Green, float size = 54) => Node(icon)
        .With(Skin($"round-{NameOf(hue)}", size / 12)).Size(size).WithChildren(Icon(icon, size * 0.58f).At(0, size / 36))
        .Operated(new Button(), Sprite.Load("ui/round-gray"));

    /// <summary>The big round button of the heads-up display, with its caption over its lower rim.</summary>
    public static SceneObject MedallionButton(string icon, string term = "", float size = 76) =>
        Medallion(size, Icon(icon, size * 0.6f), Outlined(term, 18).OneLine().Size(size + 22, 22).Pin(Anchor.Bottom, 0, -14))
            .Named(term.Length > 0 ? term : icon).Clickable();

    /// <summary>A red cross on its parent's top right corner. It does nothing until it is given something to do.</summary>
    public static SceneObject CrossButton() => Node("Close")
        .With(Skin("round-red", 4.5f)).Size(54).WithChildren(Icon("cross", 32).At(0, 1.5f)).Pin(Anchor.TopRight, 12, 12)
        .Operated(new Button(), Sprite.Load("ui/round-gray"), Sfx.Back);

    /// <summary>A <see cref="CrossButton"/> that closes the screen it is on.</summary>
    public static SceneObject CloseButton() => CrossButton().OnClick<AbstractScreen>(screen => screen.Close());

    /// <summary>Makes anything, a card say, a button.</summary>
    public static SceneObject Clickable(this SceneObject node) => node.Operated(new Button());

    /// <summary>Makes anything a toggle that wears a golden rim while it is on.</summary>
    public static SceneObject Selectable(this SceneObject node, ToggleGroup? group = null) =>
        node.Toggling(new Toggle { Group = group }, whenOn: node.AddChild(Highlight()));

    /// <summary>Makes anything a toggle that gains a child while it is on.</summary>
    public static SceneObject Toggling(this SceneObject node, SceneObject whenOn) =>
        node.Toggling(new Toggle(), node.AddChild(whenOn), sound: Sfx.PageTurn);

    /// <summary>A row of <see cref="Tab"/>s with a <see cref="ToggleGroup"/>; the first is on.</summary>
    public static SceneObject Tabs(params IEnumerable<SceneObject> tabs)
    {
        var row = Row(tabs).Named("Tabs").Gap(6);
        var group = row.Add(new ToggleGroup());
        row.GetAllInChildren<Toggle>().ForEach(toggle => toggle.Group = group);
        row.GetInChildren<Toggle>()?.SetWithoutNotify(true);
        return row;
    }

    public static SceneObject Tab(string term, string? icon = null)
    {
        var lit = Picture("ui/tab-on").Cover();
        var caption = Outlined(term, 20).OneLine();
        return Row(icon is null ? [lit, caption] : [lit, Icon(icon, 30), caption]).Named(term)
            .With(Skin("tab")).Pad(new Insets(18, 0, 18, 3)).Gap(6).Height(50).AtLeast(90, 0)
            .Toggling(new Toggle(), lit, sound: Sfx.PageTurn);
    }

    /// <summary>An on-off switch.</summary>
    public static SceneObject Switch(bool isOn = false)
    {
        var off = Picture("ui/knob").Pin(Anchor.Left, -5);
        var on = Group(Picture("ui/meter-fill").Tint(Palette.Green).Cover(3), Picture("ui/knob").Pin(Anchor.Right, 5));
        return Node("Switch").With(Skin("meter")).Size(66, 28).WithChildren(off, on).Toggling(new Toggle(isOn), on, off);
    }

    private static string NameOf(Hue hue) => hue.ToString().ToLowerInvariant();

    private static SceneObject Toggling(
        this SceneObject node, Toggle toggle, SceneObject whenOn, SceneObject? whenOff = null, string sound = Sfx.Click) =>
        node.Operated(toggle, sound: sound).With(new ToggleLook(toggle, whenOn, whenOff));

    private static SceneObject Operated(
        this SceneObject node, Control control, Sprite? disabledFace = null, string sound = Sfx.Click)
    {
        control.Used += () => InterfaceSound.Play(sound);
        return node.With(control, new ControlLook(control, node.Get<Image>(), node.Add(new CanvasGroup()), disabledFace));
    }
}
