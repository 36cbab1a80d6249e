/*
 * Describes one god power as data: GodPowerExecutor reads its type, cost, template and sound when
 * the power is used.
 */
using Audio;
using Engine.Graphics;

namespace Marrowfen.GodPowers;

public sealed class GodPowerDefinition : Asset
{
    public required GodPowerType Type { get; init; }

    public required LocalizedString DisplayName { get; init; }

    public required LocalizedString Description { get; init; }

    public Sprite? Icon { get; init; }

    public Sprite? ButtonIcon { get; init; }

    public int SpiritualityTechLevelRequired { get; init; }

    public int EnergyCost { get; init; }

    /// <summary>Spawned where the power is used; it must remove itself.</summary>
    public Template? Template { get; init; }

    public ClipBucket? AudioClipBucket { get; init; }

    public Conditions UnlockConditions { get; init; } = new();

    public bool IsAlwaysDisabled { get; init; }

    /// <summary>
    /// Evaluated afresh on each call, and from the conditions alone: neither IsAlwaysDisabled nor
    /// the required tech level is consulted here.
    /// </summary>
    public bool AreUnlockConditionsMet() => UnlockConditions.Evaluate();
}
