using Engine.UI;

namespace Screens.Shipyard.Panels;

/// <summary>What is in stock over what is needed, in a colour that says whether it is enough.</summary>
public sealed record PriceLabel(Label Label, Color SufficientColor, Color InsufficientColor)
{
    /// <summary>True when it is enough.</summary>
    public bool Show(int current, int required)
    {
        Label.Text = $"{current}/{required}";
        Label.Color = current < required ? InsufficientColor : SufficientColor;
        return current >= required;
    }
}
