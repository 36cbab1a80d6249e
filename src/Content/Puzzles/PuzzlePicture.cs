using System.Text.RegularExpressions;
using Engine.Graphics;
using static System.FormattableString;

namespace Content.Puzzles;

/// <summary>A puzzle's two pictures, put together from the art that stands on the island, so they never drift from it.</summary>
/// <param name="backdrop">Fills the picture; its horizon is a little below the middle.</param>
/// <param name="layers">From back to front.</param>
public sealed partial class PuzzlePicture(PuzzlePicture.Layer backdrop, params PuzzlePicture.Layer[] layers)
{
    public const int Width = 240;
    public const int Height = 180;
    private const float Margin = 10;
    private const float LargestScale = 1.3f;

    public Sprite Paint(string name, bool isSolved) => Sprite.FromSvg(name, () =>
    {
        // Both pictures share one framing, so that only what has changed moves.
        var extent = layers.SelectMany(layer => layer.Extents).Aggregate((all, next) => all.Union(next));
        var scale = Math.Min(LargestScale, Math.Min((Width - 2 * Margin) / extent.Width, (Height - 2 * Margin) / extent.Height));
        var origin = new Vector2(Width / 2f - extent.Center.X * scale, Height - Margin + extent.Bottom * scale);
        var figures = layers.Where(layer => layer.Art(isSolved) is not null).Select((layer, index) =>
        {
            var sprite = Sprite.Load(layer.Art(isSolved)!);
            var corner = new Vector2(layer.X + sprite.Bounds.Left, -layer.Y - sprite.Bounds.Top);
            return Invariant($"""<g transform="translate({corner.X} {corner.Y})">{Inline(sprite, $"layer{index}")}</g>""");
        });
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">
            {Inline(Sprite.Load(backdrop.Art(isSolved)!), "backdrop")}
            <g transform="translate({origin.X} {origin.Y}) scale({scale})">{string.Concat(figures)}</g>
            </svg>
            """);
    });

    /// <summary>The drawing without its outer element, and with ids that no other layer has.</summary>
    private static string Inline(Sprite sprite, string prefix) =>
        IdOrReference().Replace(OuterElement().Replace(sprite.ReadSvg(), ""), "$0" + prefix);

    [GeneratedRegex("</?svg[^>]*>")]
    private static partial Regex OuterElement();

    [GeneratedRegex("""\sid="|url\(#|href="#""")]
    private static partial Regex IdOrReference();

    /// <summary>What stands at a point, in world units, before and after; null for nothing.</summary>
    public sealed record Layer(string? Before, string? After, float X = 0, float Y = 0)
    {
        public IEnumerable<Rect> Extents => new[] { Before, After }.OfType<string>().Select(art => Sprite.Load(art).Bounds)
            .Select(bounds => Rect.FromCenter(bounds.Center + new Vector2(X, Y), bounds.Size));

        public static implicit operator Layer(string unchanged) => new(unchanged, unchanged);

        public string? Art(bool isSolved) => isSolved ? After : Before;
    }
}
