/*
 * Builds a small test island from a plan and checks what comes out: signed depths, surface kinds,
 * ground pixels, the areas that the ground hides, and scattered scenery. The tests share the plan
 * Atoll and each builds its own landform or island from it. Those that need a hedge, a site or
 * trees take a changed copy through `with`, so the shared plan stays as it is.
 */
using Content.Islands;
using Content.Islands.Terrain;
using Content.Scenery;
using Engine.Graphics;

namespace Game.Tests.Content.Islands;

public class IslandTests
{
    /// <summary>
    /// Land reaches 400 from the centre and meadow 300, which leaves a ring of beach between them.
    /// The path runs on to x = 380, yet (350, 10) is expected to be beach, so a path shows only
    /// where there is meadow.
    /// </summary>
    private static readonly IslandPlan Atoll = new()
    {
        Area = new Rect(-800, -800, 1600, 1600),
        Heart = Vector2.Zero,
        Land = [Shape.Oval(Vector2.Zero, 400, 400)],
        Meadows = [Shape.Oval(Vector2.Zero, 300, 300)],
        Paths = [Shape.Trail(60, (0, 0), (380, 0))],
        Ponds = [Shape.Oval(new Vector2(-150, 0), 50, 50)],
    };

    /// <summary>
    /// Depth is positive inland and negative at sea: (-300, 400) lies 500 from the centre, so 400 -
    /// 500 = -100. The last row is about 717 out, but the field stops at ShoreReach.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 100)]
    [InlineData(0, -400, 0)]
    [InlineData(-300, 400, -100)]
    [InlineData(790, 790, -Landform.ShoreReach)]
    public void DepthIsTheSignedDistanceToTheEdge(float x, float y, float depth) =>
        Assert.Equal(depth, new Landform(Atoll).Land.At(new Vector2(x, y)), tolerance: 2);

    [Fact]
    public void AnIslesDepthFieldsKeepTwoBytesASample()
    {
        // Both readings force a full collection, so garbage left over from building the landform
        // is not counted.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var land = new Landform(Atoll);
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;

        // Whatever else the process lets go of meanwhile blurs the figure a little; four bytes a sample is what it was.
        Assert.InRange(held / (6.0 * land.Land.Width * land.Land.Height), 1.5, 3);
        // Keeps the landform reachable until the measuring is over; a collected one would count
        // for nothing.
        GC.KeepAlive(land);
    }

    /// <summary>
    /// The path is 60 wide and so reaches 30 to each side: y = 10 is on it, y = 50 is not. The last
    /// row lies outside the plan's area and must still give an answer.
    /// </summary>
    [Theory]
    [InlineData(150, 10, Surface.Path)]
    [InlineData(150, 50, Surface.Meadow)]
    [InlineData(-150, 0, Surface.Pond)]
    [InlineData(350, 10, Surface.Beach)]
    [InlineData(430, 10, Surface.Shallows)]
    [InlineData(550, 10, Surface.Lagoon)]
    [InlineData(700, 10, Surface.Obstacle)]
    [InlineData(5000, 0, Surface.Obstacle)]
    public void SurfacesFollowTheShapes(float x, float y, Surface surface) =>
        Assert.Equal(surface, new Island(Atoll).Surfaces.At(new Vector2(x, y)));

    // An isle keeps its ground for the whole run, while each visit's renderer lets the device's copies go as it leaves: the next
    // visit makes them again from these pixels.
    [Fact]
    public void TheGroundsPixelsOutliveTheDevicesCopiesForTheNextVisit()
    {
        using var ground = new GroundTextures(new Landform(Atoll));

        foreach (var texture in (Texture[])[ground.Edges, ground.Tones, ground.Grain])
        {
            // A copy, since comparing the live pixels with themselves would prove nothing.
            var before = texture.Pixels.ToArray();
            texture.TakeDirtyRows();
            _ = texture.TakeWrites();
            texture.Dispose();
            // Four bytes a pixel; this also keeps two empty buffers from passing as equal.
            Assert.Equal(before.Length, texture.Width * texture.Height * 4);
            Assert.True(texture.Pixels.SequenceEqual(before));
        }
    }

    // What the ground hides, the ocean beneath it need not shade; the surf is see-through, so it hides nothing.
    [Theory]
    [InlineData(-50, -50, 100, 100, true)]
    [InlineData(-210, -210, 420, 420, true)]
    [InlineData(-150, -30, 60, 60, true)]
    [InlineData(-210, -210, 420, 600, false)]
    [InlineData(250, -20, 150, 40, false)]
    [InlineData(-900, -50, 200, 100, false)]
    [InlineData(-1000, -1000, 2000, 2000, false)]
    public void TheGroundHidesWhatLiesBeneathItsSolidPatches(float x, float y, float width, float height, bool hides) =>
        Assert.Equal(hides, new GroundRenderer(new Island(Atoll)).Hides(new Rect(x, y, width, height)));

    [Fact]
    public void AGladeThatCannotBeWalkedToIsAnObstacle()
    {
        var glade = new Vector2(0, 180);
        // The trail ends where it began and so closes a diamond around the glade. Its sides pass
        // about 64 from the middle and are 25 thick inwards, so the glade itself stays meadow.
        var hedge = Shape.Trail(50, (-90, 180), (0, 270), (90, 180), (0, 90), (-90, 180));

        Island island = new(Atoll with { Jungle = [hedge] });

        Assert.Equal(Surface.Meadow, island.Land.At(glade).Surface);
        Assert.Equal(Surface.Obstacle, island.Surfaces.At(glade));
    }

    [Fact]
    public void ScatterRepeatsBlocksItsGroundAndNeverHidesASite()
    {
        Site site = new(0, 100, 80);
        var tree = new Prop(Sprite.Load("scenery/tree-1")) { Radius = 12 };
        var plan = Atoll with { Sites = [site], Scatters = [new([tree], 40, spot => spot.IsMeadow(10)) { Spacing = 90 }] };

        Island island = new(plan);

        Assert.InRange(island.Scenery.Count, 10, 40);
        // A second island from the same plan must place the same props, so the scatter may not
        // depend on chance that differs between builds.
        Assert.Equal(island.Scenery, new Island(plan).Scenery);
        Assert.All(island.Scenery, placed => Assert.Equal(Surface.Obstacle, island.Surfaces.At(placed.Position)));
        // A lower Y is nearer the viewer, so only props below the site can cover it.
        Assert.DoesNotContain(island.Scenery, placed => placed.Position.Y < site.Y && placed.Bounds.Contains(site));
    }
}
