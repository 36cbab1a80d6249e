/*
 * Names the profile in a sign-in dialog; closing it unanswered reports false.
 */
using Engine.UI;

namespace Screens.ServiceSheets;

public sealed class SignInSheet : ServiceSheet<bool>
{
    public required Label ProfileText { get; init; }

    internal void Setup(string profileName) => ProfileText.Text = profileName;
}
