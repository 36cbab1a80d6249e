using Engine.Graphics;
using Engine.UI;
using Services.Crm;

namespace Screens.ServiceSheets;

/// <summary>A campaign's message. Its words are the operator's and are shown as they come.</summary>
public sealed class MessageSheet : ServiceSheet<bool>
{
    public required Label TitleText { get; init; }
    public required Label BodyText { get; init; }
    public required Label ButtonText { get; init; }
    public required Image Picture { get; init; }

    /// <summary>By the names that campaigns use; an unknown name leaves the layout's own picture.</summary>
    public required IReadOnlyDictionary<string, Sprite> Pictures { get; init; }

    internal void Setup(InAppMessage message)
    {
        (TitleText.Text, BodyText.Text, ButtonText.Text) = (message.Title, message.Body, message.Button);
        Picture.Sprite = Pictures.GetValueOrDefault(message.Picture) ?? Picture.Sprite;
    }
}
