namespace Engine.Graphics;

/// <summary>A renderer that paints parts of the world opaquely, so that what lies wholly behind them need not be drawn.</summary>
public interface IOccluder
{
    /// <summary>Whether every pixel of a world rectangle is painted without transparency by this renderer's draw.</summary>
    bool Hides(Rect area);
}
