namespace Screens;

/// <summary>Says that this version may no longer be played.</summary>
public sealed class BlockedVersionScreen : AbstractScreen
{
    public required string SurveyUrl { get; init; }

    public void OnSurveyButtonSelected() => Links.Open(SurveyUrl);

    public void OnDismiss() => Close();
}
