namespace Workbench.Shots;

public static class VillageLifeShots
{
    /// <summary>Five minutes of a village that nobody touches, a picture every half minute.</summary>
    [Shot("life")]
    public static void Life(Studio studio)
    {
        var game = studio.Launch().StartBusyVillage(villagers: 24);
        game.Village.VillageCamera.PanAndZoomTo(new Vector3(0, -80, 0), 400, 0);
        for (var picture = 1; picture <= 10; picture++)
        {
            game.RunFor(30);
            studio.Snap($"{picture:00}");
        }
    }
}
