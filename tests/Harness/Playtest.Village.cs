using Content.Guide;
using Content.Islands.Main;
using Engine.Films;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Simulator;
using Marrowfen.Villages;
using Screens;
using Screens.NewVillage;
using Screens.SceneLoading;

namespace Harness;

// Short cuts into a village, for tests that are about what happens there.
public sealed partial class Playtest
{
    private const int FounderAge = 20;

    public Village Village => Village.Current;

    /// <summary>Alive and dead, in the order they arrived.</summary>
    public IReadOnlyList<Peep> Peeps => Village.Peeps.GetPeeps();

    /// <summary>A new game on the main island, with unskilled founders aged 20: a woman, a man, a woman and so on.</summary>
    /// <param name="founders">Fewer than two do not count as a tribe, so the next launch asks for founders again.</param>
    /// <param name="clearStorm">Lights the first fire without its cinematic, so that it is noon and world time runs.</param>
    /// <param name="guided">Keeps the guide, whose cards otherwise count as seen and whose steps as done.</param>
    public Playtest StartVillage(int founders = 4, bool clearStorm = true, bool guided = false)
    {
        ToMainMenu();
        foreach (var card in guided ? [] : GuideCards.All)
        {
            Player.Instance.Tutorials.MarkSeen(card);
        }

        EnterVillage();
        foreach (var milestone in guided ? [] : Milestones.All)
        {
            milestone.Flag.Value = true;
        }

        ScreenManager.CloseScreensByType<NewVillageScreen>();
        PutOffIslandEvents();
        for (var i = 0; i < founders; i++)
        {
            AddPeep(i % 2 == 0 ? Gender.Female : Gender.Male);
        }

        if (clearStorm)
        {
            ClearStorm();
        }

        Village.UpdateGameState(false, false);
        Step(4);
        return this;
    }

    /// <summary>
    /// Goes from the launch through the menu into the saved village. Returns what was caught up, if anything was.
    /// </summary>
    public SimulatorSummary? EnterVillage()
    {
        ToMainMenu();
        Click("Play");
        return WaitForVillage();
    }

    /// <summary>Sits through a change of scene, skipping any film. Returns what was caught up, if anything was.</summary>
    public SimulatorSummary? WaitForVillage()
    {
        var previous = Village.Instance;
        while (!TryRunUntil(() => Village.Instance is { } village && village != previous, seconds: 0.5))
        {
            if (FilmPlayer.IsPlaying)
            {
                PressEscape();
            }
            else if (!SceneLoader.IsChangingScene)
            {
                throw Failure("No village is being loaded.");
            }
        }

        // It shares the closure below, which the new village keeps.
        previous = null;
        SimulatorSummary? caughtUp = null;
        Village.OnSimulated += summary => caughtUp ??= summary;
        RunUntil(() => !SceneLoader.IsChangingScene);
        return caughtUp;
    }

    /// <summary>Closes the game, stays away, and plays on. The summary of a long absence is left open.</summary>
    public SimulatorSummary? ComeBack(TimeSpan after = default)
    {
        Relaunch(after);
        return EnterVillage();
    }

    public Peep AddPeep(Gender gender, int age = FounderAge) => Village.PeepMaker.CreatePeep(Village, gender, age);

    public int Stock(VillageResourceType type) => Village.ResourceManager.GetResource(type)!.Amount;

    public void SetStock(VillageResourceType type, int amount) =>
        Village.ResourceManager.GetResource(type)!.ModifyAmount(amount - Stock(type));

    /// <summary>Completes a building site at no cost. Its graph follows within a few frames.</summary>
    public void FinishBuilding(string objectId)
    {
        var site = Village.Objects.GetObject(objectId)?.Owner.Get<Repairable>()
            ?? throw Failure($"There is no building site \"{objectId}\".");
        if (site.Step < site.TotalSteps)
        {
            // The last step is a real one, because it is what makes room in a hut.
            site.ResourcesSpentVariable?.Value = true;
            site.StepVariable!.Value = site.TotalSteps - 1;
            site.Repair();
        }
    }

    public Vector2 ScreenPointOf(Vector3 worldPoint) => Village.VillageCamera.Camera.WorldToScreen(worldPoint);

    /// <summary>Keeps the open village's island events from ever interrupting, also after a relaunch.</summary>
    public void PutOffIslandEvents() => Village.StatisticsManager.SetIslandEventTime(1e18);

    private void ClearStorm()
    {
        MainObjects.WeatherUnlocked.Value = true;
        FinishBuilding("FirePit");

        // Finished here rather than by the next check, so that its popup does not cover what a test is about.
        Village.PuzzleManager[0].Finish();
    }
}
