/*
 * Turns draw lists into OpenGL calls, on the thread that owns the context and only once the window
 * exists, since the field initialisers already compile and generate. SetTarget chooses the window
 * or a render target; Clear and Draw then act on it. Draw uploads a list's geometry once, then
 * sets program, blending and clip for each batch. Textures go through GlTexture, which makes or
 * refreshes the device's copy whenever one is bound.
 */
using Engine;
using Engine.Graphics;

namespace Desktop.Graphics;

/// <summary>Draws the engine's lists with OpenGL 3.3: two buffer uploads for a list, and one call for each batch.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private readonly Dictionary<Shader, GlProgram> _programs = [];
    /// <summary>
    /// Stands in for a missing shader and for one that fails to compile, so the device cannot work
    /// without it.
    /// </summary>
    private readonly GlProgram _plain = GlProgram.Compile(null) ?? throw new InvalidOperationException("No shader compiles.");
    private readonly uint _vertexArray = Gl.Generate(Gl.GenVertexArrays);
    private readonly uint _vertexBuffer = Gl.Generate(Gl.GenBuffers);
    /// <summary>
    /// Kept between lists and only ever grown, so that a usual frame allocates nothing.
    /// </summary>
    private uint[] _indices = new uint[4096];
    private RenderTarget? _target;

    public GlDevice()
    {
        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertexBuffer);
        // The vertex array records this binding, so the index buffer's name need not be kept. It
        // does not record the ArrayBuffer binding, which is why UploadGeometry binds that one
        // again.
        Gl.BindBuffer(Gl.ElementArrayBuffer, Gl.Generate(Gl.GenBuffers));
        // Attribute numbers match the locations in GlProgram's vertex source. Position starts at
        // byte 0, uv at 12 and colour at 20, so Vertex must keep that order and packing.
        Describe(0, 3, Gl.Float, 0);
        Describe(1, 2, Gl.Float, sizeof(Vector3));
        Describe(2, 4, Gl.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Dither);

        static void Describe(uint attribute, int count, uint type, int offset)
        {
            Gl.EnableVertexAttribArray(attribute);
            // Colour bytes are normalised: 255 reaches the shader as 1.0.
            Gl.VertexAttribPointer(attribute, count, type, type == Gl.UnsignedByte ? (byte)1 : (byte)0, sizeof(Vertex), offset);
        }
    }

    public bool ShowsPixels => true;

    /// <summary>In framebuffer pixels.</summary>
    public (int Width, int Height) WindowSize { get; set; }

    private (int Width, int Height) TargetSize => _target is null ? WindowSize : (_target.Width, _target.Height);

    public void SetTarget(RenderTarget? target)
    {
        _target = target;
        if (target is null)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
        }
        else
        {
            GlTexture.Bind(target).BindAsTarget(0, target.Depth);
        }

        // The viewport does not follow the framebuffer, so it is set at each change of target. A
        // new WindowSize takes effect here too, at the next call.
        Gl.Viewport(0, 0, TargetSize.Width, TargetSize.Height);
    }

    public void Clear(Color color)
    {
        // Colours are stored multiplied by their alpha, to suit SetBlend: red 1 at alpha 0.5
        // clears to 0.5.
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBufferBit | (_target?.Depth is null ? 0 : Gl.DepthBufferBit));
    }

    public void Draw(DrawList list, in Matrix4x4 projection, Material globals, bool testDepth)
    {
        UploadGeometry(list);
        Gl.Switch(Gl.DepthTest, testDepth);
        var first = 0;
        for (var i = 0; i < list.BatchCount; i++)
        {
            var batch = list.GetBatch(i);
            ProgramFor(batch.State.Material?.Shader).Use(batch.State, projection, globals);
            SetBlend(batch.State.Blend);
            SetClip(batch.State.Clip, projection);
            // The offset is in bytes: after a first batch of 6 indices, the second starts at 24.
            // No base vertex is added, so indices count from the start of the list's vertices.
            Gl.DrawElements(Gl.Triangles, batch.Indices.Length, Gl.UnsignedInt, first * sizeof(uint));
            first += batch.Indices.Length;
        }

        // A clip left on would also cut the next Clear.
        Gl.Disable(Gl.ScissorTest);
    }

    public void Upload(Texture texture, int level, int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        // Binding sends the texture's own pending pixels first, so this write lands on top of
        // them.
        GlTexture.Bind(texture);
        GlTexture.Write(level, x, y, width, height, rgba);
    }

    public void Copy(Texture source, Texture destination)
    {
        // Names left by finalisers are freed here, where the context is current.
        GlTexture.DeleteAbandoned();
        for (var level = 0; level < source.Levels; level++)
        {
            GlTexture.Bind(source).BindAsTarget(level, null);
            GlTexture.Bind(destination);
            // Each level halves the size: level 2 of 256 by 128 copies 64 by 32.
            Gl.CopyTexSubImage2D(Gl.Texture2D, level, 0, 0, 0, 0, source.Width >> level, source.Height >> level);
        }

        // BindAsTarget left the source's framebuffer bound, so the current target is put back.
        SetTarget(_target);
    }

    /// <summary>What has been drawn to the window since it was last presented, as RGBA with the bottom row first.</summary>
    public byte[] ReadWindow()
    {
        // The window stays the target afterwards.
        SetTarget(null);
        var rgba = new byte[WindowSize.Width * WindowSize.Height * 4];
        fixed (byte* pixels = rgba)
        {
            Gl.ReadPixels(0, 0, WindowSize.Width, WindowSize.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        return rgba;
    }

    private static void SetBlend(BlendMode blend)
    {
        Gl.Switch(Gl.Blend, blend != BlendMode.Opaque);
        if (blend == BlendMode.Modulate)
        {
            // Gives 2 × source × destination: 0.5 leaves a colour as it is, 1 doubles it. The
            // destination's alpha is kept.
            Gl.BlendFuncSeparate(Gl.DstColor, Gl.SrcColor, Gl.Zero, Gl.One);
        }
        else
        {
            // The source is already multiplied by its alpha, hence the factor One.
            Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        }
    }

    private void SetClip(Rect? clip, in Matrix4x4 projection)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is { } rect)
        {
            var half = new Vector2(TargetSize.Width, TargetSize.Height) / 2;
            // Projection gives -1 to 1, which is moved to 0 to 2 and scaled by half the target: on
            // 800 by 600, (-0.5, 0) becomes (200, 300). Both corners are rounded before
            // subtracting, so clips that share an edge meet without a gap. Min has to project to
            // the lower left, as OpenGL rejects a negative size.
            var min = Vector2.Round((Vector2.Transform(rect.Min, projection) + Vector2.One) * half);
            var size = Vector2.Round((Vector2.Transform(rect.Max, projection) + Vector2.One) * half) - min;
            Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>
    /// A failed shader is remembered as the plain program, so it is compiled and logged once, not
    /// at every batch.
    /// </summary>
    private GlProgram ProgramFor(Shader? shader) =>
        shader is null
            ? _plain
            : _programs.GetValueOrDefault(shader) ?? (_programs[shader] = GlProgram.Compile(shader) ?? _plain);

    private void UploadGeometry(DrawList list)
    {
        var count = 0;
        for (var i = 0; i < list.BatchCount; i++)
        {
            var indices = list.GetBatch(i).Indices;
            if (count + indices.Length > _indices.Length)
            {
                // Doubles what is needed: 4000 indices plus 200 more give room for 8400. Resizing
                // keeps those already copied.
                Array.Resize(ref _indices, 2 * (count + indices.Length));
            }

            indices.CopyTo(_indices.AsSpan(count));
            count += indices.Length;
        }

        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertexBuffer);
        fixed (Vertex* vertices = list.Vertices)
        fixed (uint* indices = _indices)
        {
            Gl.BufferData(Gl.ArrayBuffer, list.Vertices.Length * sizeof(Vertex), vertices, Gl.StreamDraw);
            Gl.BufferData(Gl.ElementArrayBuffer, count * sizeof(uint), indices, Gl.StreamDraw);
        }
    }
}
