/*
 * Lets a developer edit the shown villager's skills, kill the villager or raise them to the
 * maximum. PeepDetailScreen hands over the villager through UpdateValues during its refresh. The
 * edits go through Change, which refreshes the screen afterwards, and that calls UpdateValues
 * again, so the fields show what the villager really has.
 */
using Engine.UI;

namespace Screens.PeepDetail;

/// <summary>The developer's strip on the villager screen: skills as numbers to edit, and two drastic buttons.</summary>
public sealed class PeepDetailCheats : Component
{
    private const string Cause = "cheat";

    // In this order, whatever order the panel shows them in: the villager's log lists the changes as they come.
    private static readonly Skills.Type[] SuperSkills =
    [
        Skills.Type.Healing, Skills.Type.Farming, Skills.Type.Exploration, Skills.Type.Construction,
        Skills.Type.Spirituality, Skills.Type.Gathering, Skills.Type.Research,
    ];

    private Peep? _currentPeep;

    public required IReadOnlyDictionary<Skills.Type, TextField> SkillInputs { get; init; }

    /// <summary>
    /// Without a villager the fields become empty, since a null skill value formats as empty text.
    /// </summary>
    public void UpdateValues(Peep? peep)
    {
        _currentPeep = peep;
        foreach (var (skill, input) in SkillInputs)
        {
            input.Text = $"{peep?.Skills.GetSkill(skill)}";
        }
    }

    public void SetSkill(int value, Skills.Type skillType) => Change(peep => peep.Skills.SetSkill(skillType, value));

    /// <summary>
    /// Takes away a full measure of health, which is enough whatever the villager has left.
    /// </summary>
    public void Murder() => Change(peep => peep.HealthStatus.ModifyHealth(-HealthStatus.FullHealth, Cause));

    public void MakeSuper() => Change(peep =>
    {
        peep.HealthStatus.ModifyHealth(HealthStatus.FullHealth, Cause);
        peep.HealthStatus.CureSick();
        peep.HealthStatus.CureCurse(peep);
        foreach (var skill in SuperSkills)
        {
            peep.Skills.SetSkill(skill, Skills.MaxValue);
        }

        peep.SetWalkSpeedCheat(true);
    });

    protected override void OnCreate()
    {
        foreach (var (skill, input) in SkillInputs)
        {
            // int.Parse throws on text that is not a whole number, such as an empty field, so the
            // parsing happens inside the guard together with the change.
            input.EditEnded += text => Log.Guard(() => SetSkill(int.Parse(text), skill));
        }
    }

    private void Change(Action<Peep> change)
    {
        // The villager may have gone since the last refresh, or never been set; the edit is then
        // dropped.
        if (_currentPeep.IsAlive())
        {
            change(_currentPeep);
            Owner.GetInParent<PeepDetailScreen>()?.Refresh();
        }
    }
}
