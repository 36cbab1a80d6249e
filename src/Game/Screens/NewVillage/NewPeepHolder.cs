/*
 * Shows a candidate's name and likeness, or blanks them and hides the reject button when given
 * null. NewPeepDetail builds on Setup and replaces Peep with edited copies.
 */
using Engine.UI;
using Screens.Villagers;

namespace Screens.NewVillage;

/// <summary>A card that holds a founding candidate, or is empty.</summary>
public class NewPeepHolder : Component
{
    public required PeepAvatar Avatar { get; init; }

    /// <summary>
    /// The name label and the reject button are optional, and Setup skips whichever a card lacks.
    /// </summary>
    public Label? Name { get; init; }

    public Button? RejectButton { get; init; }

    public PeepDataCreation? Peep { get; protected set; }

    public virtual void Setup(PeepDataCreation? peep)
    {
        Peep = peep;
        RejectButton?.Interactable = peep is not null;
        RejectButton?.Owner.IsActive = peep is not null;
        if (peep is { } candidate)
        {
            Name?.Text = PeepTexts.JoinName(candidate.FirstName, candidate.LastName);
            Avatar.Show(candidate.Gender, candidate.Skin, [candidate.Attachments], candidate.Age);
        }
        else
        {
            Name?.Text = "";
            Avatar.Hide();
        }
    }
}
