namespace Engine.Graphics;

/// <summary>Lends render targets, and frees those that nobody has asked for lately.</summary>
internal sealed class TargetPool
{
    private const int FramesKept = 120;

    private readonly List<(RenderTarget Target, long Frame)> _idle = [];
    private long _frame;

    public RenderTarget Rent(int width, int height, TextureFilter filter, bool hasDepth)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            var target = _idle[i].Target;
            if ((target.Width, target.Height, target.Filter, target.Depth is not null) == (width, height, filter, hasDepth))
            {
                _idle.RemoveAt(i);
                return target;
            }
        }

        return new RenderTarget(width, height, filter, hasDepth);
    }

    public void Return(RenderTarget target) => _idle.Add((target, _frame));

    public void BeginFrame()
    {
        _frame++;

        // Dragging the window's edge leaves a set of targets behind at every size, hence the limit on their number.
        while (_idle.Count > 16 || (_idle.Count > 0 && _frame - _idle[0].Frame > FramesKept))
        {
            _idle[0].Target.Dispose();
            _idle[0].Target.Depth?.Dispose();
            _idle.RemoveAt(0);
        }
    }
}
