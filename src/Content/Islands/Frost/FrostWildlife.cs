/*
 * Places the island's animals: hares and puffins that hop about fixed homes, and gulls and shoals
 * made by Ambience. Build turns each home into its own object through Animal.
 */
using Content.Scenery;
using Engine.Graphics;

namespace Content.Islands.Frost;

/// <summary>Hares in the snow, puffins on the shingle, and gulls over the bay.</summary>
internal static class FrostWildlife
{
    private static readonly Vector2[] Hares = [new(140, 90), new(-420, 340), new(1130, 300), new(1500, -300), new(-940, -60)];

    private static readonly Vector2[] Puffins =
        [new(260, -415), new(310, -405), new(-520, -420), new(-580, -415), new(-1180, -790), new(1260, -690)];

    /// <summary>
    /// Each animal gets a new Hopper. A puffin takes small steps, with a stride of 7 and height of
    /// 3 against a hare's 34 and 16.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        .. Hares.Select(home => Animal("frost/hare", home, new Hopper { Range = new(70, 24), Stride = 34, Height = 16 })),
        .. Puffins.Select(home => Animal("frost/puffin", home, new Hopper { Range = new(36, 8), Stride = 7, Height = 3 })),
        Ambience.Gull(-600, -700),
        Ambience.Gull(1310, -840),
        Ambience.Shoal(330, -600),
        Ambience.Shoal(-1880, -620),
    ];

    private static SceneObject Animal(string art, Vector2 home, Hopper gait) =>
        new SceneObject(art).At(home).With(new SpriteRenderer(art), gait);
}
