/*
 * Fills its labels from one villager when shown and holds that villager until hidden.
 * MausoleumScreen reads Peep to tell whether the panel is open: while it is set, taps on other
 * tombstones are ignored, closing hides the panel instead of the screen, and the reincarnate
 * button acts on it.
 */
using Engine.UI;

namespace Screens.Mausoleum;

/// <summary>The panel that tells of one of the dead and offers to bring them back.</summary>
public sealed class MausoleumPreview : Component
{
    public required MausoleumEntry DeceasedPreview { get; init; }

    public required SceneObject DeceasedPreferredSkillHolder { get; init; }

    public required SceneObject DeceasedHighestSkillHolder { get; init; }

    public required Label DeceasedPreferredSkill { get; init; }

    public required Label DeceasedHighestSkill { get; init; }

    public required Label DeceasedAge { get; init; }

    public required Label DeceasedDeath { get; init; }

    /// <summary>
    /// Written by the screen's setup and not by Show, because the price comes from the crypt and is
    /// the same for all its dead.
    /// </summary>
    public required Label ReincarnateCost { get; init; }

    public required SceneObject ReincarnateButton { get; init; }

    public required Label ReincarnationInfo { get; init; }

    /// <summary>None while the panel is closed.</summary>
    public Peep? Peep { get; private set; }

    /// <summary>A cause that is not known here may be a term of its own, such as an island event's.</summary>
    public static string DescribeDeath(string cause) => (cause.ToLowerInvariant() switch
    {
        "sickrandom" or "disease" or "sicksim" => "Death_Sickness",
        "workinjury" => "Death_WorkInjury",
        "curse" => "Death_Cursed",
        "oldage" or "sickold" => "Death_Old",
        "lowfood" => "Death_NotEnoughFood",
        "starvation" => "Death_Starved",
        _ => cause.Localize() == cause ? "Death_NaturalDisaster" : cause,
    }).Localize();

    public void Show(Peep peep)
    {
        Peep = peep;
        Owner.IsActive = true;
        DeceasedPreview.Setup(peep);

        var (skills, health) = (peep.Skills, peep.HealthStatus);
        // A preferred skill that is also the strongest becomes None, which hides its row.
        var preferred = skills.PreferredSkill == skills.GetStrongestSkill() ? Skills.Type.None : skills.PreferredSkill;
        ShowSkill(DeceasedPreferredSkillHolder, DeceasedPreferredSkill, skills, preferred);
        ShowSkill(DeceasedHighestSkillHolder, DeceasedHighestSkill, skills, skills.GetStrongestSkill([Skills.Type.Breeding]));
        DeceasedAge.Text = $"{health.GetAge()}";
        Log.Info($"Cause of death: {health.DeathCause}");
        DeceasedDeath.Text = DescribeDeath(health.DeathCause);

        // With a maximum of 3, a villager revived twice still gets the button, and one revived
        // three times gets the explanation instead.
        var hasLivesLeft = health.ReincarnationCount < Village.Current.GameSettings.Wellbeing.MaxNumRevives;
        ReincarnateButton.IsActive = hasLivesLeft;
        ReincarnationInfo.Text = (hasLivesLeft ? "Mausoleum_Description" : "Mausoleum_CantReincarnate").Localize();
    }

    /// <summary>
    /// Clearing Peep matters as much as hiding the object, since a Peep left behind would make the
    /// screen ignore the next tap.
    /// </summary>
    public void Hide() => (Peep, Owner.IsActive) = (null, false);

    private static void ShowSkill(SceneObject holder, Label label, Skills skills, Skills.Type skill)
    {
        holder.IsActive = skill != Skills.Type.None;
        if (holder.IsActive)
        {
            // The level's name and the skill's name are joined into a single key before the
            // lookup, so each pairing needs its own localised text.
            label.Text =
                (Skills.GetLevelName(Village.Current, skills.GetSkill(skill)) + Skills.NameForVillager(skill)).Localize();
        }
    }
}
