using Engine.Graphics;
using Marrowfen.Scenery;

namespace Content.Scenery;

/// <summary>Parallax layers along the horizon. They slide sideways only, since the horizon itself stays where it is.</summary>
public static class Skyline
{
    public static SceneObject Isle(string sprite, float x, float horizon) =>
        Layer(sprite, new Vector3(x, horizon - 3, 30), Heavens.OceanOrder + 1, Color.White);

    /// <summary>Two banks of cloud: a pale one rising from behind the sea, and a nearer one above it.</summary>
    public static SceneObject Clouds(float horizon) => new SceneObject("Clouds").WithChildren(
        Enumerable.Range(0, 11).Select(index =>
        {
            var sprite = $"scenery/cloud-{(index * 3 % 4) + 1}";
            var x = (index - 5) * 610 + (index * 83 % 200);
            return index % 2 == 0
                ? Layer(sprite, new Vector3(x, horizon - 8, 60), Heavens.BodiesOrder + 1, Color.White.WithAlpha(0.6f))
                : Layer(sprite, new Vector3(x, horizon + 150 + (index * 67 % 170), 45), Heavens.BodiesOrder + 2, Color.White);
        }));

    private static SceneObject Layer(string sprite, Vector3 position, int order, Color color) =>
        new SceneObject(sprite) { LocalPosition = position }.With(
            new SpriteRenderer(sprite) { SortingLayer = SortingLayer.Backdrop, Order = order, Color = color },
            new ParallaxObject { LockVertical = true });
}
