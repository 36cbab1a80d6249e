using Marrowfen.BaseInteractiveObjects;
using Marrowfen.IslandEvents;

namespace Marrowfen.Villages;

public sealed partial class Village
{
    /// <summary>The villagers and objects that a target text names; see <see cref="VillagerTargetParser"/>.</summary>
    public List<BaseInteractiveObject> ParseVillagerTarget(string target, Peep? peep, out BaseInteractiveObject? subject)
    {
        var parser = new VillagerTargetParser(this, peep);
        var targets = parser.Parse(target);
        subject = parser.Subject;
        return targets;
    }

    /// <summary>The object with an id, or else the first villager with that full name.</summary>
    public BaseInteractiveObject? GetTarget(string id) =>
        (BaseInteractiveObject?)Objects.GetObject(id) ?? Peeps.GetPeeps().FirstOrDefault(peep => peep.Identity.FullName == id);
}
