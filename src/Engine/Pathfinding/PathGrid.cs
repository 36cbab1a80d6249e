using Engine.Tiles;

namespace Engine.Pathfinding;

/// <summary>
/// The walkable ground of a scene: one node for each cell of a tilemap, where an empty cell is walkable with tag 0.
/// It answers the requests of every <see cref="PathSeeker"/>.
/// </summary>
public sealed class PathGrid : Component
{
    /// <summary>Counted in nodes rather than time so that runs repeat. Requests beyond it wait for the next frame.</summary>
    private const int NodesPerFrame = 4000;

    private readonly List<PathSeeker> _waiting = [];
    private NodeMap? _nodes;
    private PathSearch? _search;

    /// <summary>The enabled grid; none outside a scene that has one.</summary>
    public static PathGrid? Active => Runtime.Service<Slot>().Grid;

    public required Tilemap Map { get; init; }

    /// <summary>The rectangle through the outermost node centres.</summary>
    public Rect Bounds => Rect.FromMinMax(Map.CellCentre(default), Map.CellCentre(new Cell(Map.Width - 1, Map.Height - 1)));

    private NodeMap Nodes => _nodes ??= new NodeMap(Map);

    private PathSearch Search => _search ??= new PathSearch(Nodes);

    public PathNode Nearest(Vector2 position) => Nodes.Describe(Nodes.IndexAt(position));

    public PathNode? NearestWalkable(Vector2 position, int tags = PathTags.All) =>
        Nodes.NearestOpen(position, tags) is >= 0 and var index ? Nodes.Describe(index) : null;

    /// <summary>Reads the tiles of an area again. Until then the grid does not see changes to the tilemap.</summary>
    public void Refresh(Rect area) => Nodes.Refresh(area);

    /// <summary>
    /// Searches at once and appends the shortest way to <paramref name="points"/>. An end that lies on closed ground is
    /// moved to the nearest open node.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, int tags, List<Vector3> points)
    {
        var start = Nodes.NearestOpen(from, tags);
        var goal = Nodes.NearestOpen(to, tags);
        if (start < 0 || goal < 0 || !Nodes.AreJoined(start, goal) || !Search.Run(start, goal, tags))
        {
            return false;
        }

        points.Add(new Vector3(from, 0));
        for (var node = start; node != goal; node = Search.StepTowardsGoal(node))
        {
            if (node != start || !Nodes.Covers(start, from))
            {
                points.Add(new Vector3(Nodes.Centre(node), 0));
            }
        }

        points.Add(new Vector3(Nodes.Covers(goal, to) ? to : Nodes.Centre(goal), 0));
        return true;
    }

    internal void Enqueue(PathSeeker seeker) => _waiting.Add(seeker);

    internal void Withdraw(PathSeeker seeker) => _waiting.Remove(seeker);

    protected override void OnEnable() => Runtime.Service<Slot>().Grid = this;

    protected override void OnDisable()
    {
        if (Active == this)
        {
            Runtime.Service<Slot>().Grid = null;
        }
    }

    protected override void OnUpdate()
    {
        var limit = Search.NodesVisited + NodesPerFrame;
        while (_waiting.Count > 0 && _waiting[0].RequestFrame < Clock.Frame && Search.NodesVisited < limit)
        {
            var seeker = _waiting[0];
            _waiting.RemoveAt(0);
            seeker.Answer(this);
        }
    }

    private sealed class Slot
    {
        public PathGrid? Grid { get; set; }
    }
}
