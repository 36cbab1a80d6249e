/*
 * Holds one route request at a time, pending for as long as its callback is set. Request queues
 * the seeker on the active grid, which later calls Answer, or without a grid starts a routine that
 * answers with a failure.
 */
namespace Engine.Pathfinding;

/// <summary>Asks the active <see cref="PathGrid"/> for routes, one at a time.</summary>
public sealed class PathSeeker : Component
{
    private readonly Route _route = new();
    private IPathModifier[]? _modifiers;
    private Action<Route>? _onAnswer;
    private (Vector2 From, Vector2 To, int Tags) _request;

    internal long RequestFrame { get; private set; }

    /// <summary>Replaces any pending request. The answer always comes in a later frame.</summary>
    public void Request(Vector2 from, Vector2 to, int tags, Action<Route> onAnswer)
    {
        // Otherwise a repeated request would put this seeker in the grid's queue twice.
        Cancel();
        (_request, _onAnswer, RequestFrame) = ((from, to, tags), onAnswer, Clock.Frame);
        if (PathGrid.Active is { } grid)
        {
            grid.Enqueue(this);
        }
        else
        {
            StartRoutine(FailNextFrame());
        }
    }

    /// <summary>Withdraws the pending request, which is then never answered.</summary>
    public void Cancel()
    {
        if (_onAnswer is not null)
        {
            _onAnswer = null;
            PathGrid.Active?.Withdraw(this);
        }
    }

    internal void Answer(PathGrid? grid)
    {
        // Cancel does not stop the failure routine, which can therefore arrive with nothing to
        // answer.
        if (_onAnswer is not { } onAnswer)
        {
            return;
        }

        // Cleared before the callback runs, so that a new request made inside it survives.
        _onAnswer = null;
        _route.Points.Clear();
        _route.Failed = grid is null || !grid.FindPath(_request.From, _request.To, _request.Tags, _route.Points);
        if (!_route.Failed)
        {
            // Gathered and sorted at the first successful route, then kept; modifiers added
            // afterwards are not picked up.
            foreach (var modifier in _modifiers ??= [.. Owner.GetAll<IPathModifier>().OrderBy(each => each.Order)])
            {
                modifier.Apply(_route);
            }
        }

        onAnswer(_route);
    }

    protected override void OnDestroy() => Cancel();

    private IEnumerable<Wait> FailNextFrame()
    {
        yield return Wait.Frame;
        Answer(grid: null);
    }
}
