/*
 * Closes a question and reports the answer under the subclass's event stem, with the placement and
 * prompt type from Setup, which are null if it was not called.
 */
using Modules;

namespace Screens.Rating;

/// <summary>A yes-or-no question whose answer is reported. The back button says no.</summary>
public abstract class RatingQuestion(string eventStem) : AbstractScreen
{
    protected string? Placement { get; private set; }

    protected string? PromptType { get; private set; }

    public void Setup(string? placement, string? promptType) => (Placement, PromptType) = (placement, promptType);

    public virtual void SelectYesButton() => Answer("YES");

    public virtual void SelectNoButton() => Answer("NO");

    /// <summary>
    /// Goes through the virtual method, so whatever a subclass adds to no happens on back too.
    /// </summary>
    public override void Cancel() => SelectNoButton();

    /// <summary>
    /// The stem "ZKW.RATING.PROMPT" with "NO" is reported as "ZKW.RATING.PROMPT.NO".
    /// </summary>
    private void Answer(string answer)
    {
        Close();
        AnalyticsModule.Current?.ReportEvent(
            $"{eventStem}.{answer}", new() { ["placement"] = Placement, ["promptType"] = PromptType });
    }
}
