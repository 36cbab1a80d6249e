/*
 * Checks how a group of stages switches which child is shown when it has a crossfade transition.
 * CrossfadingGroup builds three stages, with or without sprites, and the first is the one shown at
 * the start. The tests then activate a stage or an outside object, and read two separate things:
 * Shown tells which stages are active, AlphaOf how opaque one is. A stage can be active and still
 * fully clear, so both are needed.
 */
using Engine.Graphics;
using Marrowfen.Effects;

namespace Game.Tests.Marrowfen.Effects;

public sealed class ObjectGroupTests : StageTest
{
    /// <summary>
    /// Works only on an object with a renderer, so not on the stages of a group built with pictured
    /// false.
    /// </summary>
    private static float AlphaOf(SceneObject stage) => stage.Require<Renderer>().Material.Color.A;

    private static ObjectGroup CrossfadingGroup(bool pictured) =>
        Scenes.Spawn(new SceneObject("Group")
            .WithChildren(Enumerable.Range(0, 3)
                .Select(_ => pictured ? new SceneObject("Stage").With(new SpriteRenderer()) : new SceneObject("Stage")))
            .With(new ObjectGroup(), new CrossfadeObjectGroupTransition()))
            .Require<ObjectGroup>();

    /// <summary>A mark for each stage: "#" when shown, "-" when not.</summary>
    private static string Shown(ObjectGroup group) =>
        string.Concat(group.Owner.Children.Select(child => child.IsActive ? '#' : '-'));

    [Fact]
    public void AGroupWithoutPicturesSwitchesAtOnceThoughItCrossfades()
    {
        var group = CrossfadingGroup(pictured: false);
        Game.Step();

        // No step follows, so the switch must be complete when the call returns: with no renderer
        // there is nothing to fade.
        group.ActivateChild(2);

        Assert.Equal("--#", Shown(group));
    }

    [Fact]
    public void TheOnlyShownStageAskedForAgainIsNotFadedAndAFadedOutOneStaysClearUntilFadedIn()
    {
        var group = CrossfadingGroup(pictured: true);
        var first = group.Owner.Children[0];
        Game.Step();

        group.ActivateChild(0);
        Game.Step();
        Assert.Equal(1, AlphaOf(first));

        group.ActivateChild(1);
        // Long enough for the fade to end; the stage left behind is then hidden and keeps its
        // alpha of 0.
        Game.RunFor(1.5);
        Assert.Equal(("-#-", 0f), (Shown(group), AlphaOf(first)));

        // With no stage shown there is nothing to fade from, so the stage comes back as clear as it left.
        group.SetActiveChild(null);
        group.ActivateChild(0);
        Assert.Equal(("#--", 0f), (Shown(group), AlphaOf(first)));
        Game.RunFor(1.5);
        Assert.Equal(("#--", 0f), (Shown(group), AlphaOf(first)));
    }

    [Fact]
    public void AnOutsiderIsFadedInOverTheShownStageAndLeavesNoStageShown()
    {
        var group = CrossfadingGroup(pictured: true);
        var outsider = Scenes.Spawn(new SceneObject("Outsider").With(new SpriteRenderer()));
        Game.Step();

        group.ActivateChild(outsider);
        Game.RunFor(0.5);
        Assert.Equal("#--", Shown(group));
        // Half a second in, the fade is still under way, and the old stage stays active beneath it
        // until the end.
        Assert.InRange(AlphaOf(outsider), 0.05f, 0.95f);

        Game.RunFor(1);
        Assert.Equal(("---", 1f), (Shown(group), AlphaOf(outsider)));
    }
}
