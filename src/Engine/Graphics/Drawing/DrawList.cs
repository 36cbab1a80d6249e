namespace Engine.Graphics;

/// <summary>
/// Collects shapes, back to front, into as few batches as it can. Colours are given with straight alpha, and y points up.
/// A list may be built twice in one frame, so whatever draws into it must not change the game.
/// </summary>
public sealed partial class DrawList
{
    // Text and pictures alternate all through an interface; a shape may join an earlier batch when it overlaps nothing since.
    private const int BatchesSearched = 6;

    private readonly SpriteAtlas _atlas;
    private readonly List<Batch> _batches = [];
    private readonly Stack<Rect?> _outerClips = new();
    private Vertex[] _vertices = new Vertex[1024];
    private int _vertexCount;
    private Rect _view;
    private Rect _visible;
    private Rect? _clip;

    /// <summary>A list that can be inspected but not shown: its sprites are never rasterised.</summary>
    public DrawList()
        : this(new SpriteAtlas(new NullGraphicsDevice()))
    {
    }

    internal DrawList(SpriteAtlas atlas)
    {
        _atlas = atlas;
        Reset(new Rect(-1e9f, -1e9f, 2e9f, 2e9f), 1);
    }

    /// <summary>Applies to the shapes added from now on; none for plain drawing.</summary>
    public Material? Material { get; set; }

    /// <summary>Makes the shapes added from now on add light, whatever their material.</summary>
    public bool Additive { get; set; }

    /// <summary>For the renderer being drawn, the picture kept of its still shapes; none means they are drawn live.</summary>
    public StillPicture? Still { get; internal set; }

    /// <summary>The part of the view inside the current clip rectangle. Shapes wholly outside it are dropped.</summary>
    public Rect Visible => _visible;

    /// <summary>How many pixels of the target one unit covers.</summary>
    public float PixelsPerUnit { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public int BatchCount { get; private set; }

    public Batch GetBatch(int index) => _batches[index];

    public void Reset(Rect view, float pixelsPerUnit)
    {
        _vertexCount = 0;
        _view = _visible = view;
        _clip = null;
        _outerClips.Clear();
        BatchCount = 0;
        PixelsPerUnit = pixelsPerUnit;
        Material = null;
        Additive = false;
        Still = null;
    }

    /// <summary>Confines the following shapes to a rectangle, and to those already pushed.</summary>
    public void PushClip(Rect rect)
    {
        _outerClips.Push(_clip);
        _clip = _visible = _visible.Intersect(rect);
    }

    public void PopClip()
    {
        _clip = _outerClips.Pop();
        _visible = _clip ?? _view;
    }

    /// <summary>Draws part of a texture. The rectangle's bottom left corner gets the origin of <paramref name="uv"/>.</summary>
    /// <param name="uv">Give it a negative height for a texture whose row 0 is its top.</param>
    public void Quad(Texture texture, Rect rect, Rect uv, in Matrix3x2 transform, Color color) =>
        AddQuad(texture, rect.Min, rect.Max, uv.Min, uv.Max, transform, Pack(color));

    /// <summary>Draws a mesh with its own texture coordinates: over a texture, or for the material's shader alone.</summary>
    public void Mesh(Mesh mesh, in Matrix3x2 transform, Color color, Texture? texture = null)
    {
        if (texture is null && Material?.Shader is null)
        {
            var white = _atlas.Find(Graphics.Sprite.White);
            AddMesh(mesh, transform, color, white.Texture, white.UvAt(new Vector2(0.5f)), Vector2.Zero);
        }
        else
        {
            AddMesh(mesh, transform, color, texture ?? _atlas.Blank, Vector2.Zero, Vector2.One);
        }
    }

    /// <summary>Draws triangles that are already in world space and have depth; nothing is culled.</summary>
    internal void Solid(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, Color color)
    {
        var packed = Pack(color);
        Span<Vertex> vertices = Add(_atlas.Blank, positions.Length, indices, _view.Min, _view.Max);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(positions[i], default, packed);
        }
    }

    private void AddMesh(Mesh mesh, in Matrix3x2 transform, Color color, Texture texture, Vector2 uvOrigin, Vector2 uvScale)
    {
        var bounds = mesh.MeasureBounds().Transform(transform);
        if (IsHidden(bounds.Min, bounds.Max))
        {
            return;
        }

        var packed = Pack(color);
        Span<Vertex> vertices = Add(texture, mesh.Positions.Length, mesh.Indices, bounds.Min, bounds.Max);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(
                new Vector3(Vector2.Transform(mesh.Positions[i], transform), 0),
                uvOrigin + (mesh.Uvs?[i] ?? default) * uvScale,
                mesh.Colors is { } colors ? Pack(colors[i] * color) : packed);
        }
    }

    private void AddQuad(
        Texture texture, Vector2 from, Vector2 to, Vector2 uvFrom, Vector2 uvTo, in Matrix3x2 transform, uint color)
    {
        var a = Vector2.Transform(from, transform);
        var b = Vector2.Transform(new Vector2(to.X, from.Y), transform);
        var c = Vector2.Transform(to, transform);
        var d = a + c - b;
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        if (color == 0 || IsHidden(min, max))
        {
            return;
        }

        Span<Vertex> vertices = Add(texture, 4, [0, 1, 2, 0, 2, 3], min, max);
        vertices[0] = new Vertex(new Vector3(a, 0), uvFrom, color);
        vertices[1] = new Vertex(new Vector3(b, 0), new Vector2(uvTo.X, uvFrom.Y), color);
        vertices[2] = new Vertex(new Vector3(c, 0), uvTo, color);
        vertices[3] = new Vertex(new Vector3(d, 0), new Vector2(uvFrom.X, uvTo.Y), color);
    }

    private bool IsHidden(Vector2 min, Vector2 max) =>
        max.X <= _visible.X || max.Y <= _visible.Y || min.X >= _visible.Right || min.Y >= _visible.Top;

    private Span<Vertex> Add(Texture texture, int vertexCount, scoped ReadOnlySpan<int> indices, Vector2 min, Vector2 max)
    {
        if (_vertexCount + vertexCount > _vertices.Length)
        {
            Array.Resize(ref _vertices, 2 * (_vertexCount + vertexCount));
        }

        Span<uint> target = BatchFor(texture, min, max).Append(indices.Length, min, max);
        for (var i = 0; i < indices.Length; i++)
        {
            target[i] = (uint)(_vertexCount + indices[i]);
        }

        _vertexCount += vertexCount;
        return _vertices.AsSpan(_vertexCount - vertexCount, vertexCount);
    }

    private Batch BatchFor(Texture texture, Vector2 min, Vector2 max)
    {
        // A material without a shader only tints, and the tint is already in the vertices.
        Material? material = Material?.Shader is null ? null : Material;
        var blend = Material is null or { Blend: BlendMode.Additive } ? BlendMode.Normal : Material.Blend;
        for (var i = BatchCount - 1; i >= Math.Max(0, BatchCount - BatchesSearched); i--)
        {
            var batch = _batches[i];
            var state = batch.State;
            if (state.Texture == texture && state.Material == material && state.Blend == blend && state.Clip == _clip)
            {
                return batch;
            }

            if (batch.Overlaps(min, max))
            {
                break;
            }
        }

        if (BatchCount == _batches.Count)
        {
            _batches.Add(new Batch());
        }

        var fresh = _batches[BatchCount++];
        fresh.Reset(new BatchState(texture, material, blend, _clip));
        return fresh;
    }

    private uint Pack(Color color)
    {
        if (Material is not null)
        {
            color *= Material.Color;
        }

        var straight = Vector4.ClampNative(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = straight * (straight.W * 255) + new Vector4(0.5f);
        var alpha = Additive || Material?.Blend == BlendMode.Additive ? 0 : (uint)(straight.W * 255 + 0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | alpha << 24;
    }
}
