using Engine.UI;
using Screens.Kit;

namespace Screens;

public sealed class LoadingScreen : AbstractScreen
{
    public required Label LoadingProgress { get; init; }

    public required Label UserIdDisplay { get; init; }

    public required Label LoadingTipText { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    /// <summary>An empty tip leaves the last one up, so that the line does not flicker between the steps that have one.</summary>
    public void SetData(float percent, string step, string tip) =>
        (ProgressBar.Percent, LoadingProgress.Text, LoadingTipText.Text) =
            (percent, step, tip.Length > 0 ? tip : LoadingTipText.Text);

    public void SetUserID(string? id) => UserIdDisplay.Text = GameInfoText.For(id);

    /// <summary>Nothing lies behind it, and the consent alert is shown only while it is up.</summary>
    public override void Cancel()
    {
    }

    protected override void OnCreate() => (ProgressBar.Percent, LoadingProgress.Text, UserIdDisplay.Text) = (0, "", "");
}
