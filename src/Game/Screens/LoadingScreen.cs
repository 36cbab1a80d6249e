using Engine.UI;
using Screens.Kit;

namespace Screens;

public sealed class LoadingScreen : AbstractScreen
{
    public required Label LoadingProgress { get; init; }

    public required Label UserIdDisplay { get; init; }

    public required Label LoadingTipText { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    /// <summary>The tip is that of the step just finished; a step without one empties the line.</summary>
    public void SetData(float percent, string step, string tip) =>
        (ProgressBar.Percent, LoadingProgress.Text, LoadingTipText.Text) = (percent, step, tip);

    public void SetUserID(string? id) => UserIdDisplay.Text = GameInfoText.For(id);

    /// <summary>Nothing lies behind it, and the consent alert is shown only while it is up.</summary>
    public override void Cancel()
    {
    }

    protected override void OnCreate() => (ProgressBar.Percent, LoadingProgress.Text, UserIdDisplay.Text) = (0, "", "");
}
