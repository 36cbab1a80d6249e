using Engine.Text;

namespace Content.Skin;

public static class TextStyles
{
    public static TextStyle Body { get; } = new(Font.Load("fonts/Fredoka-Medium.ttf"), 22) { Color = Palette.Ink };

    public static TextStyle Caption { get; } = new(Font.Load("fonts/Fredoka-SemiBold.ttf"), 18) { Color = Palette.SoftInk };

    public static TextStyle Heading { get; } = new(Font.Load("fonts/Fredoka-Bold.ttf"), 26) { Color = Palette.Ink };

    /// <summary>White in a dark outline: it reads on buttons, pictures and the island itself.</summary>
    public static TextStyle Outlined { get; } = Heading with
    {
        Size = 24,
        Color = Color.White,
        Outline = 0.1f,
        Shadow = 0.06f,
        OutlineColor = Palette.Ink,
    };
}
