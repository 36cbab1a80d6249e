/*
 * Plays the puzzle grid, its HUD badge and the claiming of a reward in a running village, and
 * checks what the player sees against the state of the puzzles. The constructor disables the
 * island's own puzzles first, so badge counts, page numbers and cell lists rest on what a test
 * puts in through Add. Puzzles are then solved by Finish or the developer's cheats, the grid is
 * opened from the HUD, and Claim presses through the reward. Delays and failures of the payment
 * are set on the game's services before the claim that is to meet them.
 */
using Engine.Text;
using Marrowfen;
using Marrowfen.Puzzles;
using Marrowfen.UI;
using Orvane.Data;
using Screens;
using Screens.Puzzles;

namespace Game.Tests.Marrowfen.Features;

public sealed class PuzzleScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no puzzle, balance or fault
    /// carries over from one to the next.
    /// </summary>
    private readonly Playtest _game = new Playtest().StartVillage();

    // The island's own puzzles make way for those that a test adds.
    public PuzzleScreenTests() => Scenes.FindAll<PuzzleObject>().ForEach(puzzle => puzzle.Enabled = false);

    /// <summary>
    /// A missing badge and one whose holder is inactive both read as "", so a test can compare text
    /// without asking first whether the badge is shown.
    /// </summary>
    private static string Badge =>
        Scenes.FindAll<PuzzlesButton>().Single().Badge is { Holder.IsActive: true } badge ? badge.Text.Text : "";

    private static List<string> Cells => Scenes.FindAll<PuzzleHolder>().ConvertAll(holder => holder.PuzzleObject.ID);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARewardIsAnnouncedOnlyOncePaidAndStaysCollectableAfterAFailure()
    {
        var puzzle = Add(1, new LogicStatement { Data = new BoolData() });
        _game.SetVovevodur(0);
        puzzle.CheatComplete();
        _game.WaitForScreen<PuzzleCompleteScreen>();
        _game.Click("Continue");
        Assert.Equal("1", Badge);
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        _game.Click("HUD_Puzzles");
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(2);
        _game.Services.Faults.Fail(Playtest.Payment, times: 1);

        Claim();
        // Claim runs about a second and a half of play, less than the two seconds of latency, so
        // the reward must not show yet.
        Assert.False(_game.Shows("7x"));
        _game.RunUntil(() => _game.Shows("Something went wrong"));
        _game.Click("Ok");
        Assert.Equal((0, false), (_game.Vovevodur, puzzle.IsAwarded()));

        Claim();
        // The claim just made is still unanswered here, so a second award is turned down; the 7
        // below is one reward, not two.
        Assert.False(puzzle.Award(null));
        _game.RunUntil(() => _game.Shows("7x"));
        _game.RunFor(1);
        _game.Click("Continue");
        _game.WaitForScreen<PuzzleScreen>();
        _game.RunFor(5);
        Assert.Equal((7, "", false), (_game.Vovevodur, Badge, _game.CanClick("Puzzle_Collect")));
    }

    [Fact]
    public void SixPuzzlesStandThreeToARowAndCanStillBeCollected()
    {
        var puzzles = Enumerable.Range(1, 6)
            .Select(number => Add(number, new LogicStatement { Data = new BoolData() })).ToList();
        puzzles[^1].Finish();
        _game.RunFor(3);
        ScreenManager.CloseAll();
        _game.Click("HUD_Puzzles");
        _game.RunFor(1);

        // Holders are grouped by the height of their centres, rounded so that tiny float
        // differences do not split a row.
        var rows = Scenes.FindAll<PuzzleHolder>().CountBy(holder => MathF.Round(Playtest.CenterOf(holder.Owner).Y));
        Assert.Equal([3, 3], rows.Select(row => row.Value));
        Claim();
        _game.RunUntil(puzzles[^1].IsAwarded);
    }

    [Fact]
    public void TheGridOpensOnTheFirstUnsolvedPuzzleAndItsPagesWrap()
    {
        var puzzles = Enumerable.Range(1, 13)
            .Select(number => Add(number, new LogicStatement { Data = new BoolData() })).ToList();
        // With twelve cells to a page, twelve solved puzzles fill page 0 and P13 stands alone on
        // page 1, where the grid opens.
        puzzles.Take(12).ToList().ForEach(puzzle => puzzle.Finish());

        _game.Click("HUD_Puzzles");
        _game.WaitForScreen<PuzzleScreen>();
        Assert.Equal(["P13"], Cells);
        Assert.False(_game.CanClick("CheatComplete"));
        Assert.Equal(["Puzzle Done: 12, page: 1", "End Setup, currentPge: 1"], PageLines());

        // Page 1 is the last, so the next one is page 0 again, with P1 to P12.
        _game.Click("NextPage");
        _game.Step(2);
        Assert.Equal(puzzles.Take(12).Select(puzzle => puzzle.ID), Cells);
        Assert.Equal("HandleToggleUpdated", PageLines()[^1]);
    }

    [Fact]
    public void ADeveloperCompletesStepsInOrderWhateverTheyAskFor()
    {
        LogicStatement Seen(string name) => new() { ObjectName = name, Question = PuzzleQuestion.Discovered };
        var puzzle = Add(
            1,
            new() { Data = new IntData(), Comparison = ComparisonType.GT, IntegerValue = 3 },
            new() { Data = new IntData(), Comparison = ComparisonType.LT },
            new() { Data = new StringData { Value = "a" }, Comparison = ComparisonType.NE, TextValue = "a" },
            Seen("clay_resource") with { Question = PuzzleQuestion.Count, Comparison = ComparisonType.GE, IntegerValue = 5 },
            Seen("rope_resource"),
            Seen("Shells_conch_collection"),
            Seen("Rung_trigger"));

        // The count is checked before each cheat, so a cheat that completed no step, or two at
        // once, fails at the next pass.
        for (var done = 0; done < puzzle.GetStepCount(); done++)
        {
            Assert.Equal(done, puzzle.GetStepsCompleted());
            puzzle.CheatCompleteNextStep();
        }

        Assert.Equal(1, puzzle.GetProgress());
    }

    [Theory]
    [InlineData(ComparisonType.NE)]
    [InlineData(ComparisonType.LT)]
    public void ADeveloperIsToldThatAReadOnlyTextRefusesItsStepsValueEvenWhenItWouldNotChange(ComparisonType comparison)
    {
        // With NE, "old" already differs from "new" and the step holds before the cheat, yet the
        // refusal is expected all the same.
        var motto = new StringData { Name = "Motto", Value = "old", Flags = DataFlags.ReadOnly };
        var puzzle = Add(1, new LogicStatement { Data = motto, Comparison = comparison, TextValue = "new" });

        puzzle.CheatComplete();

        _game.ExpectError("Cannot set value on read-only data: Motto");
        Assert.Equal("old", motto.Value);
    }

    /// <summary>
    /// Markup is stripped before matching, and log order is kept, so callers can compare sequences
    /// or take the last line.
    /// </summary>
    private List<string> PageLines() =>
        [.. _game.Logged.Select(entry => RichText.Strip(entry.Text))
            .Where(line => line.StartsWith("Puzzle Done") || line.StartsWith("End Setup") || line == "HandleToggleUpdated")];

    /// <summary>
    /// Each statement becomes a step of its own with a single condition, so seven statements make
    /// seven steps. The reward of 7 is what the tests look for as "7x".
    /// </summary>
    private PuzzleObject Add(int number, params LogicStatement[] steps) => _game.Village.Owner.Add(new PuzzleObject
    {
        Definition = new()
        {
            ID = $"P{number}",
            PuzzleNumber = number,
            DisplayName = "Riddle",
            VovevodurReward = 7,
            Steps = [.. steps.Select(statement => new PuzzleDefinition.Step { AndConditions = [statement] })],
        },
    });

    // With impatient clicks.
    private void Claim()
    {
        _game.Click("Puzzle_Collect");
        _game.WaitForScreen<PuzzleRewardScreen>();
        _game.RunFor(0.5);
        _game.Click("Continue");
        _game.Click("Continue");
        _game.RunFor(1);
    }
}
