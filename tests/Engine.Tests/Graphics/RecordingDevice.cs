/*
 * Keeps in memory what a renderer sends to a graphics device, so that tests can ask what a frame
 * shows. SetTarget chooses the target that the following Draw calls are recorded with, Upload and
 * Copy fill one array of texels per texture, and TexelAt finds a colour by searching the recorded
 * triangles. Batches grows until the caller clears it, while the texels and the upload count carry
 * on from frame to frame.
 */
using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Engine.Tests.Graphics;

/// <summary>Keeps the textures and triangles of a frame, and can say which texel the topmost triangle at a point shows.</summary>
internal sealed class RecordingDevice : NullGraphicsDevice
{
    private readonly Dictionary<Texture, uint[]> _texels = [];
    private RenderTarget? _target;

    public override bool ShowsPixels => true;

    public List<(RenderTarget? Target, BatchState State, Vertex[] Corners)> Batches { get; } = [];

    public int Uploads { get; private set; }

    /// <summary>The textures written to that have not been given up since.</summary>
    public IEnumerable<Texture> Held => _texels.Keys.Where(texture => texture.DeviceResource is OnDevice);

    public override void SetTarget(RenderTarget? target) => _target = target;

    public override void Draw(DrawList list, in Matrix4x4 projection, Material globals, bool testDepth)
    {
        // The corners are looked up through the indices and copied out, so a record does not
        // change if the list is filled anew.
        var vertices = list.Vertices.ToArray();
        Batches.AddRange(Enumerable.Range(0, list.BatchCount).Select(list.GetBatch)
            .Select(batch => (_target, batch.State, batch.Indices.ToArray().Select(index => vertices[index]).ToArray())));
    }

    public override void Upload(Texture texture, int level, int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        // Coarser levels are neither kept nor counted, so a raster sent with several levels adds
        // one to Uploads.
        if (level > 0)
        {
            return;
        }

        Uploads++;
        texture.DeviceResource ??= new OnDevice();
        for (var row = 0; row < height; row++)
        {
            MemoryMarshal.Cast<byte, uint>(rgba).Slice(row * width, width)
                .CopyTo(TexelsOf(texture).AsSpan(((y + row) * texture.Width) + x));
        }
    }

    /// <summary>
    /// Rows keep their place only if both textures are equally wide; the destination may be taller
    /// but not smaller.
    /// </summary>
    public override void Copy(Texture source, Texture destination) => TexelsOf(source).CopyTo(TexelsOf(destination), 0);

    /// <summary>As 0xAABBGGRR; none where no triangle lies.</summary>
    public uint? TexelAt(Vector2 point)
    {
        uint? found = null;
        var triangles = Batches.SelectMany(batch => batch.Corners.Chunk(3).Select(corners => (batch.State.Texture, corners)));
        foreach (var (texture, corner) in triangles)
        {
            var (a, b, c) = (corner[0].Position.XY(), corner[1].Position.XY(), corner[2].Position.XY());
            // The matrix takes (1, 0) to b and (0, 1) to c, so its inverse gives the weights of
            // those two corners.
            Matrix3x2.Invert(new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y), out var toWeights);
            if (Vector2.Transform(point, toWeights) is { X: >= 0, Y: >= 0 } weights && weights.X + weights.Y <= 1)
            {
                var uv = corner[0].Uv + ((corner[1].Uv - corner[0].Uv) * weights.X) + ((corner[2].Uv - corner[0].Uv) * weights.Y);
                // A later triangle overwrites an earlier find, which makes the last one drawn the
                // topmost.
                found = TexelsOf(texture)[((int)(uv.Y * texture.Height) * texture.Width) + (int)(uv.X * texture.Width)];
            }
        }

        return found;
    }

    private uint[] TexelsOf(Texture texture) =>
        _texels.GetValueOrDefault(texture) ?? (_texels[texture] = new uint[texture.Width * texture.Height]);

    private sealed class OnDevice : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
