using Engine.Graphics;

namespace Marrowfen.BaseInteractiveObjects;

/// <summary>How something looks in a carrier's hands.</summary>
public sealed class CarriedItemDefinition : Asset
{
    public Sprite? Sprite { get; init; }

    /// <summary>Wins over the sprite.</summary>
    public Template? Template { get; init; }

    public AnimationDefinitionBase? OverrideCarryAnimationDefinition { get; init; }

    /// <summary>Draws the item behind a carrier who faces the viewer, and before one who faces away.</summary>
    public bool FlipOrderInLayer { get; init; }

    /// <summary>Height above the carry bone, in sprite heights; 0 means the carrier's default.</summary>
    public float CarriedItemVerticalOffsetMultiplier { get; init; }
}
