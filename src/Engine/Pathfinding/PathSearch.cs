namespace Engine.Pathfinding;

/// <summary>A* over eight neighbours that never cuts a closed corner. Its buffers serve every search.</summary>
internal sealed class PathSearch(NodeMap nodes)
{
    private const int Straight = 1000;
    private const int Diagonal = 1414;

    private readonly PriorityQueue<int, long> _open = new();
    private readonly Visit[] _visits = new Visit[nodes.Count];
    private int _run;

    /// <summary>Over all searches so far.</summary>
    public long NodesVisited { get; private set; }

    /// <summary>After a successful run: the next node on the way.</summary>
    public int StepTowardsGoal(int node) => _visits[node].ReachedFrom;

    /// <summary>Searches from the goal back to the start, so that the way can be read forwards.</summary>
    public bool Run(int start, int goal, int tags)
    {
        var (startY, startX) = Math.DivRem(start, nodes.Width);
        _visits[goal] = new Visit { Run = ++_run };
        _open.Clear();
        _open.Enqueue(goal, 0);
        while (_open.TryDequeue(out var node, out _))
        {
            if (node == start)
            {
                return true;
            }

            if (!_visits[node].IsClosed)
            {
                _visits[node].IsClosed = true;
                NodesVisited++;
                Expand(node, startX, startY, tags);
            }
        }

        return false;
    }

    private static int Distance(int dx, int dy) =>
        Straight * Math.Abs(Math.Abs(dx) - Math.Abs(dy)) + Diagonal * Math.Min(Math.Abs(dx), Math.Abs(dy));

    private void Expand(int node, int targetX, int targetY, int tags)
    {
        var (fromY, fromX) = Math.DivRem(node, nodes.Width);
        for (var y = fromY - 1; y <= fromY + 1; y++)
        {
            for (var x = fromX - 1; x <= fromX + 1; x++)
            {
                if (!nodes.IsOpen(x, y, tags) || !nodes.IsOpen(x, fromY, tags) || !nodes.IsOpen(fromX, y, tags))
                {
                    continue;
                }

                var cost = _visits[node].Cost + Distance(x - fromX, y - fromY);
                ref var visit = ref _visits[y * nodes.Width + x];
                if (visit.Run != _run || cost < visit.Cost)
                {
                    visit = new Visit { Run = _run, Cost = cost, ReachedFrom = node };

                    // Of equally good nodes the one nearer the target goes first, which keeps open ground cheap.
                    var remaining = Distance(targetX - x, targetY - y);
                    _open.Enqueue(y * nodes.Width + x, ((long)(cost + remaining) << 32) + remaining);
                }
            }
        }
    }

    private struct Visit
    {
        /// <summary>The search that wrote this entry; older ones count as unvisited.</summary>
        public int Run;
        public int Cost;
        public int ReachedFrom;
        public bool IsClosed;
    }
}
