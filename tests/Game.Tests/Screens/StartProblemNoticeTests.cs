/*
 * Starts the game on data or settings that its services cannot open, and checks that an alert says
 * why, names the place and leaves by its Close button. Harm spoils the options before the game
 * opens its services with them, and the problem the game reports must match the words shown.
 */
using Screens;
using Services;

namespace Game.Tests.Screens;

public class StartProblemNoticeTests
{
    [Theory]
    [InlineData("damaged", StartProblem.SaveDamaged, "is damaged or cannot be opened")]
    [InlineData("in use", StartProblem.FolderInUse, "Another Marrowfen is already watching over this tribe")]
    [InlineData("title", StartProblem.BadTitleId, "\"no such title!\" does not")]
    public void APlayerWhoseDataCannotBeOpenedIsToldWhyInTheWindow(string harm, StartProblem problem, string words)
    {
        ServiceSet? holder = null;
        using var game = new Playtest(new() { Services = options => Harm(options, harm, ref holder) });
        try
        {
            game.WaitForScreen<GenericAlert>();
            Assert.Equal(problem, game.StartProblem?.Problem);
            Assert.True(game.Shows(words), string.Join(" | ", game.Texts()));
            Assert.True(game.Shows(game.StartProblem!.Place));
            Assert.Empty(game.TextFaults());

            game.Click("Close");
            Assert.True(game.HasDismissedStartProblem);
        }
        finally
        {
            holder?.Dispose();
        }
    }

    /// <summary>
    /// For "in use" a second ServiceSet is opened on the same options and handed back through
    /// holder. It must stay open while the game starts, so the test disposes of it only at the end.
    /// </summary>
    private static ServiceOptions Harm(ServiceOptions options, string harm, ref ServiceSet? holder)
    {
        switch (harm)
        {
            case "damaged":
                File.WriteAllText(Path.Combine(options.DataFolder, "backend.db"), "Low tide, high hopes.");
                return options;
            case "in use":
                holder = ServiceSet.Open(options);
                return options;
            default:
                return options with { TitleId = "no such title!" };
        }
    }
}
