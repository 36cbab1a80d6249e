/*
 * Defines the necklaces and the wheel on which they are won. Wheel is the one table behind both
 * public methods: Pools passes it on whole, with the shares, and Repository takes only the
 * necklaces out of it. Each entry goes through Necklace, which derives the key, the text terms
 * and, unless one is given, the icon from the id.
 */
using Engine.Graphics;
using Marrowfen.Features.Necklaces;
using static Marrowfen.Peeps.PeepModifierType;

namespace Content.Definitions;

/// <summary>The necklaces, with their shares of the wheel in percent. Their texts say what the modifiers do.</summary>
public static class NecklaceDefinitions
{
    /// <summary>
    /// The shares add up to 18 + 10 + 12 + 4 + 12 + 10 + 18 + 16 = 100, so raising one means
    /// lowering another.
    /// </summary>
    private static NecklacePoolItem[] Wheel =>
    [
        new(Necklace("swift", "red", [new(WalkSpeed, 0.5f)]), 18),
        new(Necklace("ember", "red", [new(ExtraLife, 15)]), 10),
        new(Necklace("dusk", "purple", [new(BonusTech, 40), new(LearnBonus, 30)]), 12),
        new(Necklace("moon", "purple", [new(ForeverAge, 25)]), 4),
        new(Necklace("tide", "blue", [new(HealingSkill, 70), new(SpiritualitySkill, 70)]), 12),
        new(Necklace(NecklaceDefinition.SpinAgainId, "blue", [], icon: "icons/refresh"), 10),
        new(Necklace("sprout", "green", [new(FarmingSkill, 50), new(BonusFood, 40)]), 18),
        new(Necklace("turtle", "green", [new(ConstructionSkill, 60), new(WorkSpeed, -0.5f)]), 16),
    ];

    /// <summary>
    /// The spin-again slot is left out, as it takes a place on the wheel but is no necklace to own.
    /// </summary>
    public static NecklaceRepo Repository() => new()
    {
        Necklaces = [.. Wheel.Where(item => item.Id != NecklaceDefinition.SpinAgainId).Select(item => item.Necklace)],
    };

    public static NecklacePoolRepo Pools() => new() { Pools = [new NecklacePool(Wheel)] };

    private static NecklaceDefinition Necklace(string id, string color, NecklaceModifier[] modifiers, string? icon = null) =>
        Assets.Shared($"Necklaces/{id}", () => new NecklaceDefinition
        {
            Id = id,
            Loc_Top = $"Necklaces/{id}_Top",
            Loc_Bottom = $"Necklaces/{id}_Bottom",
            Loc_Desc = $"Necklaces/{id}_Desc",
            Color = color,
            IconSprite = Sprite.Load(icon ?? $"necklaces/{id}"),
            Modifiers = modifiers,
        });
}
