using System.Text.RegularExpressions;
using Engine.Input;
using Engine.UI;
using Screens;

namespace Harness;

// Reading and clicking the interface. Only what a person could reach counts: a covered or disabled control cannot be clicked.
public sealed partial class Playtest
{
    private const double PatienceSeconds = 10;

    public AbstractScreen? TopScreen => ScreenManager.Stack is [.., var top] ? top : null;

    /// <summary>The texts of the labels on show, without their mark-up.</summary>
    public List<string> Texts() => [.. Scenes.FindAll<Label>().Where(IsShown).Select(Plain).Where(text => text.Length > 0)];

    public bool Shows(string fragment) => Texts().Exists(text => text.Contains(fragment));

    /// <summary>Waits for a screen to be on top and to have finished opening.</summary>
    public T WaitForScreen<T>(double seconds = PatienceSeconds)
        where T : AbstractScreen
    {
        RunUntil(() => TopScreen is T { IsClosing: false }, seconds, $"{typeof(T).Name} on top");
        var screen = (T)TopScreen!;
        RunFor(0.4);
        return screen;
    }

    /// <summary>Clicks the control with this caption, term or object name, waiting for it to come within reach.</summary>
    public void Click(string name)
    {
        if (!TryRunUntil(() => Reachable(name) is not null, PatienceSeconds))
        {
            throw Failure($"There is no \"{name}\" to click. On show: {string.Join(" | ", Texts())}");
        }

        Click(Reachable(name)!);
    }

    public void Click(Component widget) => Click(widget.Owner);

    public void Click(SceneObject widget)
    {
        RunUntil(() => IsReachable(widget), PatienceSeconds, $"{widget.Path} within reach of the pointer");
        ClickAt(CenterOf(widget));
    }

    public bool CanClick(string name) => Reachable(name) is not null;

    public void PressEscape() => PressKey(Key.Escape);

    /// <summary>Every control that a click would operate now.</summary>
    public List<Control> ReachableControls() =>
        Scenes.FindAll<Control>().FindAll(control => control.CanInteract && IsReachable(control.Owner));

    public static Vector2 CenterOf(SceneObject widget) => widget.Rect().ScreenRect.Center;

    private static bool IsReachable(SceneObject widget) =>
        new Rect(Vector2.Zero, Device.ScreenSize).Contains(CenterOf(widget))
        && PointerRouter.Current.Pick(CenterOf(widget)) is { } hit && hit.IsWithin(widget);

    private static bool IsShown(Label label)
    {
        for (var node = label.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Alpha: <= 0 })
            {
                return false;
            }
        }

        return label.IsActiveAndEnabled && new Rect(Vector2.Zero, Device.ScreenSize).Contains(CenterOf(label.Owner));
    }

    private static string Plain(Label label)
    {
        var text = ColorTags().Replace(label.Text, "");
        return label.Style.Capitals ? text.ToUpperInvariant() : text;
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();

    private Control? Reachable(string name)
    {
        var caption = Terms.Has(name) ? Terms.Translate(name) : name;
        return ReachableControls().Find(control =>
            control.Owner.Name == name || control.Owner.GetAllInChildren<Label>().Exists(label => Plain(label) == caption));
    }
}
