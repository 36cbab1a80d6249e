using Engine.Graphics;
using Marrowfen.BaseInteractiveObjects;

namespace Content.Villagers;

/// <summary>What villagers are seen holding in their arms.</summary>
public static class Carried
{
    public static CarriedItemDefinition Wood => Item("Wood", Art["wood"]);
    public static CarriedItemDefinition Stone => Item("Stone", Art["stone"]);
    public static CarriedItemDefinition Food => Item("Food", Art["food"]);
    public static CarriedItemDefinition Water => Item("Water", Art["water"]);
    public static CarriedItemDefinition Bundle => Item("Bundle", Art["bundle"]);
    public static CarriedItemDefinition Torch => Item("Torch", Art["torch"], Clips.Cradle);
    public static CarriedItemDefinition Baby => Item("Baby", Art["baby"], Clips.Cradle);
    public static CarriedItemDefinition Body => Item("Body", Sprite.Load("villagers/shroud"));

    private static SpriteSheet Art => SpriteSheet.Load("villagers/carried");

    /// <summary>Any picture, held with its pivot just above the hands.</summary>
    public static CarriedItemDefinition Item(string name, Sprite sprite, AnimationDefinitionBase? arms = null) =>
        Assets.Shared(name, () => new CarriedItemDefinition
        {
            Sprite = sprite,
            OverrideCarryAnimationDefinition = arms,
            CarriedItemVerticalOffsetMultiplier = 4 / sprite.Size.Y,
        });
}
