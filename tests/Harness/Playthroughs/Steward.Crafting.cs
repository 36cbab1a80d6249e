using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Tech;
using Screens;
using Screens.Crafting;

namespace Harness.Playthroughs;

// Getting things into the stash and out of it, with the one free station.
public sealed partial class Steward
{
    private const string Hut = "CraftingHut";

    /// <summary>The screen that the steward has opened itself: trouble on any other is only an interruption.</summary>
    private AbstractScreen? _ownScreen;

    private Station Bench => game.Village.Features.Find<CraftingFeature>()!.GetStation(0)!;

    /// <summary>Gathers or crafts, all the way from the raw materials, until the stash holds so many.</summary>
    public void Obtain(string itemId, int count = 1) => Until($"obtain {itemId}", () => Stash(itemId).Count >= count, () =>
    {
        if (Stash(itemId).ComboDefinition is { } recipe)
        {
            Craft(recipe);
        }
        else
        {
            Gather(itemId);
        }
    });

    /// <summary>Sends an item from the hut to whatever asks for it first.</summary>
    public void Deliver(string itemId, Func<bool> until) => Until($"deliver {itemId}", until, () =>
    {
        Obtain(itemId);
        ClearTheView();
        if (Anyone() is not { } bearer)
        {
            StayAway(UsualAbsence);
            return;
        }

        Drop(bearer, Hut);
        if (IsAskedForErrand())
        {
            _ownScreen = game.WaitForScreen<UseCraftingResourceScreen>();
            game.Click(itemId);
            Watch(bearer, until);
        }
    });

    /// <summary>
    /// Gives the villager two seconds to ask, and then a screen that is on its way the time to come. In a window that draws
    /// nothing between pictures, a screen waits its longest for its art, which at the longest step is some three seconds.
    /// </summary>
    private bool IsAskedForErrand() => game.TryRunUntil(() => game.TopScreen is UseCraftingResourceScreen, seconds: 2)
        || (game.TryRunUntil(() => !ScreenManager.AnyScreensOpening, seconds: 10) && game.TopScreen is UseCraftingResourceScreen);

    private StashItem Stash(string itemId) => game.Village.Features.Find<CraftingFeature>()!.GetStashItem(itemId)!;

    private void Gather(string itemId)
    {
        var id = $"{char.ToUpperInvariant(itemId[0])}{itemId[1..]}Patch";
        var patch = game.Village.Objects.GetObject(id)?.Owner.Get<Regenerative>()
            ?? throw game.Failure($"No {itemId} grows here.");
        if (patch.IsRegenerating())
        {
            Wait(TimeSpan.FromSeconds(patch.CalculateRemainingRegenDuration() + 2));
            return;
        }

        var before = Stash(itemId).Count;
        Send(Anyone, id, until: () => Stash(itemId).Count > before);
    }

    private void Craft(CraftingComboDefinition recipe)
    {
        var (first, second) = (recipe.Item1.Id, recipe.Item2.Id);
        if (Bench.State == CraftingStationState.Ready)
        {
            Learn(VillageTechResearch.Type.Crafting, recipe.Level);

            // Making the one may use up the other.
            while (Missing().CountBy(id => id).FirstOrDefault(need => Stash(need.Key).Count < need.Value)
                is ({ } scarce, var count))
            {
                Obtain(scarce, count);
            }

            OpenHut();
            Missing().ForEach(PutInBowl);
            game.Click("Action");
        }

        Wait(TimeSpan.FromSeconds(Bench.GetRealWorldSecondsRemaining() + 1));
        if (Bench.IsCollectable())
        {
            OpenHut();
            game.Click("Action");
            game.RunFor(1);
        }

        // A try that was interrupted may have left the first in its bowl.
        List<string> Missing() => [.. new[] { first, second }.Where((_, slot) => Bench.GetItem(slot) == "")];
    }

    private void OpenHut()
    {
        ClearTheView();
        game.ClickOn(Hut);
        _ownScreen = game.WaitForScreen<CraftingScreen>();
    }

    private void PutInBowl(string itemId)
    {
        foreach (var turn in new[] { "NextPage", "PreviousPage" })
        {
            while (!game.CanClick(itemId) && game.CanClick(turn))
            {
                game.Click(turn);
                game.Step(2);
            }
        }

        game.Click(itemId);
    }
}
