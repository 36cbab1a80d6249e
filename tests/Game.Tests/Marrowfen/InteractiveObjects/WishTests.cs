/*
 * Checks story objects that ask for something or can be carried: the thirsty tree's request
 * bubbles, a wing that several villagers reach for, and the gift at the shrine. The cases drive
 * the island's real content through behaviours, wants and tech levels, then read the scene
 * objects, since the outcome depends on several components working together.
 */
using Content.Crafting;
using Content.Islands.Main;
using Content.Islands.Main.Story;
using Content.Puzzles;
using Engine.Graphics;
using Marrowfen.Behaviours.World;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class WishTests : ObjectTest
{
    [Fact]
    public void TheTreeShowsThePailThatIsInTheStashAndThenEachDaysThirst()
    {
        var tree = ThirstyTree.Tree;
        var requests = Part<InteractibleWithCraftingResource>(tree);
        // Lets two seconds pass before counting, so the bubbles can follow the last change; only
        // those with an enabled renderer count as shown.
        int Bubbles()
        {
            Game.RunFor(2);
            return tree.Definition.Placed!.Owner.GetAllInChildren<Wiggle>()
                .Count(bubble => bubble.Owner.Require<Renderer>().Enabled);
        }

        Assert.Equal(0, Bubbles());
        Perform(steps => steps.Do(new ModifyCraftingItemCountAction { CraftingResource = Items.Pail }));
        Assert.Equal(1, Bubbles());
        // Once the tree is waiting on a pail, the request for it must disappear.
        requests.SetCraftingWaitingOn(Items.Pail.Id, 1);
        Assert.Equal(0, Bubbles());

        Perform(steps => steps.Do(tree.WantNamed("Pail").Advance(tree)));
        Assert.Equal(0, Bubbles());
        // With the pail want advanced, the tree stays silent until the spring's boulder is dealt
        // with too; then it shows its thirst.
        Perform(steps => steps.Do(SweetWater.Spring.WantNamed("Boulder").Advance(SweetWater.Spring)));
        Assert.Equal(1, Bubbles());
        // Uses up the day's attempt, so the bubble goes until the skip below has passed into the
        // next day.
        Part<ActionFrequencyLimiter>(tree).AttemptAction();
        Assert.Equal(0, Bubbles());
        SkipToDayCycle(1.1);
        Assert.Equal(1, Bubbles());
    }

    [Fact]
    public void OfTwoWhoReachForOneLoadTheSlowerIsOnlyPuzzledAndTheViewFollowsTheBearer()
    {
        var wing = BrokenKestrel.Wings[0];
        foreach (var villager in Game.Peeps)
        {
            villager.Skills.SetSkill(Skills.Type.Gathering, Rank.Trainee);
            Send(villager, wing);
        }

        wing.Definition.Placed!.Selectable!.Select();
        // Waits for the slower villager's puzzled thought, which shows that somebody else took the
        // load first.
        Game.RunUntil(() => Game.Peeps.Any(villager => villager.ObserveString?.Contains("walked off") == true), seconds: 15);
        Game.RunFor(4);
        // Single also proves that exactly one villager ended up with a load.
        var bearer = Game.Peeps.Single(villager => villager.ObjectCarryController.Carried is not null);
        var view = Game.Village.VillageCamera.CameraPosition.XY();
        Assert.InRange(Vector2.Distance(view, bearer.Owner.PositionXY), 0, 400);
        // The lost race must not spoil the task: the bearer still has to bring the wing to where
        // its want is satisfied.
        Game.RunUntil(wing.IsSatisfied.Evaluate, seconds: 180);
    }

    [Fact]
    public void TheGiftAtTheShrineFollowsTheTribesSpirituality()
    {
        var gift = MainObjects.Shrine.Definition.Placed!.Owner.FindChild("Gift")!.Require<SpriteRenderer>();
        SetTech(VillageTechResearch.Type.Spirituality, 2);
        Assert.Equal("items/incense", gift.Sprite!.Name);
    }
}
