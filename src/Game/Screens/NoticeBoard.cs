using Services;

namespace Screens;

/// <summary>
/// An alert with one button that is all a launch shows: why the player's data could not be opened, or what closing has
/// cost them. A player who started the game from a launcher has no terminal to read.
/// </summary>
public sealed class NoticeBoard : Component
{
    public required PartingNotice Words { get; init; }

    /// <summary>Called when the player has read it and pressed the button.</summary>
    public required Action OnDismissed { get; init; }

    public static PartingNotice WordsFor(ServiceStartException problem) => new(
        "StartProblem_Title".Localize(), $"StartProblem_{problem.Problem}".Localize(problem.Place), "StartProblem_Close".Localize());

    protected override void OnStart() => GenericAlert.DisplayCustom(
        Words.Title, Words.Message, [Words.Button], [GenericAlert.ButtonColor.Purple], _ => OnDismissed());
}
