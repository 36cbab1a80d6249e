using Engine.Graphics;

namespace Engine.UI;

/// <summary>Something that a canvas draws.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool IsAdditive { get; init; }

    /// <param name="list">Its material is already this graphic's.</param>
    /// <param name="toScreen">From the object's own space to window pixels.</param>
    /// <param name="color"><see cref="Color"/> under the groups above it.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color color);

    /// <summary>
    /// Whether, drawn so, this leaves nothing of <paramref name="area"/> (window pixels), or of the ellipse inside it, to show
    /// from behind it.
    /// </summary>
    internal virtual bool Hides(Rect area, bool isRound, in Matrix3x2 toScreen, Color color) => false;

    /// <summary>A rectangle of window pixels that this, drawn so, covers wholly; empty where it covers none.</summary>
    internal virtual Rect OpaqueArea(in Matrix3x2 toScreen, Color color) => default;
}
