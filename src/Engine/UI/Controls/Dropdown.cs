using Engine.Input;

namespace Engine.UI;

/// <summary>Shows one of several texts, and on a click a list to choose another from.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private SceneObject? _popup;
    private int _index;

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list from the options and the action that chooses one by its index.</summary>
    public required Func<IReadOnlyList<string>, Action<int>, SceneObject> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(0);
        }
    } = [];

    public int Index
    {
        get => _index;
        set
        {
            if (value != _index)
            {
                SetWithoutNotify(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotify(int index)
    {
        Caption.Text = Options.Count == 0 ? "" : Options[index];
        _index = index;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (CanInteract)
        {
            NoteUse();
            Open();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    // The list hangs from the canvas itself, out of reach of any mask, over a sheet that closes it.
    private void Open()
    {
        _popup = new SceneObject("Dropdown list");
        var sheet = _popup.AddChild(new SceneObject("Sheet"));
        sheet.Add(new Button()).Clicked += Close;
        sheet.Rect().Size = Canvas.Size;
        var list = _popup.AddChild(BuildList(Options, Choose)).Rect();
        Owner.GetInParent<Canvas>()?.Owner.AddChild(_popup);

        var field = UiRect.WorldRect;
        var fitsBelow = field.Bottom - list.Height > -Canvas.Size.Y / 2;
        list.Width = field.Width;
        list.Pivot = fitsBelow ? Anchor.Top : Anchor.Bottom;
        list.Owner.PositionXY = new(field.Center.X, fitsBelow ? field.Bottom : field.Top);
    }

    private void Choose(int index)
    {
        Close();
        Index = index;
    }

    private void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }
}
