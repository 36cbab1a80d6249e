using Engine.UI;

namespace Screens;

/// <summary>The notice before the tracking-consent question. Only its caller closes it.</summary>
public sealed class ATTrackingAlert : AbstractScreen
{
    public required Button OkButton { get; init; }

    public void SetData(Action onClicked) => OkButton.Clicked += onClicked;

    public override void Cancel()
    {
    }
}
