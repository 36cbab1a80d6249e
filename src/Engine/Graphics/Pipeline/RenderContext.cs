namespace Engine.Graphics;

/// <summary>What a pass can do while its camera draws. Every call takes effect at once.</summary>
public sealed class RenderContext
{
    private static readonly Rect ClipSpace = new(-1, -1, 2, 2);

    private readonly Painter _painter;
    private readonly Dictionary<string, RenderTarget> _temporaries = [];
    private readonly Material _blit = new() { Blend = BlendMode.Opaque };

    internal RenderContext(Painter painter) => _painter = painter;

    public Camera Camera { get; internal set; } = null!;

    /// <summary>The camera's picture so far. It has depth when the camera is a perspective one.</summary>
    public RenderTarget ColorTarget { get; internal set; } = null!;

    /// <summary>
    /// Borrows a target, which every shader can read under that name until it is released or the camera is done.
    /// </summary>
    public RenderTarget GetTemporary(string name, int width, int height, TextureFilter filter, bool hasDepth = false)
    {
        ReleaseTemporary(name);
        var target = _temporaries[name] = _painter.Targets.Rent(width, height, filter, hasDepth);
        _painter.Globals.SetTexture(name, target);
        return target;
    }

    public RenderTarget? FindTemporary(string name) => _temporaries.GetValueOrDefault(name);

    public void ReleaseTemporary(string name)
    {
        if (_temporaries.Remove(name, out RenderTarget? target))
        {
            _painter.Globals.SetTexture(name, _painter.Atlas.Blank);
            _painter.Targets.Return(target);
        }
    }

    /// <summary>
    /// Replaces the destination with the source, as it is or as the material's shader sees it in <c>_MainTex</c>.
    /// </summary>
    public void Blit(Texture source, RenderTarget destination, Material? material = null) =>
        BlitTo(source, destination, material);

    /// <summary>Clears a target and draws the boxes of some layers into it, all with one material.</summary>
    public void DrawSolids(RenderTarget target, Color background, Layers layers, Material? overrideMaterial)
    {
        _painter.Device.SetTarget(target);
        _painter.Device.Clear(background);
        _painter.DrawBoxes(Camera, layers, overrideMaterial);
    }

    internal void BlitTo(Texture source, RenderTarget? destination, Material? material)
    {
        material ??= _blit;
        var authored = material.Blend;
        material.Blend = BlendMode.Opaque;
        var list = _painter.List;
        list.Reset(ClipSpace, 1);
        list.Material = material;
        list.Quad(source, ClipSpace, new Rect(0, 0, 1, 1), Matrix3x2.Identity, Color.White);
        material.Blend = authored;
        _painter.Device.SetTarget(destination);
        _painter.Submit(Matrix4x4.Identity);
    }

    internal void ReleaseAll()
    {
        while (_temporaries.Count > 0)
        {
            ReleaseTemporary(_temporaries.Keys.First());
        }
    }
}
