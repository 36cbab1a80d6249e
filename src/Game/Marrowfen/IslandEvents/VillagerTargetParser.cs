using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.IslandEvents;

/// <summary>
/// Reads a target text: clauses separated by ';', each a selector such as "ADULT-x-ALL-ALIVE", a single target such as
/// "VILLAGER", or one of "AND", "BUT", "SELECT" and "SUBJECT". "BUT" makes the next clause that finds anybody remove instead of
/// add.
/// </summary>
internal sealed partial class VillagerTargetParser(Village village, Peep? ownPeep)
{
    private readonly List<BaseInteractiveObject> _targets = [];
    private bool _removes;
    private bool _awaitsSubject;

    public BaseInteractiveObject? Subject { get; private set; }

    /// <summary>The member with a name, whatever its case. Unlike parsing, it does not take a number for a name.</summary>
    public static T Named<T>(string? name, T unmatched)
        where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(
            member => member.ToString().Equals(name, StringComparison.OrdinalIgnoreCase), unmatched);

    public List<BaseInteractiveObject> Parse(string text)
    {
        foreach (var clause in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Select(clause.Split('-')) is var (candidates, takesAll))
            {
                TakeSelection(candidates, takesAll);
            }
            else
            {
                ReadSingleClause(clause);
            }
        }

        return _targets;
    }

    private void ReadSingleClause(string clause)
    {
        switch (clause)
        {
            case "AND" or "BUT":
                _removes = clause == "BUT";
                break;
            // A body laid in the crypt has left the island, and the view is not turned to it.
            case "SELECT" when _targets.Count > 0 && _targets[^1] is not Peep { HealthStatus.IsInCrypt: true }:
                village.SelectionManager.SetSelected(_targets[^1]);
                break;
            case "SELECT":
                break;
            case "SUBJECT":
                _awaitsSubject = _targets.Count == 0;
                Subject = _targets.LastOrDefault(Subject);
                break;
            case var _ when FindSingle(clause) is { } target:
                if (_awaitsSubject && !_removes)
                {
                    (Subject, _awaitsSubject) = (target, false);
                }

                Take([target]);
                break;
        }
    }

    private BaseInteractiveObject? FindSingle(string clause) => clause switch
    {
        "VILLAGER" => ownPeep,
        "SELECTED" => village.SelectionManager.SelectedInteractiveObject as Peep,
        "RANDOM-VILLAGER" => village.Peeps.GetPeeps().Random(),
        _ => village.GetTarget(clause),
    };

    private void TakeSelection(List<Peep> candidates, bool takesAll)
    {
        if (candidates.Count > 0)
        {
            // Removing a whole group spares the event's own villager.
            Take(takesAll ? candidates.Where(peep => !_removes || peep != ownPeep) : [candidates.Random()!]);
        }
    }

    private void Take(IEnumerable<BaseInteractiveObject> found)
    {
        foreach (var target in found)
        {
            if (_removes)
            {
                _targets.Remove(target);
            }
            else
            {
                _targets.Add(target);
            }
        }

        _removes = false;
    }
}
