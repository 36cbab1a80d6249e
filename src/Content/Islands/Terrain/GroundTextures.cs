using Engine.Graphics;

namespace Content.Islands.Terrain;

/// <summary>The data that the ground's shaders paint from. <c>shaders/Ground.glsl</c> undoes the scaling done here.</summary>
public sealed class GroundTextures(Landform land) : IDisposable
{
    private const float EdgeRange = 64;
    private const int GrainSize = 256;

    /// <summary>Depth near the edges of the land, meadow, paths and ponds.</summary>
    public Texture Edges { get; } = Paint(land.Land.Width, land.Land.Height, repeats: false, (x, y) =>
        (new Vector4(land.Land[x, y], land.Meadow[x, y], land.Path[x, y], land.Pond[x, y]) / EdgeRange) + new Vector4(0.5f));

    /// <summary>Distance out to sea (finest near the coast), depth in rock, jungle shade and meadow patches.</summary>
    public Texture Tones { get; } = Paint(land.Land.Width, land.Land.Height, repeats: false, (x, y) => new Vector4(
        MathF.Sqrt(Math.Max(0, -land.Land[x, y]) / Landform.ShoreReach),
        (land.Rock[x, y] / EdgeRange) + 0.5f,
        Maths.InverseLerp(-Landform.JungleReach, 20, land.Jungle[x, y]),
        Patches(land.Land.PositionOf(x, y))));

    /// <summary>A repeating tile of fine wobble, dabs, cell borders and broad wobble.</summary>
    public Texture Grain { get; } = Paint(GrainSize, GrainSize, repeats: true, (x, y) =>
    {
        var point = new Vector2(x, y) / GrainSize;
        var bend = new Vector2(Noise.Smooth(point * 20, 20), Noise.Smooth(point * 17, 17)) * 0.32f;
        var (nearest, second) = Noise.Cells((point * 10) + bend, 10);
        var dabs = Noise.Cells(point * 14, 14).Nearest;
        return new Vector4(Noise.Smooth(point * 40, 40), dabs, second - nearest, Noise.Smooth(point * 7, 7));
    });

    public void Dispose()
    {
        Edges.Dispose();
        Tones.Dispose();
        Grain.Dispose();
    }

    private static float Patches(Vector2 point)
    {
        // Sheared, so that the lattice under the noise does not show as rows.
        var slanted = new Vector2(point.X + (point.Y * 0.9f), (point.Y * 2.1f) - (point.X * 0.35f));
        return (Noise.Smooth(slanted / 330) * 0.68f) + (Noise.Smooth(slanted / 110) * 0.32f);
    }

    private static Texture Paint(int width, int height, bool repeats, Func<int, int, Vector4> valueAt)
    {
        var pixels = new byte[width * height * 4];
        for (var index = 0; index < width * height; index++)
        {
            var value = Vector4.Clamp(valueAt(index % width, index / width), Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[(index * 4) + channel] = (byte)((value[channel] * 255) + 0.5f);
            }
        }

        Texture texture = new(width, height) { Repeats = repeats };
        texture.Write(0, 0, width, height, pixels);
        return texture;
    }
}
