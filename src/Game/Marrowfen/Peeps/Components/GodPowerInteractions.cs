using Marrowfen.GodPowers;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Peeps.Components;

/// <summary>How a villager reacts to being struck by a god power.</summary>
public sealed class GodPowerInteractions : Component
{
    public IReadOnlyDictionary<GodPowerType, IReadOnlyList<PeepBehaviour>> Reactions { get; init; } =
        new Dictionary<GodPowerType, IReadOnlyList<PeepBehaviour>>();

    /// <summary>Nothing checks eligibility, so a reaction must also be fit to start on a body.</summary>
    public void GodPowerUsed(GodPowerType godPowerType)
    {
        if (Reactions.GetValueOrDefault(godPowerType)?.Random() is { } reaction)
        {
            Owner.Get<InteractionController>()?.StartBehaviour(reaction);
        }
    }
}
