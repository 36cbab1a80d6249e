namespace Screens;

/// <summary>Says that this version may no longer be played.</summary>
public sealed class BlockedVersionScreen : AbstractScreen
{
    public required string SurveyUrl { get; init; }

    public void OnSurveyButtonSelected() => Device.OpenLink(SurveyUrl);

    public void OnDismiss() => Close();
}
