/*
 * Checks path finding on small tile grids against slower answers worked out here. Relax gives the
 * true shortest distances for the random maps, and a sorted search over the open cells gives the
 * true nearest node. The maps come from NewMap, 14 by 14 cells of size 10 centred on the origin,
 * painted at random or by a rule. The seeker tests add the frame timing: a request is only
 * answered during a later Step, through its callback.
 */
using Engine.Pathfinding;
using Engine.Tiles;

namespace Engine.Tests.Pathfinding;

public sealed class PathGridTests : EngineTest
{
    private const int Side = 14;

    private static readonly Tile Wall = new() { IsWalkable = false };
    /// <summary>
    /// Passable, but only for a search whose tags admit tag 3; the mask 1 used below keeps it
    /// closed.
    /// </summary>
    private static readonly Tile Water = new() { PathTag = 3 };

    [Theory]
    [InlineData(PathTags.All)]
    [InlineData(1)]
    public void RoutesAreAsShortAsAnExhaustiveSearchFinds(int tags)
    {
        var (found, refused) = (0, 0);
        for (var round = 0; round < 150; round++)
        {
            // One draw per cell, with the arms tried in order: 30% wall, 10% water and 60% left
            // empty, which is open ground.
            var grid = new PathGrid { Map = NewMap(_ => Rng.Value switch { < 0.3f => Wall, < 0.4f => Water, _ => null }) };
            var from = grid.NearestWalkable(RandomPoint(), tags)!.Value.Centre;
            var to = grid.NearestWalkable(RandomPoint(), tags)!.Value.Centre;
            List<Vector3> points = [];

            // A cell that Relax never reached has no entry, and -1 marks it as unreachable.
            var shortest = Relax(grid.Map, from, tags).GetValueOrDefault(grid.Map.WorldToCell(to), -1);

            Assert.Equal(shortest >= 0, grid.FindPath(from, to, tags, points));
            (found, refused) = shortest >= 0 ? (found + 1, refused) : (found, refused + 1);
            if (shortest >= 0)
            {
                Assert.Equal((from, to), (points[0].XY(), points[^1].XY()));
                // The legs of the route are added up in single precision, hence the tolerance.
                Assert.Equal(shortest, points.Zip(points.Skip(1), Vector3.Distance).Sum(), tolerance: 0.1);
                Assert.All(points, point => Assert.True(IsOpen(grid.Map, grid.Map.WorldToCell(point.XY()), tags)));
            }
        }

        // Guards the test itself: random maps that were nearly all connected, or nearly all cut
        // off, would leave one of the two outcomes unproved.
        Assert.True(found > 20 && refused > 20, $"{found} found, {refused} refused");
    }

    [Fact]
    public void TheNearestWalkableNodeIsTheNearestOfAll()
    {
        var grid = new PathGrid { Map = NewMap(_ => Rng.Value < 0.06f ? Water : Wall) };
        var open = grid.Map.CellsIn(grid.Bounds).Where(cell => grid.Map[cell] == Water).Select(grid.Map.CellCentre).ToList();

        for (var round = 0; round < 300; round++)
        {
            // The factor stretches points to 105 from the centre on each axis, so some lie outside
            // the grid, which ends at 70.
            var point = RandomPoint() * 1.5f;
            Assert.Equal(open.MinBy(centre => Vector2.Distance(centre, point)), grid.NearestWalkable(point)!.Value.Centre);
        }

        // The map holds just walls and water, and water has tag 3, so a search for tag 0 alone
        // finds no node.
        Assert.Null(grid.NearestWalkable(Vector2.Zero, PathTags.Only(0)));
    }

    [Fact]
    public void AWallIsSeenOnlyOnceItsAreaIsRefreshed()
    {
        var grid = new PathGrid { Map = NewMap(_ => null) };
        bool CanCross() => grid.FindPath(new Vector2(-60, 0), new Vector2(60, 0), PathTags.All, []);
        Assert.True(CanCross());

        // Cell centres run -65, -55 and so on to 65, so X == 5 picks one whole column and cuts the
        // map in two. The grid keeps its earlier picture of the tiles until Refresh.
        grid.Map.Fill(centre => centre.X == 5 ? Wall : null);
        Assert.True(CanCross());
        // The area is 9 wide against a column of 10, so a cell that is only partly covered must be
        // refreshed as well.
        grid.Refresh(new Rect(0, -70, 9, 140));

        Assert.False(CanCross());
    }

    [Fact]
    public void OnlyTheLatestRequestIsAnsweredAndThatInALaterFrameAfterTheModifiers()
    {
        Spawn(new PathGrid { Map = NewMap(_ => null) });
        var (seeker, cancelled) = (Spawn(new PathSeeker()), Spawn(new PathSeeker()));
        // Added as 9 then 2 but expected as 2 then 9: modifiers run by Order, not in the order
        // they were added.
        seeker.Owner.With(new Marker(order: 9), new Marker(order: 2));
        List<Vector3[]> answers = [];

        cancelled.Request(Vector2.Zero, Vector2.One, PathTags.All, route => answers.Add([.. route.Points]));
        cancelled.Cancel();
        seeker.Request(Vector2.Zero, new Vector2(50, 50), PathTags.All, route => answers.Add([.. route.Points]));
        // Replaces the request above it, whose callback must then never run.
        seeker.Request(Vector2.One, new Vector2(3, 4), PathTags.All, route => answers.Add([.. route.Points]));
        Assert.Empty(answers);
        Step(3);

        // Both ends lie in one cell, so the route is just the two exact points, followed by what
        // each marker appended.
        Assert.Equal([new(1, 1, 0), new(3, 4, 0), new(2), new(9)], Assert.Single(answers));
    }

    [Fact]
    public void WithoutAGridARequestFails()
    {
        // Stays null if the callback never runs, which fails the assertion just as false would.
        bool? failed = null;
        Spawn(new PathSeeker()).Request(Vector2.Zero, Vector2.One, PathTags.All, route => failed = route.Failed);
        Step(2);
        Assert.True(failed);
    }

    [Fact]
    public void ARepeatedSearchAllocatesNothing()
    {
        var grid = new PathGrid { Map = NewMap(centre => centre is { X: 5, Y: < 50 } ? Wall : null) };
        List<Vector3> points = [];
        // The first search lets the grid and the list grow their buffers. Clear keeps the list's
        // capacity, so the measured search can reuse it.
        grid.FindPath(new Vector2(-60, 0), new Vector2(60, 0), PathTags.All, points);
        points.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        grid.FindPath(new Vector2(-60, 0), new Vector2(60, 0), PathTags.All, points);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Tilemap NewMap(Func<Vector2, Tile?> paint) =>
        new Tilemap { Origin = new Vector2(-70), Width = Side, Height = Side, CellSize = 10 }.Fill(paint);

    private static Vector2 RandomPoint() => new(Rng.Range(-70f, 70f), Rng.Range(-70f, 70f));

    /// <summary>
    /// Contains has to come first, since neighbours of an edge cell lie off the map and must not be
    /// looked up.
    /// </summary>
    private static bool IsOpen(Tilemap map, Cell cell, int tags) =>
        map.Contains(cell) && map[cell] != Wall && (map[cell] != Water || tags == PathTags.All);

    /// <summary>
    /// Spreads distances out from the start and queues a cell again whenever a shorter way to it
    /// turns up. It ends when no distance can drop further, so the order of visits doesn't affect
    /// the result.
    /// </summary>
    private static Dictionary<Cell, float> Relax(Tilemap map, Vector2 from, int tags)
    {
        Dictionary<Cell, float> distances = new() { [map.WorldToCell(from)] = 0 };
        var changed = new Queue<Cell>(distances.Keys);
        while (changed.TryDequeue(out var cell))
        {
            // Index 0 to 8 covers the 3 by 3 block around the cell; 5 gives (+1, 0), for instance.
            // Index 4 is the cell itself, which is never shorter than its own distance and so
            // drops out.
            foreach (var next in Enumerable.Range(0, 9).Select(index => new Cell(cell.X + index % 3 - 1, cell.Y + index / 3 - 1)))
            {
                var distance = distances[cell] + Vector2.Distance(map.CellCentre(cell), map.CellCentre(next));
                // A diagonal step needs both cells beside it open, so routes cannot cut a corner.
                // For a straight step these two checks fall on the cell itself and on next, and
                // add nothing.
                if (IsOpen(map, next, tags) && IsOpen(map, next with { X = cell.X }, tags)
                    && IsOpen(map, next with { Y = cell.Y }, tags)
                    && distance < distances.GetValueOrDefault(next, float.MaxValue))
                {
                    distances[next] = distance;
                    changed.Enqueue(next);
                }
            }
        }

        return distances;
    }

    private sealed class Marker(int order) : Component, IPathModifier
    {
        public int Order => order;

        public void Apply(Route route) => route.Points.Add(new Vector3(order));
    }
}
