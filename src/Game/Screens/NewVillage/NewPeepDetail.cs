using Engine.UI;
using Screens.Villagers;

namespace Screens.NewVillage;

/// <summary>
/// The large card of the candidate under consideration, on which the name and the preferred skill can be changed.
/// </summary>
public sealed class NewPeepDetail : NewPeepHolder
{
    public required Label CharacterAge { get; init; }

    /// <summary>Names the preferred skill.</summary>
    public required Label CharacterType { get; init; }

    /// <summary>Shown for a female candidate.</summary>
    public required SceneObject CharacterGender { get; init; }

    public required TextField NameInput { get; init; }

    public required IReadOnlyList<SkillRow> SkillRows { get; init; }

    public required Label CharacterLikes { get; init; }

    public required Label CharacterDislikes { get; init; }

    public override void Setup(PeepDataCreation? peep)
    {
        base.Setup(peep);
        UpdateToggles();
        if (peep is not { } candidate)
        {
            CharacterAge.Owner.IsActive = false;
            return;
        }

        CharacterAge.Text = candidate.Age.ToString();
        CharacterGender.IsActive = candidate.Gender == Gender.Female;
        NameInput.Text = PeepTexts.JoinName(candidate.FirstName, candidate.LastName);
        PeepTexts.ShowTastes(CharacterLikes, candidate.Likes, CharacterDislikes, candidate.Dislikes);
        foreach (var row in SkillRows)
        {
            row.Bar.Value = row.Skill == candidate.SkillType ? candidate.SkillValue : 0;
        }

        // Showing the name has split it afresh, which would move a word of a two-word last name.
        Peep = peep;
    }

    public void UpdateToggles()
    {
        CharacterType.Text = $"{Peep?.PreferedSkill}";
        foreach (var row in SkillRows)
        {
            row.Toggle?.SetWithoutNotify(row.Skill == Peep?.PreferedSkill);
        }
    }

    public void HandleToggle(Skills.Type skill, bool isOn)
    {
        if (Peep is { } candidate)
        {
            Peep = candidate with { PreferedSkill = isOn ? skill : Skills.Type.None };
        }

        UpdateToggles();
    }

    public void OnNameInput(string text)
    {
        // A founder cannot go without a name, so an emptied field keeps the last one.
        if (Peep is { } candidate && !string.IsNullOrWhiteSpace(text))
        {
            var (first, last) = PeepTexts.SplitName(text.Trim());
            Peep = candidate with { FirstName = first, LastName = last };
        }
    }

    protected override void OnCreate()
    {
        NameInput.Changed += OnNameInput;
        foreach (var row in SkillRows)
        {
            row.Toggle?.Changed += isOn => HandleToggle(row.Skill, isOn);
        }
    }
}
