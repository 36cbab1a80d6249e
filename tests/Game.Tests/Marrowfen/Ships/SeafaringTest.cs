/*
 * Gives ship tests a game with the seas already open, and short ways to launch ships, pass time
 * and read what is moored. The game is created with the test object and closed by Dispose.
 */
using Marrowfen.GameWorld;
using Marrowfen.Players;
using Marrowfen.Ships;
using Screens;
using Screens.Shipyard;
using Screens.WhileYouWereAway;

namespace Game.Tests.Marrowfen.Ships;

/// <summary>Six villagers on the main island, with the shipyard open and every ship known.</summary>
public abstract class SeafaringTest : IDisposable
{
    protected const string Home = VillageIds.MainIsland;
    protected const string Abroad = VillageIds.Village2;

    protected Playtest Game { get; } = new Playtest().StartVillage(founders: 6).OpenTheSeas(exploration: 4);

    protected UIState Panel => Game.WaitForScreen<ShipyardScreen>().CurrentUIState!.State;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Skips the building time, so the ship is ready for use on return.
    /// </summary>
    protected static Ship Launch(ShipType type, string villageId = Home)
    {
        var ship = ShipManager.Instance.BuildShip(type, villageId)!;
        ship.SkipBuildTime();
        return ship;
    }

    /// <summary>Moves the clocks on under whatever screen is open.</summary>
    protected void PassTime(float seconds)
    {
        Player.Instance.Time.UpdateElapsedTime(seconds);
        Game.RunFor(1.5);
        // Time away can bring up this screen, which would cover the one under test.
        ScreenManager.CloseScreensByType<WhileYouWereAwayScreen>();
    }

    /// <summary>
    /// Gives each ship as its name and current animation; with nothing playing, only the name and a
    /// space remain.
    /// </summary>
    protected static List<string> Moored() => Scenes.FindAll<InGameShip>()
        .ConvertAll(ship => $"{ship.Owner.Name} {ship.SkeletonAnimation.Skeleton.Current(0)?.Clip.Name}");
}
