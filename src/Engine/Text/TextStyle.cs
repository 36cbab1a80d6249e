namespace Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text looks. Lengths other than <see cref="Size"/> are in ems, so they shrink with the text.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public float LineHeight { get; init; } = 1.2f;

    public bool Wraps { get; init; } = true;

    /// <summary>Off for text that a player is typing.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The share of its size that a text may shrink to before it is cut short with an ellipsis.</summary>
    public float MinScale { get; init; } = 0.6f;

    /// <summary>Shows every letter as a capital, whatever case the text itself is written in.</summary>
    public bool Capitals { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text its shadow lies; it has the outline's colour and width.</summary>
    public float Shadow { get; init; }
}
