namespace Marrowfen.Settings;

/// <summary>Thresholds on the skill scale of 0 to 100.</summary>
public sealed class SkillSettings
{
    public int TraineeSkillLevel { get; init; } = 20;

    public int AdeptSkillLevel { get; init; } = 50;

    public int MasterSkillLevel { get; init; } = 90;

    /// <summary>What a villager needs in an object's skill to keep returning to it.</summary>
    public int MinPredisposedSkillValue { get; init; } = 1;

    public bool IsTrainee(int level) => level >= TraineeSkillLevel;

    public bool IsAdept(int level) => level >= AdeptSkillLevel;

    public bool IsMaster(int level) => level >= MasterSkillLevel;
}
