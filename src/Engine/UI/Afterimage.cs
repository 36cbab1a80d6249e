using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// The last look of a destroyed object. Its tree keeps its shape, so it can still be drawn; nothing in it runs.
/// </summary>
internal sealed class Afterimage(SceneObject root, float seconds)
{
    private readonly Matrix3x2 _parentPlacement = root.Parent?.LocalToWorld ?? Matrix3x2.Identity;
    private readonly double _start = Clock.PreciseUnscaledTime;

    public bool HasFaded => Progress >= 1;

    private float Progress => (float)(Clock.PreciseUnscaledTime - _start) / seconds;

    public void Draw(DrawList list)
    {
        if (root.IsDestroyed)
        {
            CanvasWalk.Draw(
                root, list, _parentPlacement * Canvas.ToScreen, Color.White.WithAlpha(1 - Maths.SmoothStep(Progress)));
        }
    }
}
