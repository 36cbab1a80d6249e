/*
 * Checks the written content as a whole: the villages with what they place, the terms that the
 * code looks up and the texts in the CSV files. VillageCheck does the work for villages, and one
 * test feeds it deliberate mistakes to prove that it reports them. Problems are mostly gathered
 * before anything fails, so one run names as many as it can.
 */
using System.Text.RegularExpressions;
using Content.Behaviours;
using Content.Islands.Main;
using Content.Objects;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.GameWorld;
using States;

namespace Game.Tests.Content;

public sealed partial class ContentCheckTests
{
    [Fact]
    public void EveryVillageNamesOnlyWhatExistsCanBeWalkedAndSettles()
    {
        using var game = new Playtest().StartVillage();
        List<string> problems = [];
        var villages = GameWorldManager.Instance.VillageDefinitions;
        // Definitions whose scene is not in the catalog are passed over, as there is nothing to
        // load for them.
        foreach (var village in villages.Where(each => Assets.Catalog.HasScene(each.VillageSceneName)))
        {
            if (game.Village.Definition != village)
            {
                // The scene name is set before the switch, because the state takes the village to
                // load from it.
                VillageState.VillageSceneName = village.VillageSceneName;
                StateManager.SwitchStateTo<VillageState>();
                game.WaitForVillage();
            }

            problems.AddRange(new VillageCheck(game).Problems().Select(problem => $"{village.VillageId}: {problem}"));
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }

    [Fact]
    public void TheCheckNamesTheOwnerOfEachKindOfMistake()
    {
        using var game = new Playtest().StartVillage();
        // Never added to the village, so walking to it is a mistake that the check has to name.
        var ghost = new PlacedObject("Ghost") { At = default };
        var mime = new AnimationDefinition { Name = "Mime", AnimationProperties = new() { AnimationName = "mime" } };
        var flag = Variables.Flag("Folly", "Lit");
        var visit = Behaviour.ForVillager("Visit", steps => steps.WalkTo(ghost).Play(mime, 1).Sound("kazoo").Think("PickedBare"));
        // Saves the step that the first hut already saves, and uses a flag that nothing here sets.
        // Tick and Tock hand over to each other on an empty condition, which always holds, so the
        // graph never comes to rest.
        game.Village.Owner.AddChild(new PlacedObject("Folly")
        {
            At = new(-2400, -1080),
            Saves = [MainObjects.Huts[0].Step],
            States = graph => graph
                .State("Tick", state => state.Offer(visit).When(flag, "Nowhere").When(Is.All(), "Tock"))
                .State("Tock", state => state.When(Is.All(), "Tick")),
        }.Build());
        game.Step();

        var problems = string.Join('\n', new VillageCheck(game).Problems());

        Assert.All(
            [
                "Folly names the missing term 'Objects/Folly'", "Visit has nothing to name",
                "Visit names the missing sound 'kazoo'",
                "Mime names the clip 'mime'", "'Ghost' is named but not placed", "'VAR-Hut1-RepairStep' is saved by",
                "'VAR-Folly-Lit' is used", "Folly/StandPoints/StandPoint", "missing state 'Nowhere'", "Folly does not settle",
            ],
            expected => Assert.Contains(expected, problems));
    }

    [Fact]
    public void EveryTermThatTheCodeLooksUpIsWritten()
    {
        using var game = new Playtest().StartVillage();
        var terms = SourceTerms.All().ToList();

        // These two known terms show that the search finds something; with an empty list the last
        // check would pass without testing anything.
        Assert.Contains(("Infinite", "Farmable.cs"), terms);
        Assert.Contains(("Level_Untrained", "Skills.Titles.cs"), terms);
        Assert.DoesNotContain(terms, found => !Terms.Has(found.Term));
    }

    [Fact]
    public void NoTermIsWrittenTwiceAndEveryThoughtCanBeFormatted()
    {
        using var game = new Playtest();
        var rows = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "text"), "*.csv")
            .SelectMany(file => Csv.Rows(File.ReadAllText(file))).Where(row => row[0].Length > 0).ToList();

        Assert.Empty(rows.CountBy(row => row[0]).Where(term => term.Value > 1).Select(term => term.Key));
        // A row is a key and a text. A comma outside quotes splits the text and makes a third
        // cell.
        Assert.All(rows, row => Assert.True(row.Count() == 2, $"'{row[0]}' has a comma outside quotes"));
        var thoughts = rows.Where(row => row[0].StartsWith("Thoughts/")).Select(row => row[1]);
        // Two arguments are supplied, so {0} and {1} vanish, while {2} or a lone brace makes
        // Format throw. A doubled brace would leave one behind and fail the check.
        Assert.All(thoughts, text => Assert.DoesNotContain("{", string.Format(text, "", "")));

        // The currency is a common noun: a capital only where a text or a sentence begins.
        Assert.Empty(rows.Where(row => CapitalInsideASentence().IsMatch(row[1])).Select(row => $"{row[0]}: {row[1]}"));
    }

    /// <summary>
    /// Matches the capital only where neither the start of the text nor a closing ., ! or ?
    /// precedes it, blanks aside: "Ten Vovevodur" is found, "Done. Vovevodur" is not.
    /// </summary>
    [GeneratedRegex(@"(?<![.!?]\s*|^\s*)Vovevodur")]
    private static partial Regex CapitalInsideASentence();
}
