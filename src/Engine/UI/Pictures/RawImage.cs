/*
 * Draws a texture over its rectangle, as a quad or, when round, as a disc mesh that all instances
 * share and that a matrix scales and moves into place. Without a texture it draws nothing.
 */
using Engine.Graphics;

namespace Engine.UI;

/// <summary>Shows a texture, usually a camera's target.</summary>
public sealed class RawImage : Graphic
{
    private const int Segments = 64;

    private static readonly Mesh UnitDisc = BuildDisc();

    public Texture? Texture { get; set; }

    /// <summary>Shows only the ellipse inside the rectangle.</summary>
    public bool IsRound { get; init; }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (Texture is null)
        {
            return;
        }

        var rect = UiRect.LocalRect;
        if (IsRound)
        {
            list.Mesh(
                UnitDisc, Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min) * toScreen, color, Texture);
        }
        else
        {
            list.Quad(Texture, rect, new Rect(0, 0, 1, 1), toScreen, color);
        }
    }

    protected override void OnDestroy() => Texture = null;

    private static Mesh BuildDisc()
    {
        // Headings from -1 to 1 are mapped to 0 to 1, so the same points serve as positions and
        // texture coordinates. The fan from point 0 makes 62 triangles of the 64 points.
        Vector2[] rim = [.. Enumerable.Range(0, Segments).Select(i => (Maths.Heading(360f * i / Segments) + Vector2.One) / 2)];
        int[] fan = [.. Enumerable.Range(1, Segments - 2).SelectMany(i => (int[])[0, i, i + 1])];
        return new Mesh { Positions = rim, Uvs = rim, Indices = fan };
    }
}
