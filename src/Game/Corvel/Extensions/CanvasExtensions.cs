using Engine.Graphics;
using Engine.UI;

namespace Corvel.Extensions;

/// <summary>Where something that a camera sees lies on the interface. Canvas points count from the centre.</summary>
public static class CanvasExtensions
{
    public static Vector2 ViewportPointToCanvasPoint(Vector2 viewportPoint) => (viewportPoint - new Vector2(0.5f)) * Canvas.Size;

    public static Vector2 WorldPointToCanvasPoint(this Camera camera, Vector3 worldPoint) =>
        ViewportPointToCanvasPoint(camera.WorldToViewport(worldPoint).XY());

    public static Vector2 ScreenPointToCanvasPoint(this Camera camera, Vector2 screenPoint) =>
        ViewportPointToCanvasPoint(camera.ScreenToViewport(screenPoint));
}
