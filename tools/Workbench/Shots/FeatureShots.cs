/*
 * Plays through village features by script and photographs the screens they open. A shot starts a
 * village, forces the state it wants through cheats or direct edits, then clicks by name as a
 * player would. The local Snap lets the game run before a picture, so that screens have time to
 * settle. Steps within a shot depend on one another: a click presumes that the screen opened
 * before it is showing.
 */
using Content.Crafting;
using Content.Islands.Main;
using Harness;
using Marrowfen.Cracks;
using Marrowfen.Features;
using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Screens;
using Screens.Collections;
using Screens.Crafting;
using Screens.Puzzles;
using Screens.ReviveVillage;
using Screens.ServiceSheets;

namespace Workbench.Shots;

public static class FeatureShots
{
    [Shot("crafting")]
    public static void Crafting(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.SetVovevodur(40);
        // Items at index 5, 11 and so on are passed over and keep the count the new village gave
        // them.
        foreach (var (index, item) in game.Crafting.StashItems.Index().Where(each => each.Index % 6 != 5))
        {
            // The conditional operator binds last, and && before ||. Index 2 or 7 adds 0 through
            // the first test, an even index adds 0 if the item comes from crafting, and any other
            // adds 3 + index, so index 3 adds 6.
            item.ModifyCount(index % 5 == 2 || item.IsAcquiredByCrafting && index % 2 == 0 ? 0 : 3 + index);
        }

        game.Crafting.Launch();
        ClickAll(game, "Bowl1");
        Snap(studio, game, "stash");
        ClickAll(game, Items.Vine.Id, Items.Vine.Id, "Crafting_Unlock");
        Snap(studio, game, "unlock");
        ClickAll(game, "AP_Yes", "Action");
        Snap(studio, game, "offer");
        game.Click("Crafting_Wheel_Watch");
        game.WaitForScreen<AdSheet>();
        ClickAll(game, "Ad_Continue", "Crafting_Wheel_Spin");
        // The waits add up: the first picture comes 2 seconds after the spin, the second 8.
        Snap(studio, game, "wheel", after: 2);
        Snap(studio, game, "wheel-won", after: 6);
        ClickAll(game, "Reward_Collect", Items.Clay.Id, Items.Bamboo.Id, "NextPage", "NextPage", "NextPage");
        Snap(studio, game, "recipes");
        game.RunFor(60);
        game.Click("Action");
        Snap(studio, game, "made");
    }

    [Shot("errands")]
    public static void Errands(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        CraftingCheats.RepairCraftingHut();
        game.RunFor(12);
        ScreenManager.CloseAll();
        game.RunFor(1);
        game.DragOnto(game.Peeps[0], "CraftingHut");
        Snap(studio, game, "none");
        game.Click("Close");
        game.RunFor(1);

        // Stocks four items before the second visit, so that Smoker is there to be clicked.
        Array.ForEach([Items.Smoker, Items.Tea, Items.Pickle, Items.Pail], item => game.Crafting.ModifyStashItem(item.Id, 2));
        // In a window the screen is built on a worker in real time, which a game second on the fake clock may not cover.
        game.DragOnto(game.Peeps[1], "CraftingHut");
        game.WaitForScreen<UseCraftingResourceScreen>();
        Snap(studio, game, "wanted");
        game.Click(Items.Smoker.Id);

        var patch = Scenes.FindAll<Regenerative>()[0];
        patch.StartRegenerating();
        game.Village.SelectionManager.SetSelected(patch.InteractiveObject);
        Snap(studio, game, "regrowth", after: 2);
    }

    [Shot("puzzle-screens")]
    public static void Puzzles(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.Village.PuzzleManager[1].CheatComplete();
        game.WaitForScreen<PuzzleCompleteScreen>();
        Snap(studio, game, "solved");
        game.RunFor(10);
        ScreenManager.CloseAll();
        // One finished step of another puzzle gives the grid something to collect, which the
        // Puzzle_Collect click below needs.
        game.Village.PuzzleManager[2].CheatCompleteNextStep();
        game.Click("HUD_Puzzles");
        game.WaitForScreen<PuzzleScreen>();
        Snap(studio, game, "grid");
        game.Click("Puzzle_Collect");
        game.WaitForScreen<PuzzleRewardScreen>();
        Snap(studio, game, "claim");
        game.Click("Continue");
        Snap(studio, game, "reward", after: 2);
        game.Click("Continue");
        game.WaitForScreen<PuzzleScreen>();
        Snap(studio, game, "collected");
    }

    [Shot("finds")]
    public static void Finds(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        var (crack, collections) = (MainFinds.All.Cracks[1], game.Village.Features.Find<CollectionFeature>()!);
        game.RunFor(8);
        // Moves both stored times back by the crack's own recharge time, so that the wait need not
        // be played through. The data has to exist by now, as a null would throw.
        game.Village.CrackManager.GetCrackData(crack.ID)!.LastShown -= crack.Rules.RechargeTime;
        game.Village.CrackManager.GetCrackData(crack.ID)!.LastClosed -= crack.Rules.RechargeTime;
        Snap(studio, game, "crack", after: 5);
        CrackRewardPoolRepo.Instance!.ToggleCollectionRewardOnly();
        game.DragOnto(game.Peeps[0], crack.ID);
        // The villager's trip and work take no fixed time, so this waits for the button itself.
        game.RunUntil(() => game.CanClick("CrackFind"));
        Snap(studio, game, "toast", after: 2);
        game.Click("CrackFind");
        Snap(studio, game, "toast-open", after: 2);
        game.Click("HUD_Powers");
        Snap(studio, game, "toast-powers", after: 2);
        game.PressEscape();
        game.RunFor(1);

        foreach (var piece in MainFinds.Shells.Items.Take(6).Concat(MainFinds.Relics.Items.Take(7)))
        {
            collections.SetCollected(piece.Page, piece.Id, true);
        }

        game.Click("HUD_Collections");
        Snap(studio, game, "shells");
        ClickAll(game, "NextPage", "medallion");
        Snap(studio, game, "relics");
        game.Click("Close");
        new ScreenReference<CollectionScreenComingSoon>().Open().Forget();
        Snap(studio, game, "under-snow");
    }

    [Shot("crypt")]
    public static void Crypt(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        // The index picks sex and skill as well as going with the age: index 0 is a woman of 71
        // with skill type 2 at 60, index 1 a man of 9 with type 3.
        foreach (var (index, age) in ((int[])[71, 9, 34, 66, 25]).Index())
        {
            var villager = game.AddPeep(index % 2 == 0 ? Gender.Female : Gender.Male, age);
            villager.Skills.SetSkill((Skills.Type)(index + 2), 60);
            villager.Skills.SetPreferredSkill(Skills.Type.Research);
            game.Kill(villager, intoCrypt: true);
        }

        game.Village.Features.Find<CryptFeature>()!.Launch();
        Snap(studio, game, "stones");
        game.Click(game.Peeps[4].Owner.Name);
        Snap(studio, game, "memory");
        game.PressEscape();
        // With nobody left alive the game brings up the revive screen, which the next line waits
        // for.
        game.Village.Peeps.GetAlivePeeps().ForEach(villager => game.Kill(villager));
        game.WaitForScreen<ReviveVillageScreen>();
        Snap(studio, game, "revive");
    }

    private static void ClickAll(Playtest game, params string[] names) => Array.ForEach(names, game.Click);

    /// <summary>
    /// Runs the game for the given seconds before the picture, so the time counts from the last
    /// action.
    /// </summary>
    private static void Snap(Studio studio, Playtest game, string name, double after = 1)
    {
        game.RunFor(after);
        studio.Snap(name);
    }
}
