/*
 * Renders a sprite's SVG text into a bitmap of exactly the requested size, which the caller must
 * dispose.
 */
using SkiaSharp;
using Svg.Skia;

namespace Engine.Graphics;

public static class SvgPainter
{
    /// <summary>A sprite's picture stretched over a new RGBA bitmap. Safe on any thread.</summary>
    public static SKBitmap Paint(Sprite sprite, int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.ReadSvg().TrimStart()) ?? throw new InvalidDataException("It draws nothing.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The axes scale separately: a 50 by 50 picture on 200 by 100 pixels is stretched by 4 and
        // 2.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
