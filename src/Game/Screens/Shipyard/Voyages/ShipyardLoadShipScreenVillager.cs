/*
 * Shows a villager's name, age, skill and avatar, and reports clicks with the villager. It does
 * not remember whether they are selected: Setup runs first, and the screen then calls Show
 * whenever the choice changes.
 */
using Engine.UI;
using Screens.Villagers;

namespace Screens.Shipyard.Voyages;

/// <summary>A villager who could go aboard.</summary>
public sealed class ShipyardLoadShipScreenVillager : Component
{
    public required Label NameLabel { get; init; }

    public required Label AgeLabel { get; init; }

    public required Label SkillLabel { get; init; }

    public required PeepAvatar Avatar { get; init; }

    public required SceneObject Checkmark { get; init; }

    public required SceneObject Lock { get; init; }

    public required Button Button { get; init; }

    public Peep Peep { get; private set; } = null!;

    public void Setup(Peep peep, Action<Peep> onClicked)
    {
        Peep = peep;
        Avatar.Show(peep, (float)peep.HealthStatus.GetPreciseAge());
        NameLabel.Text = $"Name: {peep.Identity.FullName}";
        AgeLabel.Text = $"Age: {peep.HealthStatus.GetAge()}";
        SkillLabel.Text = $"Skill: {peep.Skills.GetPeepSkillText().ToUpperInvariant()}";
        Button.SetHandler(() => onClicked(peep));
    }

    public void Show(bool isSelected, bool isNeededAtHome)
    {
        Checkmark.IsActive = isSelected;
        // A chosen passenger shows no lock, as they can still be taken off. The lock does not
        // disable the button, so clicking a locked villager can still bring up the screen's
        // notice.
        Lock.IsActive = !isSelected && isNeededAtHome;
    }
}
