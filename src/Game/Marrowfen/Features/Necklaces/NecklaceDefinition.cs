using Engine.Graphics;

namespace Marrowfen.Features.Necklaces;

/// <summary>A necklace that a villager can win on the wheel, and what it does for its wearer.</summary>
public sealed class NecklaceDefinition : Asset
{
    /// <summary>The wheel's slice that gives another spin instead of a necklace.</summary>
    public const string SpinAgainId = "spin_again";

    public required string Id { get; init; }

    /// <summary>The terms of the two halves of its name.</summary>
    public required string Loc_Top { get; init; }

    public required string Loc_Bottom { get; init; }

    public required string Loc_Desc { get; init; }

    /// <summary>The wheel's colour group: "red", "purple", "blue" or "green".</summary>
    public required string Color { get; init; }

    public Sprite? IconSprite { get; init; }

    public IReadOnlyList<NecklaceModifier> Modifiers { get; init; } = [];

    public string LocalizedName => $"{Loc_Top.Localize()} {Loc_Bottom.Localize()}";
}

public readonly record struct NecklaceModifier(PeepModifierType Mod, float Amount);
