using BehaviourSystem;

namespace Marrowfen.GodPowers;

/// <summary>An object's answer to a god power. It has no entity, so it cannot wait, move, animate or think.</summary>
public sealed class GodPowerBehaviour : BaseBehaviour
{
    /// <summary>The use is then not paid for, shown, sounded or announced.</summary>
    public bool SuppressGodPowerSpawn { get; init; }
}
