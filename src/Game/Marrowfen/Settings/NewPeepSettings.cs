namespace Marrowfen.Settings;

/// <summary>Percent chances used when a founder is made up.</summary>
public sealed class NewPeepSettings
{
    public int ChanceOfNaturalSkill { get; init; } = 60;

    public int ChanceOfNaturalSkillLevel { get; init; } = 25;

    public int ChanceOfFirstLike { get; init; } = 50;

    public int ChanceOfSecondLike { get; init; } = 30;
}
