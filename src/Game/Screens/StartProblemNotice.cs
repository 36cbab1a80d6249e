using Services;

namespace Screens;

/// <summary>
/// All that a launch shows when the player's data could not be opened: what is wrong, in the game's own words, and a way
/// to close. A player who started the game from a launcher has no terminal to read.
/// </summary>
public sealed class StartProblemNotice : Component
{
    public const string TitleTerm = "StartProblem_Title";
    public const string CloseTerm = "StartProblem_Close";

    public required StartProblem Problem { get; init; }

    /// <summary>The file, folder or value at fault, which the words name.</summary>
    public required string Place { get; init; }

    /// <summary>Called when the player has read it and pressed the button.</summary>
    public required Action OnDismissed { get; init; }

    public static string MessageTerm(StartProblem problem) => $"StartProblem_{problem}";

    protected override void OnStart() => GenericAlert.DisplayCustom(
        TitleTerm.Localize(),
        MessageTerm(Problem).Localize(Place),
        [CloseTerm.Localize()],
        [GenericAlert.ButtonColor.Purple],
        _ => OnDismissed());
}
