namespace Content.Skin;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x3b2a1e);
    public static readonly Color SoftInk = Color.Rgb(0x7a5230);
    public static readonly Color Parchment = Color.Rgb(0xfff6dc);
    public static readonly Color Backdrop = Color.Rgb(0x0b1f2e, 0.6f);

    // For text on parchment.
    public static readonly Color Accent = Color.Rgb(0x17807f);
    public static readonly Color Good = Color.Rgb(0x2f8429);
    public static readonly Color Bad = Color.Rgb(0xc5322a);

    // For meters, glows and outlined text.
    public static readonly Color Gold = Color.Rgb(0xffc93c);
    public static readonly Color Green = Color.Rgb(0x86dc55);
    public static readonly Color Red = Color.Rgb(0xff6a58);
    public static readonly Color Blue = Color.Rgb(0x5cc2f7);
    public static readonly Color Purple = Color.Rgb(0xcf82f2);

    /// <summary>An object's name, within a thought or on the status strip.</summary>
    public static readonly Color ObjectName = Color.Rgb(0x0DE700);
}
