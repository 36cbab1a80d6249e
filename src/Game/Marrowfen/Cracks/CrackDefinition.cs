using BehaviourSystem;

namespace Marrowfen.Cracks;

/// <summary>A spot that opens now and then and rewards whoever explores it.</summary>
public sealed class CrackDefinition : Asset
{
    /// <summary>Also the id of the crack's placed object.</summary>
    public required string Id { get; init; }

    /// <summary>Percent chance of opening during time away. In live play a recharged crack always opens.</summary>
    public int Chance { get; init; }

    /// <summary>Player seconds for which the crack stays closed.</summary>
    public required int Time { get; init; }

    /// <summary>Player seconds for which it stays open.</summary>
    public int ActiveFor { get; init; } = 300;

    /// <summary>True while the crack is open; the scene shows it by this.</summary>
    public required BoolData EntityBool { get; init; }

    /// <summary>What a pet runs to go and explore it.</summary>
    public BaseBehaviour? PetBehaviour { get; init; }

    /// <summary><see cref="Time"/> in world seconds.</summary>
    public long RechargeTime => Time * WorldSecondsPerSecond;

    /// <summary><see cref="ActiveFor"/> in world seconds.</summary>
    public long ActiveTime => ActiveFor * WorldSecondsPerSecond;

    private static long WorldSecondsPerSecond => (long)Village.Instance!.GameSettings.Time.SimTimeMultiplier;
}
