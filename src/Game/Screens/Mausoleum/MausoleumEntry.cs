using Engine.UI;
using Screens.Villagers;

namespace Screens.Mausoleum;

/// <summary>A tombstone: a likeness, a name, and a colour each for the villager's best skill and gender.</summary>
public sealed class MausoleumEntry : Component
{
    public required Button Button { get; init; }

    public required PeepAvatar Avatar { get; init; }

    public required Label NameText { get; init; }

    public required Image SkillIndicator { get; init; }

    public required Image GenderIcon { get; init; }

    public required IReadOnlyDictionary<Skills.Type, Color> SkillColors { get; init; }

    /// <summary>For a skill without a colour of its own.</summary>
    public required Color SkillNone { get; init; }

    public required Color GenderMale { get; init; }

    public required Color GenderFemale { get; init; }

    public Peep? Peep { get; private set; }

    public void Setup(Peep? peep)
    {
        Peep = peep;
        Avatar.Owner.IsActive = SkillIndicator.Owner.IsActive = GenderIcon.Owner.IsActive = peep is not null;
        NameText.Text = peep?.Identity.FullName ?? "";
        if (peep is not null)
        {
            Avatar.Show(peep, (float)peep.HealthStatus.GetPreciseAge());
            SkillIndicator.Color = SkillColors.GetValueOrDefault(peep.Skills.GetStrongestSkill(), SkillNone);
            GenderIcon.Color = peep.Identity.Gender == Gender.Female ? GenderFemale : GenderMale;
        }
    }
}
