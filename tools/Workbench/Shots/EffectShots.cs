/*
 * Photographs scenes whose look changes with time or with a chosen option. Three shots launch a
 * named scene directly and step it a fixed number of times before the picture, while the sun shot
 * starts a village and leaves the hour and the framing to Sightseeing.
 */
namespace Workbench.Shots;

public static class EffectShots
{
    [Shot("gallery")]
    public static void Gallery(Studio studio)
    {
        studio.Launch(new() { Scene = "gallery" }).Step(150);
        studio.Snap();
    }

    [Shot("effects")]
    public static void Effects(Studio studio)
    {
        var game = studio.Launch(new() { Scene = "effects" });
        game.Step(140);
        studio.Snap("early");
        game.Step(30);
        studio.Snap("late");
    }

    [Shot("sun-over-the-peak")]
    public static void SunOverThePeak(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        Sightseeing.SkipTo(game, Sightseeing.Noon);
        Sightseeing.Snap(studio, game, new(0, 1300), halfHeight: 360, "noon");
    }

    [Shot("shafts")]
    public static void Shafts(Studio studio)
    {
        var game = studio.Launch(new() { Scene = "shafts" });
        game.Step(90);
        foreach (var look in new[] { "Sky outline", "Sky colour", "Depth outline", "Normals outline" })
        {
            game.Click(look);
            // Turns a button's label into a picture suffix: Sky outline becomes sky-outline.
            studio.Snap(look.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
