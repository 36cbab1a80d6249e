/*
 * Defines the things a villager can hold, as carry definitions registered with Assets.Shared under
 * a short name. Plain pictures go through Item, which turns a lift in units into a fraction of the
 * sprite's height. Baby supplies a small scene of its own instead, and Torch supplies only an arm
 * animation. The name is the whole key, so a new item must not reuse one that is taken.
 */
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
    /// <summary>
    /// The negative lift puts the pivot below the hands. On a picture 20 units high, -7 becomes an
    /// offset of -0.35, where the default 4 would give 0.2.
    /// </summary>
    public static CarriedItemDefinition Body => Item("Body", Sprite.Load("villagers/shroud"), lift: -7);

    /// <summary>
    /// Both pictures sit at the same spot, so Order = 1 is what keeps the face over the swaddling.
    /// BabyFace needs the SpriteRenderer beside it and looks up through its parents for the
    /// mother's skeleton, so it must stay on the Face object.
    /// </summary>
    public static CarriedItemDefinition Baby => Assets.Shared("Baby", () => new CarriedItemDefinition
    {
        Template = new("CarriedObject", () => new SceneObject("CarriedObject").WithChildren(
            new SceneObject("Swaddling").At(0, 4).With(new SpriteRenderer(Art["baby"])),
            new SceneObject("Face").At(0, 4).With(new SpriteRenderer(Art["baby-face"]) { Order = 1 }, new BabyFace()))),
        OverrideCarryAnimationDefinition = Clips.Cradle,
    });

    /// <summary>Drawn by the rig itself, so that it tips and mirrors with the arm.</summary>
    public static CarriedItemDefinition Torch =>
        Assets.Shared("Torch", () => new CarriedItemDefinition { OverrideCarryAnimationDefinition = Clips.HoldTorch });

    private static SpriteSheet Art => SpriteSheet.Load("villagers/carried");

    /// <summary>Any picture, held with its pivot <paramref name="lift"/> units above the hands.</summary>
    public static CarriedItemDefinition Item(string name, Sprite sprite, AnimationDefinitionBase? arms = null, float lift = 4) =>
        Assets.Shared(name, () => new CarriedItemDefinition
        {
            Sprite = sprite,
            OverrideCarryAnimationDefinition = arms,
            CarriedItemVerticalOffsetMultiplier = lift / sprite.Size.Y,
        });
}
