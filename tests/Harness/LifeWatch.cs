using BehaviourSystem;
using Engine.Pathfinding;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Villages;

namespace Harness;

/// <summary>
/// Watches every villager of a playtest: notes what they do, and fails when one freezes or stands inside an obstacle.
/// </summary>
public sealed class LifeWatch
{
    /// <summary>Longer than a patient may wait for a healer from the far end of the island.</summary>
    private const double FrozenAfterSeconds = 150;

    private readonly Playtest _game;
    private readonly Dictionary<Peep, (object? Step, Vector3 Position, double Since)> _lastChange = [];

    public LifeWatch(Playtest game)
    {
        _game = game;
        game.OnFrame += Look;
    }

    /// <summary>How often each behaviour was started, by id.</summary>
    public SortedDictionary<string, int> Started { get; } = new(StringComparer.Ordinal);

    private void Look()
    {
        foreach (var villager in Village.Instance?.Peeps.GetPeeps() ?? [])
        {
            if (!_lastChange.TryGetValue(villager, out var last))
            {
                villager.BehaviourRunner.OnBehaviourChanged += Count;
            }

            var step = villager.BehaviourRunner.ActiveBehaviour?.CurrentAction;
            if (last.Since == 0
                || last.Step != step
                || last.Position != villager.WorldPosition
                || !villager.HealthStatus.IsAlive())
            {
                _lastChange[villager] = (step, villager.WorldPosition, Clock.Time);
            }
            else if (Clock.Time - last.Since > FrozenAfterSeconds)
            {
                throw Fail(villager, "is frozen");
            }
            else if (!villager.Draggable.IsDragging
                && !PathGrid.Active!.Nearest(villager.Owner.PositionXY).IsWalkable
                && Clock.Time - last.Since > 1)
            {
                throw Fail(villager, "stands inside an obstacle");
            }
        }
    }

    private void Count(BaseBehaviour? behaviour)
    {
        if (behaviour is PeepBehaviour { ID: var id })
        {
            Started[id] = Started.GetValueOrDefault(id) + 1;
        }
    }

    private PlaytestException Fail(Peep villager, string how) => _game.Failure(
        $"{villager.DisplayName} {how} at {villager.WorldPosition}, doing \"{Playtest.Doing(villager)}\". Lately:\n"
        + string.Join('\n', villager.Log.Get().Split('\n').TakeLast(12)));
}
