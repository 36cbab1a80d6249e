using Engine.Text;
using Engine.UI;

namespace Content.Skin;

/// <summary>Shapes what the builders of <see cref="Ui"/> made. Each returns its object, so that they chain.</summary>
public static partial class UiModifiers
{
    /// <summary>Hands out the first such component on the object or below it, for a controller to be given.</summary>
    public static SceneObject Out<T>(this SceneObject node, out T component)
        where T : class
    {
        component = node as T ?? node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node.Path} holds no {typeof(T).Name}.");
        return node;
    }

    public static SceneObject OnClick(this SceneObject node, Action action)
    {
        node.Out(out Button button);
        button.Clicked += action;
        return node;
    }

    /// <summary>Calls the nearest such controller above the button, which need not exist yet.</summary>
    public static SceneObject OnClick<T>(this SceneObject node, Action<T> action)
        where T : class => node.OnClick(() =>
            action(node.GetInParent<T>() ?? throw new InvalidOperationException($"{node.Path} is under no {typeof(T).Name}.")));

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.IsActive = false;
        return node;
    }

    /// <summary>Keeps the pointer from what lies behind the object.</summary>
    public static SceneObject Solid(this SceneObject node) => node.Change<Widget>(widget => widget.CatchesPointer = true);

    public static SceneObject Tint(this SceneObject node, Color color) => node.Change<Graphic>(graphic => graphic.Color = color);

    /// <summary>A text shown in capitals, however it is written.</summary>
    public static SceneObject Capitals(this SceneObject node) =>
        node.Change<Label>(label => label.Style = label.Style with { Capitals = true });

    /// <summary>A text that shrinks instead of wrapping.</summary>
    public static SceneObject OneLine(this SceneObject node) =>
        node.Change<Label>(label => label.Style = label.Style with { Wraps = false });

    /// <summary>
    /// Where a text sits in its rectangle, or where a row, column or grid gathers its children; see <see cref="Anchor"/>.
    /// </summary>
    public static SceneObject Align(this SceneObject node, Vector2 anchor) => node.Has<LayoutGroup>()
        ? node.Change<LayoutGroup>(layout => layout.Alignment = anchor)
        : node.Change<Label>(label => label.Style = label.Style with
        {
            Align = (TextAlign)(anchor.X * 2),
            VerticalAlign = (VerticalAlign)((1 - anchor.Y) * 2),
        });

    public static SceneObject Pad(this SceneObject node, Insets padding) =>
        node.Change<LayoutGroup>(layout => layout.Padding = padding);

    public static SceneObject Pad(this SceneObject node, float sides, float topAndBottom) => node.Pad((sides, topAndBottom));

    public static SceneObject Gap(this SceneObject node, float spacing) =>
        node.Change<StackLayout>(layout => layout.Spacing = spacing);

    /// <summary>Poses the object every frame from the seconds since launch, which run on while the game is held.</summary>
    public static SceneObject Animated(this SceneObject node, Action<SceneObject, float> pose) => node.With(new Motion(pose));

    private static SceneObject Change<T>(this SceneObject node, Action<T> change)
        where T : class
    {
        change(node.Require<T>());
        return node;
    }

    private sealed class Motion(Action<SceneObject, float> pose) : Component
    {
        protected override void OnEnable() => OnUpdate();

        protected override void OnUpdate() => pose(Owner, Clock.UnscaledTime);
    }
}
