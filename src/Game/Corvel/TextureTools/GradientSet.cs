using Engine.Graphics;

namespace Corvel.TextureTools;

/// <summary>Colour ramps packed into one texture, a row each from the bottom up, for a shader to look up.</summary>
public sealed class GradientSet : Asset
{
    private const int GenerateWidth = 256;
    private const int GeneratedItemHeight = 16;

    /// <summary>Refers to a ready-made texture.</summary>
    public GradientSet(Texture texture, int itemHeight = GeneratedItemHeight) => (Texture, ItemHeight) = (texture, itemHeight);

    /// <summary>Bakes the texture from opaque ramps of evenly spaced colours.</summary>
    public GradientSet(IReadOnlyList<IReadOnlyList<Color>> gradients)
        : this(Bake(gradients)) => Gradients = gradients;

    public Texture Texture { get; }

    /// <summary>A row's height in pixels.</summary>
    public int ItemHeight { get; }

    /// <summary>Null for a ready-made texture.</summary>
    public IReadOnlyList<IReadOnlyList<Color>>? Gradients { get; }

    public int Count => Texture.Height / ItemHeight;

    public IEnumerable<int> GradientIds => Enumerable.Range(0, Count);

    /// <summary>The vertical texture coordinate of the middle of a row.</summary>
    /// <remarks>The complaint about an id past the last row is its own message, without a parameter name after it.</remarks>
    public float GetVCoord(int gradientId) => gradientId < Count
        ? (gradientId + 0.5f) * ItemHeight / Texture.Height
        : throw new ArgumentOutOfRangeException($"id of {gradientId} given, max alloud {Count - 1}", innerException: null);

    private static Texture Bake(IReadOnlyList<IReadOnlyList<Color>> gradients)
    {
        var texture = new Texture(GenerateWidth, gradients.Count * GeneratedItemHeight);
        foreach (var (index, stops) in gradients.Enumerate())
        {
            byte[] line = [.. Enumerable.Range(0, GenerateWidth).SelectMany(x => Sample(stops, x / (GenerateWidth - 1f)))];
            for (var y = 0; y < GeneratedItemHeight; y++)
            {
                texture.Write(0, (index * GeneratedItemHeight) + y, GenerateWidth, 1, line);
            }
        }

        return texture;
    }

    private static byte[] Sample(IReadOnlyList<Color> stops, float t)
    {
        var position = t * (stops.Count - 1);
        var before = (int)position;
        var color = Color.Lerp(stops[before], stops[Math.Min(before + 1, stops.Count - 1)], position - before) * 255;
        return [(byte)color.R, (byte)color.G, (byte)color.B, 255];
    }
}
