/*
 * Turns key strokes and typed text into edits of one string and shows the result through a label,
 * a placeholder and a caret image. Focus claims the shared key interceptor and listens for
 * presses; OnUpdate then feeds each frame's input to the editor, and OnLateUpdate places the caret
 * and slides the text. Changes of the text go through Publish, which refreshes the label before it
 * raises Changed. Blur undoes what Focus claimed, and EndEdit adds the EditEnded event to that.
 */
using Engine.Input;

namespace Engine.UI;

/// <summary>One line of text that the player types. Enter, Escape or a press elsewhere ends the edit.</summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 2;

    private readonly TextEditor _editor = new();
    private float _lastEditTime;

    /// <summary>Raised on every change, whether the player or the game made it.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Hugs its text and is anchored at the left of a mask, within which it slides to keep the caret in view.</summary>
    public required Label Display { get; init; }

    public required Label Placeholder { get; init; }

    /// <summary>A child of <see cref="Display"/>; it also marks the selection.</summary>
    public required Image Caret { get; init; }

    public int MaxLength { get; set; } = 256;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            _editor.Reset(value);
            Publish(before);
        }
    }

    public void Focus()
    {
        if (IsFocused || !CanInteract)
        {
            return;
        }

        (Controls.Feed.KeyInterceptor?.Target as TextField)?.EndEdit();
        // Set only after the former field has ended its edit, since its Blur nulls the interceptor
        // and would wipe this one.
        Controls.Feed.KeyInterceptor = Intercept;
        PointerRouter.Current.OnPressed += EndEditUnlessHit;
        IsFocused = true;
        _editor.SelectAll();
    }

    /// <summary>
    /// Blurs first, so a handler of EditEnded finds IsFocused false, and a second call raises
    /// nothing.
    /// </summary>
    public void EndEdit()
    {
        if (Blur())
        {
            EditEnded?.Invoke(Text);
        }
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        if (IsFocused)
        {
            var x = Display.UiRect.ScreenToLocal(pointer.Position).X;
            // The caret may land only where a whole character starts, not inside a surrogate pair
            // or before a combining mark. The appended end also gives MinBy something to choose
            // from when the text is empty.
            var stops = System.Globalization.StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);
            _editor.MoveTo(stops.MinBy(stop => MathF.Abs(WidthUpTo(stop) - x)));
        }

        Focus();
    }

    protected override void OnUpdate()
    {
        // A field that may no longer be used goes on even without input, so that it reaches
        // EndEdit below.
        if (!IsFocused || (Controls.TypedText.Length == 0 && Controls.KeyStrokes.Count == 0 && CanInteract))
        {
            return;
        }

        var before = Text;
        _editor.Insert(Controls.TypedText.Replace("`", ""), MaxLength);
        foreach (var key in Controls.KeyStrokes)
        {
            _editor.Strike(key, Controls.IsHeld(Key.Control), MaxLength);
        }

        _lastEditTime = Clock.UnscaledTime;
        Publish(before);
        if (!CanInteract || Controls.KeyStrokes.Any(key => key is Key.Enter or Key.Escape or Key.Tab))
        {
            EndEdit();
        }
    }

    protected override void OnLateUpdate()
    {
        var caretX = IsFocused ? WidthUpTo(_editor.Caret) : 0;
        var selects = _editor.IsAllSelected && Text.Length > 0;
        var blinksOn = (Clock.UnscaledTime - _lastEditTime) % 1 < 0.6f;
        Placeholder.Enabled = Text.Length == 0;
        // Counted from the last edit, the caret shows for 0.6 of each second. With everything
        // selected it becomes a faint bar from the left end to the caret.
        Caret.Alpha = !IsFocused ? 0 : selects ? 0.25f : blinksOn ? 1 : 0;
        Caret.UiRect.SetInset(Edge.Left, selects ? 0 : caretX, selects ? caretX : CaretWidth);
        var room = Display.Owner.Parent!.Rect().Width - CaretWidth;
        // With room 198, a caret at 250 moves the text to -52 and so stands at the mask's right
        // end; at 100 the text stays at 0.
        Display.UiRect.AnchoredPosition = new(MathF.Min(0, room - caretX), 0);
    }

    /// <summary>
    /// Gives up the focus without raising EditEnded.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private bool Blur()
    {
        if (!IsFocused)
        {
            return false;
        }

        IsFocused = false;
        Controls.Feed.KeyInterceptor = null;
        PointerRouter.Current.OnPressed -= EndEditUnlessHit;
        return true;
    }

    // The backquote is never text: it has to close a developer window whose field has the focus.
    private bool Intercept(Key key) => IsFocused && key != Key.Backquote;

    private void EndEditUnlessHit(SceneObject? hit)
    {
        if (hit?.IsWithin(Owner) != true)
        {
            EndEdit();
        }
    }

    private void Publish(string before)
    {
        Display.Text = Text;
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private float WidthUpTo(int index)
    {
        var ems = 0f;
        foreach (var rune in Text.AsSpan(0, index).EnumerateRunes())
        {
            ems += Display.Style.Font.GlyphFor(rune).Advance;
        }

        return ems * Display.Style.Size;
    }
}
