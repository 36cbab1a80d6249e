/*
 * Follows the binders scene through one rise and fall of its variables. Look gathers the state of
 * the samples into one tuple, which is compared at about 1, 3.8, 5.3 and 8.5 seconds. The last
 * must equal the first, so a binder that fails to undo its effect is caught.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen.Effects;

namespace Game.Tests.Marrowfen.Effects;

public sealed class BindersSceneTests
{
    /// <summary>
    /// The order here is the order of the numbers in the opacity text.
    /// </summary>
    private static readonly string[] Crates =
    [
        "Shown by flag", "Shown from 2", "Faded by flag", "Faded from 2", "Solid by 3", "Opacity",
        "Tide at 1.5", "Tide at mark", "Word is high", "Word as said", "Flag as mark",
    ];

    [Fact]
    public void EverySampleFollowsTheVariablesUpAndDownAgain()
    {
        using var game = new Playtest(new() { Scene = "binders" });
        game.RunFor(1);
        var down = Look();
        Assert.Equal(("0 0 0 0 0 0.3 0.3 0.3 0.3 0.3 0.3", "puzzles/lantern-0", false, null, false, 0), down);

        game.RunFor(2.8);
        // On the way up the count is 2: both samples with that threshold are fully shown, and the
        // one solid by 3 stands at 2 / 3, rounded to 0.67.
        Assert.Equal("0 1 0 1 0.67 0.3 0.3 0.3 0.3 0.3 0.3", Look().Opacities);

        game.RunFor(1.5);
        Assert.Equal(("1 1 1 1 1 1 1 1 1 1 1", "puzzles/lantern-1", true, "dig", true, 1), Look());

        game.RunFor(3.2);
        Assert.Equal(down, Look());
    }

    /// <summary>
    /// Inactive objects are searched too, since a binder may have switched its sample off. Single
    /// throws unless exactly one component has that caption.
    /// </summary>
    private static T Sample<T>(string caption)
        where T : Component => Scenes.FindAll<T>(includeInactive: true).Single(part => part.Owner.Name == caption);

    /// <summary>
    /// A sprite can be faded through its own colour or its material's, so the two alphas are
    /// multiplied; a disabled one counts as 0.
    /// </summary>
    private static float Opacity(SpriteRenderer crate) =>
        crate.Enabled ? MathF.Round(crate.Color.A * crate.Material.Color.A, 2) : 0;

    private static (string Opacities, string Sprite, bool IsLit, string? Clip, bool Fidgets, int Gifts) Look() => (
        string.Join(' ', Crates.Select(Sample<SpriteRenderer>).Select(Opacity)),
        Sample<SpriteRenderer>("Sprite and light").Sprite!.Name,
        Sample<Light2D>("Sprite and light").Enabled,
        Sample<SkeletonRenderer>("One clip").Skeleton.Current(0)?.Clip.Name,
        Sample<RandomSkeletonAnimator>("Random clips").Enabled,
        Scenes.FindAll<AnimationEventDestroyer>().Count);
}
