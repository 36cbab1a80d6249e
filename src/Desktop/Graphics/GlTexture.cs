using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Desktop.Graphics;

/// <summary>The device's side of a texture, with a framebuffer once something is drawn into it.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    // A slight bias toward the finer level keeps art crisp when it is shown a little smaller than it was rasterised.
    private const float LevelBias = -0.55f;

    // The finaliser runs on another thread, where there is no context.
    private static readonly ConcurrentQueue<(uint Texture, uint Framebuffer)> Abandoned = new();

    private uint _framebuffer;

    private GlTexture(Texture texture)
    {
        Name = Gl.Generate(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, Name);
        var filter = texture.Filter == TextureFilter.Point ? Gl.Nearest : Gl.Linear;
        var wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMaxLevel, (uint)texture.Levels - 1);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, texture.Levels > 1 ? Gl.LinearMipmapNearest : filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureLodBias, texture.Levels > 1 ? LevelBias : 0);
        var (storage, format, type) = texture is DepthTexture
            ? (Gl.DepthComponent32F, Gl.DepthComponent, Gl.Float)
            : (Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        // A texture that keeps no pixels of its own starts clear, as one that does: the device leaves new texels undefined, and
        // filtering at a glyph's edge reads the texels beside it. The zeros come from outside the managed heap: a glyph page's
        // 4 MB of them go back as soon as the device has copied them, where an array of them lay in the heap until a full
        // collection.
        var keeps = texture.KeepsPixels || texture is DepthTexture;
        var clear = keeps ? null : (byte*)NativeMemory.AllocZeroed((nuint)texture.Width * (nuint)texture.Height * 4);
        try
        {
            fixed (byte* kept = keeps ? texture.Pixels : default)
            {
                // Given its levels at once: made level by level, the software device keeps room for every level down to one
                // pixel (1.7 MB more for the sprite page).
                if (texture.Levels > 1 && Gl.TexStorage2D != null)
                {
                    Gl.TexStorage2D(Gl.Texture2D, texture.Levels, storage, texture.Width, texture.Height);
                    if ((keeps ? kept : clear) is var data and not null)
                    {
                        Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, texture.Width, texture.Height, format, type, data);
                    }
                }
                else
                {
                    for (var level = 0; level < texture.Levels; level++)
                    {
                        var data = level > 0 ? null : keeps ? kept : clear;
                        Gl.TexImage2D(
                            Gl.Texture2D, level, storage, texture.Width >> level, texture.Height >> level, 0, format, type, data);
                    }
                }
            }
        }
        finally
        {
            NativeMemory.Free(clear);
        }

        texture.TakeDirtyRows();
    }

    ~GlTexture() => Abandoned.Enqueue((Name, _framebuffer));

    public uint Name { get; }

    /// <summary>Binds a texture to the active unit, after making or refreshing the device's copy.</summary>
    public static GlTexture Bind(Texture texture)
    {
        var resource = (GlTexture)(texture.DeviceResource ??= new GlTexture(texture));
        Gl.BindTexture(Gl.Texture2D, resource.Name);
        if (texture.TakeDirtyRows() is (var first, > 0 and var count))
        {
            Write(0, 0, first, texture.Width, count, texture.Pixels[(first * texture.Width * 4)..]);
        }

        if (texture.HasUnsentWrites)
        {
            foreach (var (x, y, width, height, rgba) in texture.TakeWrites())
            {
                Write(0, x, y, width, height, rgba);
            }
        }

        return resource;
    }

    /// <summary>Writes into the bound texture.</summary>
    public static void Write(int level, int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
        {
            Gl.TexSubImage2D(Gl.Texture2D, level, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
    }

    public static void DeleteAbandoned()
    {
        while (Abandoned.TryDequeue(out var names))
        {
            Gl.DeleteFramebuffers(1, &names.Framebuffer);
            Gl.DeleteTextures(1, &names.Texture);
        }
    }

    /// <summary>Directs drawing and reading to one level of this texture.</summary>
    public void BindAsTarget(int level, Texture? depth)
    {
        _framebuffer = _framebuffer != 0 ? _framebuffer : Gl.Generate(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, Name, level);
        if (depth is not null)
        {
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Bind(depth).Name, 0);
        }
    }

    public void Dispose()
    {
        Abandoned.Enqueue((Name, _framebuffer));
        GC.SuppressFinalize(this);
    }
}
