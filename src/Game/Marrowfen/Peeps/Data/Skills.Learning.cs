namespace Marrowfen.Peeps.Data;

public sealed partial class Skills
{
    /// <summary>Lessons shrink to nothing on the way to this level; beyond it only luck teaches.</summary>
    private const int LessonsEndAt = 70;

    private const int FirstLesson = 7;
    private const int ChanceOfLateInsight = 25;

    /// <summary>
    /// Learning by doing: the chance to succeed grows with the skill while the gain shrinks.
    /// True when the attempt succeeded, also when there was nothing to gain.
    /// </summary>
    public bool AttemptSkill(Type skillType, PeepModifiers peepModifiers, bool forceSuccess)
    {
        var log = Peep?.Log;
        log?.Add(() => $"Attempting to learn skill '{skillType}'");
        if (skillType is < Type.Breeding or > Type.Spirituality)
        {
            log?.Add($" - Attempted to learn invalid skill type '{skillType}'", LogTone.Loss);
            return false;
        }

        if (Village is null)
        {
            log?.Add($" - Attempted to learn skill '{skillType}' without a valid GameSettings object", LogTone.Loss);
            return false;
        }

        var level = GetUnmodifiedSkill(skillType);
        if (level >= MaxValue)
        {
            log?.Add(() => $" - Attempted to learn skill '{skillType}' but already at maximum level", LogTone.Gain);
            return true;
        }

        var chance = level + Village.GameSettings.Wellbeing.BaseLearningRate;
        if (forceSuccess)
        {
            log?.Add(() => $" - Forced success for skill '{skillType}'", LogTone.Gain);
        }
        else if (!RandomUtils.Chance(chance))
        {
            log?.Add(() => $" - Attempted to learn skill '{skillType}' but failed with a chance of {chance}%", LogTone.Loss);
            return false;
        }

        var gain = DrawGain(skillType, level, peepModifiers);
        if (gain > 0)
        {
            IncrementSkill(skillType, gain);
        }
        else
        {
            log?.Add(() => $" - Attempted to learn skill '{skillType}' but my skill gain was zero", LogTone.Gain);
        }

        return true;
    }

    private static int DrawGain(Type skillType, int level, PeepModifiers modifiers)
    {
        var gain = level == 0 ? FirstLesson : (LessonsEndAt - level) / GainDivisor(skillType);
        if (gain <= 0)
        {
            gain = RandomUtils.Chance(ChanceOfLateInsight) && !RandomUtils.Chance(level) ? 1 : 0;
        }

        // A bonus of 0 still fires once in 100, which is the surest way the last points are ever earned.
        return RandomUtils.Chance((int)modifiers.LearnBonus) ? gain + 1 : gain;
    }

    private static int GainDivisor(Type skillType) =>
        skillType is Type.Breeding or Type.Construction or Type.Farming or Type.Research ? 18 : 12;
}
