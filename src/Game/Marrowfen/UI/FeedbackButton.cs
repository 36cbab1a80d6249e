/*
 * Hands a button press on to QASupport and keeps no state.
 */
using Orvane.Support;

namespace Marrowfen.UI;

public sealed class FeedbackButton : Component
{
    public void OnButtonPressed() => QASupport.SendFeedbackEmail();
}
