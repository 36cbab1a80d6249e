using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Orvane.Localization;

namespace Content.Skin;

/// <summary>
/// The builders that every screen is made from; import them with <c>using static</c>. Each returns a dormant object that hugs
/// its content, to be shaped with <see cref="UiModifiers"/>. A text is a term, or is shown as it is when it is not one.
/// </summary>
public static partial class Ui
{
    /// <summary>A bare rectangle over its parent, whose children place themselves.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject> children) => Node("Group").Fill().WithChildren(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) => Stack("Column", Axis.Vertical, children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Stack("Row", Axis.Horizontal, children);

    /// <summary>Equal cells. With neither columns nor rows it fills the width with as many as fit.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, int columns = 0, int rows = 0, float gap = 10)
    {
        var layout = new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Rows = rows, Spacing = new(gap) };
        var grid = Node("Grid").With(layout).Hug();
        return columns + rows == 0 ? grid.FillWidth() : grid;
    }

    public static SceneObject Space(float length) => Node("Space").Size(length);

    /// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
    public static SceneObject Spring() => Node("Spring").Fill();

    public static SceneObject Text(string term = "", float size = 22) => Text(term, TextStyles.Body with { Size = size });

    public static SceneObject Caption(string term = "", float size = 18) => Text(term, TextStyles.Caption with { Size = size });

    public static SceneObject Heading(string term = "", float size = 26) => Text(term, TextStyles.Heading with { Size = size });

    public static SceneObject Outlined(string term = "", float size = 24) => Text(term, TextStyles.Outlined with { Size = size });

    public static SceneObject Text(string term, TextStyle style) =>
        Node("Text").With(new Label(style) { Text = term.Localize() }).Hug();

    /// <summary>A name in <c>assets/art/icons</c>, or with a slash in it any sprite's.</summary>
    public static Sprite IconSprite(string name) => Sprite.Load(name.Contains('/') ? name : $"icons/{name}");

    /// <summary>A square picture that keeps its shape; without a name it is empty until the game gives it a sprite.</summary>
    public static SceneObject Icon(string? name = null, float size = 40) =>
        Node("Icon").With(new Image(name is null ? null : IconSprite(name)) { KeepsAspect = true }).Size(size);

    /// <summary>A sprite at its own size times a scale, stretched if it is given another size.</summary>
    public static SceneObject Picture(string sprite, float scale = 1) => Picture(Sprite.Load(sprite), scale);

    /// <inheritdoc cref="Picture(string, float)"/>
    public static SceneObject Picture(Sprite sprite, float scale = 1) =>
        Node(sprite.Name).With(new Image(sprite)).Size(sprite.Size.X * scale, sprite.Size.Y * scale)
            .Pivot(sprite.Pivot / sprite.Size);

    /// <summary>One colour over its parent.</summary>
    public static SceneObject Wash(Color color) => Node("Wash").With(new Image(Sprite.White) { Color = color }).Cover();

    /// <summary>An icon and a number side by side.</summary>
    public static SceneObject Amount(string? icon, string text = "", float size = 24) =>
        Row(Icon(icon, size * 1.45f), Heading(text, size).OneLine()).Gap(5);

    public static SceneObject Node(string name)
    {
        var node = new SceneObject(name) { Layer = Layers.UI };
        node.Rect();
        return node;
    }

    private static SceneObject Stack(string name, Axis direction, IEnumerable<SceneObject> children) =>
        Node(name).With(new StackLayout { Direction = direction, Spacing = 10 }).Hug().WithChildren(children);

    private static Image Skin(string name, Insets bleed = default, float? opaqueCorner = null) =>
        new(Sprite.Load($"ui/{name}")) { Bleed = bleed, OpaqueCornerRadius = opaqueCorner };
}
