/*
 * Photographs the world's scenery without starting a village. Landscape stages the main island
 * once and moves a single camera from view to view, while Art stages a new sheet for each folder.
 * Sheet packs a folder's sprites into rows from the top left, and yields the camera last because
 * its framing depends on where the rows ended.
 */
using Content.Islands.Main;
using Content.Scenery;
using Engine.Graphics;

namespace Workbench.Shots;

public static class LandscapeShots
{
    /// <summary>The main island before anyone has built on it.</summary>
    [Shot("landscape")]
    public static void Landscape(Studio studio)
    {
        // Held outside the stage function so that the loop below can go on zooming it.
        Camera camera = new();
        var eye = new SceneObject("Camera").With(camera);
        var game = studio.Stage(() =>
        [
            eye,
            new Heavens(eye, MainIsland.Horizon).Root.WithChildren(MainIsland.Distance()),
            MainIsland.Landscape(),
            Ambience.Waterfall().At(Sites.Spring),
        ]);
        game.RunFor(8);

        (string Name, float X, float Y, float HalfHeight)[] views =
        [
            ("whole", 30, 280, 1420), ("peak", 0, 1120, 500), ("pond", -1080, 300, 300), ("shore", -1150, -700, 200),
        ];
        foreach (var view in views)
        {
            eye.At(view.X, view.Y, -10);
            camera.OrthographicSize = view.HalfHeight;
            // One step lets the moved camera take effect before the picture.
            game.Step();
            studio.Snap(view.Name);
        }
    }

    /// <summary>Every picture of the world's art, a sheet to a folder.</summary>
    [Shot("art")]
    public static void Art(Studio studio)
    {
        foreach (var folder in (string[])["scenery", "props", "puzzles", "gather"])
        {
            studio.Stage(() => Sheet(folder)).Step();
            studio.Snap(folder);
        }
    }

    private static IEnumerable<SceneObject> Sheet(string folder)
    {
        var sprites = Sprite.NamesIn(folder).Order().Select(Sprite.Load).ToList();
        // The width below gives a sheet of this shape twice the pictures' area: 800,000 at aspect
        // 1.6 makes 1,600 by 1,000.
        var aspect = Device.ScreenSize.X / Device.ScreenSize.Y;

        // Rows of unequal pictures fill little more than half of a sheet.
        var width = MathF.Sqrt(sprites.Sum(sprite => sprite.Size.X * sprite.Size.Y) * 2 * aspect);
        var (corner, bottom) = (Vector2.Zero, 0f);
        foreach (var sprite in sprites)
        {
            // A picture that would pass the right edge starts a new row under the lowest one so
            // far. Rows go downwards, so bottom is zero or negative.
            corner = corner.X + sprite.Size.X > width ? new Vector2(0, bottom) : corner;
            yield return new SceneObject(sprite.Name).At(corner - new Vector2(sprite.Bounds.Left, sprite.Bounds.Top))
                .With(new SpriteRenderer(sprite));
            bottom = Math.Min(bottom, corner.Y - sprite.Size.Y);
            corner.X += sprite.Size.X;
        }

        // Frames whichever needs more height, the rows or the full width at the screen's shape.
        yield return new SceneObject("Camera").At(width / 2, bottom / 2, -10)
            .With(new Camera { OrthographicSize = Math.Max(-bottom, width / aspect) / 2, Background = Color.Rgb(0x88c44e) });
    }
}
