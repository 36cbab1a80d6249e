/*
 * Checks the finished main island: boats float in the lagoon, other sites can be approached, and
 * neither scenery nor neighbours get in a site's way. All tests read the one shared island and
 * change nothing.
 */
using Content.Islands;
using Content.Islands.Main;
using Content.Islands.Terrain;

namespace Game.Tests.Content.Islands;

public class MainIslandTests
{
    private static readonly Site[] Afloat = [Sites.BoatLanding, .. Sites.Moorings];

    private static SurfaceGrid Surfaces => MainIsland.Island.Surfaces;

    [Fact]
    public void BoatsLieInDeepWater() => Assert.All(Afloat, site => Assert.Equal(Surface.Lagoon, Surfaces.At(site)));

    [Fact]
    public void EveryOtherSiteCanBeWalkedUpToFromTheFront()
    {
        var ashore = MainIsland.Island.Plan.Sites.Except(Afloat).ToList();

        Assert.Contains(Sites.Huts[4], ashore);
        // Probes three points in front of the site, where Y is lower. At radius 100 they lie 30
        // straight ahead, and 50 to either side and 20 ahead.
        Assert.All(ashore, site => Assert.All(
            new Vector2[] { new(0, -0.3f), new(-0.5f, -0.2f), new(0.5f, -0.2f) },
            side => Assert.False(Surfaces.At(site + (side * site.Radius)) is Surface.Obstacle or Surface.Lagoon)));
    }

    [Fact]
    public void NoSceneryStandsInFrontOfASite() => Assert.Empty(
        from site in MainIsland.Island.Plan.Sites
        from placed in MainIsland.Island.Scenery
        where !placed.Prop.LiesFlat && placed.Position.Y < site.Y && placed.Bounds.Contains(site)
        select $"{placed.Prop.Sprite} at {placed.Position} hides {site.Position}");

    /// <summary>
    /// The negative margin lets sites touch a little: 35 at radius 100. Each pair is tried both
    /// ways round, as the margin follows the first site's radius.
    /// </summary>
    [Fact]
    public void NoTwoSitesShareGround()
    {
        var sites = MainIsland.Island.Plan.Sites;

        Assert.Empty(
            from site in sites
            from other in sites
            where site != other && site.Covers(other, margin: -site.Radius * 0.35f)
            select (site, other));
    }
}
