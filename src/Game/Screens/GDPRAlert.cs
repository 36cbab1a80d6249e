using Engine.UI;

namespace Screens;

/// <summary>Asks for privacy consent. Start-up waits for the answer, so only its caller closes it.</summary>
public sealed class GDPRAlert : AbstractScreen
{
    public required Button PrivacyButton { get; init; }

    public required Button AcceptButton { get; init; }

    public void SetData(Action onPrivacy, Action onAccept)
    {
        PrivacyButton.Clicked += onPrivacy;
        AcceptButton.Clicked += onAccept;
    }

    public override void Cancel()
    {
    }
}
