/*
 * Yes starts an email to support, after the base has closed and reported; no only does the latter.
 */
using Orvane.Support;

namespace Screens.Rating;

public sealed class RatingPromptSorryScreen() : RatingQuestion("ZKW.RATING.FEEDBACK")
{
    public override void SelectYesButton()
    {
        base.SelectYesButton();
        QASupport.SendSupportEmail();
    }
}
