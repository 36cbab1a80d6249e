/*
 * Checks how village stocks and tech levels turn into pictures: the wood store's stage, the fill
 * level of a limited store, an object group driven by a resource, and a sprite chosen by level.
 * The cases set a value through Game or TechManager, let time pass so that the components can read
 * it, and then look at what is shown. FillLevel alone is called directly, through the nested
 * Gauge, and needs no running frames.
 */
using Content.Islands.Main;
using Engine.Graphics;
using Marrowfen.Effects;
using Marrowfen.Effects.Binders;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class ResourceBinderTests : ObjectTest
{
    [Fact]
    public void APileGrowsByAStageWithEveryStepBegun()
    {
        int StageAt(int amount)
        {
            Game.SetStock(VillageResourceType.Wood, amount);
            Game.RunFor(1);
            return StageOf(MainObjects.WoodStore);
        }

        var step = MainObjects.WoodStore.AmountPerStage;
        // The stage is the amount divided by the step, rounded up and held at 4: one log already
        // gives stage 1, a full step is still 1, and one more gives 2. The closing 0 shows that
        // the pile shrinks again.
        Assert.Equal([0, 1, 1, 2, 4, 0], new[] { 0, 1, step, step + 1, 999_999, 0 }.Select(StageAt));
    }

    [Fact]
    public void ALimitedStoreShowsTheNearestLevelAndAHalfGoesToTheEvenOne()
    {
        var jar = new VillageResource(new() { ResourceType = VillageResourceType.Food, MaxAmount = 8 });

        // Select is lazy, so each level is read before the next unit goes in. Five levels span 0
        // to 4: 1 of 8 gives 0.5 and so 0, 3 of 8 gives 1.5 and so 2, 5 of 8 gives 2.5 and so 2.
        var levels = Enumerable.Range(0, 8).Select(_ => jar.ModifyAmount(1)).Select(_ => Gauge.LevelOf(jar, levels: 5));

        Assert.Equal([0, 1, 2, 2, 2, 3, 4, 4], levels.ToList());
    }

    [Fact]
    public void AStepOfNothingIsIgnoredAndLeavesTheGroupAsItWas()
    {
        var group = new ObjectGroup();
        var gauge = Scenes.Spawn(new SceneObject("Gauge")
            .WithChildren(new SceneObject("Low"), new SceneObject("High"))
            .With(group, new UpdateObjectGroupFromResource
            {
                ObjectGroup = group,
                ResourceType = VillageResourceType.Wood,
                ResourceStep = 0,
            }));
        Game.RunFor(1);
        // Picked by hand after the binder has had time to run, so a binder that still wrote to the
        // group would undo it.
        group.ActivateChild(1);
        Game.RunFor(1);
        Game.SetStock(VillageResourceType.Wood, 100);
        Game.RunFor(1);

        Assert.Equal("High", Assert.Single(gauge.Children, child => child.IsActive).Name);
    }

    [Fact]
    public void ALevelSpriteFollowsTheLevelAndKeepsTheLastForEveryLevelAboveIt()
    {
        Sprite[] gifts = [.. new[] { "hibiscus", "coconut", "incense" }.Select(item => Sprite.Load("items/" + item))];
        var gift = new SpriteRenderer();
        Scenes.Spawn(new SceneObject("Gift").With(gift, new TechResearchLevelSpriteChanger
        {
            TechResearchType = VillageTechResearch.Type.Spirituality,
            SpriteRenderer = gift,
            LevelSprites = gifts,
        }));
        (int, int) ShownAt(int level)
        {
            var reached = TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, level);
            Game.Step();
            return (reached, Array.IndexOf(gifts, gift.Sprite));
        }

        Assert.Equal([(0, 0), (1, 1), (2, 2), (3, 2), (5, 2), (0, 0)], new[] { 0, 1, 2, 3, 5, 0 }.Select(ShownAt));
    }

    /// <summary>
    /// Inherits from ResourceBinder only to reach FillLevel; it is abstract because no instance is
    /// needed.
    /// </summary>
    private abstract class Gauge : ResourceBinder
    {
        public static int LevelOf(VillageResource resource, int levels) => FillLevel(resource, levels);
    }
}
