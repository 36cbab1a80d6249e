/*
 * Converts between encoded image bytes and textures through SkiaSharp, with both directions
 * sharing one pixel layout: 8-bit RGBA with premultiplied alpha.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Between textures and image files.</summary>
public static class TextureCodec
{
    /// <summary>The picture in a PNG or JPEG file, or null when the bytes are not one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Skia gives no codec for bytes it does not recognise, and a truncated file yields a
        // result other than Success; both end as null.
        if (codec is null
            || codec.GetPixels(Format(codec.Info.Width, codec.Info.Height), out var pixels) != SKCodecResult.Success)
        {
            return null;
        }

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        texture.Write(0, 0, texture.Width, texture.Height, pixels);
        return texture;
    }

    public static byte[] EncodePng(Texture texture)
    {
        var format = Format(texture.Width, texture.Height);
        // Only the first width * height * 4 bytes are encoded: 1024 for a 16 by 16 texture.
        using var image = SKImage.FromPixelCopy(format, texture.Pixels[..format.BytesSize]);
        using var file = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
