using System.Globalization;
using Engine.Input;

namespace Engine.UI;

/// <summary>One line of text with a caret. The only selection is the whole line, which the next edit replaces.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public bool IsAllSelected { get; private set; }

    private int Previous => Caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text[..Caret])[^1];

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text) => (Text, Caret, IsAllSelected) = (text, text.Length, false);

    public void MoveTo(int caret) => (Caret, IsAllSelected) = (caret, false);

    public void SelectAll() => (Caret, IsAllSelected) = (Text.Length, true);

    public void Insert(string typed, int maxLength)
    {
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            Delete(Caret, Caret);
            if (Text.Length + rune.Utf16SequenceLength <= maxLength)
            {
                Text = Text.Insert(Caret, rune.ToString());
                Caret += rune.Utf16SequenceLength;
            }
        }
    }

    public void Strike(Key key, bool withControl, int maxLength)
    {
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveTo(key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, _ => Text.Length });
                break;
            case Key.Backspace:
                Delete(Previous, Caret);
                break;
            case Key.Delete:
                Delete(Caret, Next);
                break;
            case Key.A when withControl:
                SelectAll();
                break;
            case Key.C or Key.X when withControl:
                Device.Clipboard = Text;
                Reset(key == Key.X ? "" : Text);
                break;
            case Key.V when withControl:
                Insert(Device.Clipboard, maxLength);
                break;
        }
    }

    private void Delete(int from, int to)
    {
        (from, to) = IsAllSelected ? (0, Text.Length) : (from, to);
        Text = Text.Remove(from, to - from);
        MoveTo(from);
    }
}
