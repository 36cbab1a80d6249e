/*
 * Breaks a text into lines and places its glyphs in a box. SetText must come first: it parses the
 * text, looks up the glyphs and drops the cached sizes. Measure then gives the room needed, and
 * Arrange tries smaller and smaller sizes until Break yields lines that fit, which Place turns
 * into glyph positions. Line breaking works in ems, so a smaller font size simply means more room;
 * only results are multiplied by a size. Measure and Arrange both overwrite the list of lines, but
 * the placed glyphs change only in Arrange.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Text;

/// <summary>A glyph's place: the start of its baseline, measured from the bottom left corner of the text's box.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, Color? Color);

/// <summary>Sets a text into a box: wraps it, shrinks it until it fits, and as a last resort cuts it short.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.04f;
    /// <summary>
    /// In ems, or lines in LinesIn. Without it, rounding could make a text wrap or shrink in a box
    /// of exactly its measured size.
    /// </summary>
    private const float Tolerance = 0.001f;

    private readonly List<StyledRune> _runes = [];
    /// <summary>
    /// Runs parallel to the runes: the same index means the same character in both lists.
    /// </summary>
    private readonly List<Glyph> _shapes = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedGlyph> _placed = [];
    private string? _text;
    private TextStyle _style = null!;
    private Vector2? _unwrappedSize;
    private (float Width, Vector2 Size)? _wrapped;
    private Vector2? _box;

    /// <summary>
    /// A view into the list itself, so it must not be held across a call to Arrange.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The size the text was set in, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public TextStyle Style => _style;

    public int LineCount { get; private set; }

    public bool IsTruncated { get; private set; }

    public void SetText(string text, TextStyle style)
    {
        if (text == _text && ReferenceEquals(style, _style))
        {
            return;
        }

        (_text, _style, _unwrappedSize, _wrapped, _box) = (text, style, null, null, null);
        _runes.Clear();
        _shapes.Clear();
        RichText.Parse(text, _runes, style.ReadsTags);
        for (var i = 0; i < _runes.Count; i++)
        {
            if (style.Capitals)
            {
                _runes[i] = _runes[i] with { Rune = Rune.ToUpperInvariant(_runes[i].Rune) };
            }

            var rune = _runes[i].Rune;
            // A line break gets the glyph of a space only to keep the two lists in step; Break
            // leaves it out of the lines.
            _shapes.Add(style.Font.GlyphFor(rune.Value == '\n' ? new(' ') : rune));
        }
    }

    /// <summary>The room the text takes at its full size when its lines may be this long.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        var unwrapped = _unwrappedSize ??= SizeWithin(float.PositiveInfinity);
        if (unwrapped.X <= width)
        {
            return unwrapped;
        }

        // Only the last wrapped width is remembered, which is enough for a caller that asks for
        // the same one every frame.
        _wrapped = _wrapped?.Width == width ? _wrapped : (width, SizeWithin(width));
        return _wrapped.Value.Size;
    }

    public void Arrange(Vector2 box)
    {
        if (_box == box)
        {
            return;
        }

        _box = box;
        // With a size of 20 and a box 100 wide, the room grows from 5 ems at full scale to 8.3 at
        // a scale of 0.6. The smallest scale is placed whether it fits or not, which also ends the
        // loop.
        for (var scale = 1f; ; scale = MathF.Max(scale - ShrinkStep, _style.MinScale))
        {
            FontSize = _style.Size * scale;
            var room = box / FontSize;
            var keepsWordsWhole = Break(room.X);
            var fits = keepsWordsWhole && WidestLine() <= room.X + Tolerance && _lines.Count <= LinesIn(room.Y);
            if (fits || scale <= _style.MinScale)
            {
                Place(room);
                return;
            }
        }
    }

    private Vector2 SizeWithin(float width)
    {
        Break(width / _style.Size);
        return new Vector2(WidestLine(), _lines.Count * _style.LineHeight) * _style.Size;
    }

    // A single line needs only an em: the rest of a line's height is the gap to the next.
    private int LinesIn(float height) => (int)MathF.Floor(((height - 1) / _style.LineHeight) + 1 + Tolerance);

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return widest;
    }

    /// <summary>Fills the list of lines, and returns false if a word had to be split.</summary>
    private bool Break(float maxWidth)
    {
        _lines.Clear();
        var (start, lastSpace, width, keepsWordsWhole) = (0, -1, 0f, true);
        for (var i = 0; i < _runes.Count; i++)
        {
            var character = _runes[i].Rune.Value;
            width += _shapes[i].Advance;
            lastSpace = character == ' ' ? i : lastSpace;
            // Spaces may hang over the edge, since Trimmed drops them from a line's end. A line
            // takes at least one character however narrow the room, or the loop would not advance.
            var overflows = _style.Wraps && character != ' ' && width > maxWidth + Tolerance && i > start;
            if (character == '\n' || overflows)
            {
                var splitsWord = character != '\n' && lastSpace < start;
                // With advances of 1 and room for 4, "ab cd" overflows at d and ends its line at
                // the space, while "abcde" has no space to go back to and is split before e.
                var end = character == '\n' || splitsWord ? i : lastSpace;
                keepsWordsWhole &= !splitsWord;
                _lines.Add(Trimmed(start, end));
                // The space or line break is skipped, but a split word's next character is kept.
                // The loop then goes back to the new start to measure the carried-over letters
                // again.
                start = splitsWord ? end : end + 1;
                (i, lastSpace, width) = (start - 1, -1, 0);
            }
        }

        // Added even when nothing is left, so there is at least one line, as the clamp in Place
        // requires.
        _lines.Add(Trimmed(start, _runes.Count));
        return keepsWordsWhole;
    }

    /// <summary>
    /// Stops before the character that would pass the width, and moves the end only at non-spaces,
    /// so trailing spaces count neither in the range nor in the width.
    /// </summary>
    private Line Trimmed(int start, int end, float maxWidth = float.PositiveInfinity)
    {
        var line = new Line(start, start, 0);
        var width = 0f;
        for (var i = start; i < end && (width += _shapes[i].Advance) <= maxWidth; i++)
        {
            line = _runes[i].Rune.Value == ' ' ? line : new(start, i + 1, width);
        }

        return line;
    }

    private void Place(Vector2 room)
    {
        _placed.Clear();
        LineCount = Math.Clamp(LinesIn(room.Y), 1, _lines.Count);
        IsTruncated = false;
        var spareHeight = room.Y - (LineCount * _style.LineHeight);
        // The alignment's value of 0, 1 or 2, halved, is the share of spare height left above the
        // text. The last term centres the capitals in the first line's height.
        var baseline = room.Y - (spareHeight * (int)_style.VerticalAlign / 2) - ((_style.LineHeight + _style.Font.CapHeight) / 2);
        for (var row = 0; row < LineCount; row++, baseline -= _style.LineHeight)
        {
            var line = _lines[row];
            var isCut = line.Width > room.X + Tolerance || (row == LineCount - 1 && LineCount < _lines.Count);
            var ellipsis = isCut ? _style.Font.GlyphFor(new Rune('…')) : null;
            // The line is cut again from its start to leave room for the ellipsis, which follows
            // the last non-space.
            line = ellipsis is null ? line : Trimmed(line.Start, line.End, room.X - ellipsis.Advance);
            var x = (room.X - line.Width - (ellipsis?.Advance ?? 0)) * (int)_style.Align / 2;
            for (var i = line.Start; i < line.End; x += _shapes[i++].Advance)
            {
                _placed.Add(new(_shapes[i], new Vector2(x, baseline) * FontSize, _runes[i].Color));
            }

            if (ellipsis is not null)
            {
                IsTruncated = true;
                _placed.Add(new(ellipsis, new Vector2(x, baseline) * FontSize, null));
            }
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
