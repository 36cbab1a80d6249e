/*
 * Builds a fresh list of eligible villagers on each update and draws victims from it, so that one
 * run curses nobody twice.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Health;

/// <summary>Curses healthy adults of the village at random, whoever runs it.</summary>
public sealed class CursePeepsAction : BranchedBehaviourAction
{
    public int NumPeepsToCurse { get; init; } = 1;

    public bool FailIfNotEnoughPeeps { get; init; }

    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var candidates = (Village.Instance?.Peeps.GetPeeps() ?? [])
            .Select(peep => peep.HealthStatus)
            .Where(health => health is { Health: > 0, IsSick: false, IsCursed: false } && health.IsAdult())
            .ToList();
        // Checked before anyone is cursed, so a shortfall leaves everyone untouched: with 3 wanted
        // and 2 eligible this fails at once, while without the flag both are cursed and the action
        // succeeds.
        if (FailIfNotEnoughPeeps && candidates.Count < NumPeepsToCurse)
        {
            return Leave(Ports.Failure);
        }

        for (var cursed = 0; cursed < NumPeepsToCurse; cursed++)
        {
            // The pick leaves the list, and rounds that find it empty do nothing.
            candidates.RandomPop()?.MakeCursed();
        }

        return Leave(Ports.Success);
    }
}
