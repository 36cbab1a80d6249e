namespace Marrowfen.Settings;

/// <summary>Percent chances of villagers' decisions and misfortunes.</summary>
public sealed class DecisionModifiers
{
    public int ChanceOfTwins { get; init; } = 7;

    public int ChanceOfTriplets { get; init; } = 25;

    public int ChanceOfNotWorking { get; init; } = 15;

    public int ChanceOfNotUsingSkills { get; init; } = 15;

    public int ChanceOfWorkDislike { get; init; } = 70;

    public int ChanceOfUsingPreferredSkill { get; init; } = 85;

    public int ChanceOfDoingNothing { get; init; } = 65;

    public int ChanceOfVocationalInjury { get; init; } = 2;

    public int ChanceOfMatingWhileHungry { get; init; } = 20;

    public int ChanceOfStarvationDamage { get; init; } = 75;

    public int ChanceOfDiseaseDamage { get; init; } = 40;

    public int ChanceOfCurseDamage { get; init; } = 28;

    /// <summary>The second chance that disease must pass to hurt a villager who is already weak.</summary>
    public int MercyChanceOfDiseaseDamage { get; init; } = 25;

    /// <summary>The second chance that a curse must pass to hurt a villager who is already weak.</summary>
    public int MercyChanceOfCurseDamage { get; init; } = 29;

    public int ChanceOfRecuperating { get; init; } = 50;

    /// <summary>Skill points added to the strongest skill when a villager decides whether to use it.</summary>
    public int MotivatorModifier { get; init; } = 40;

    public int ChanceOfIgnoringPredisposition { get; init; } = 20;

    public int ChanceOfEgotitusIdle { get; init; } = 75;

    public int ChanceOfEgotitusIgnore { get; init; } = 75;

    /// <summary>That a villager with egotitus works in a simulated slice.</summary>
    public int ChanceOfEgotitusSim { get; init; } = 50;

    // Accepted in tuning files, but no rule reads the rest.
    public int ChanceOfElderlyDisease { get; init; } = 14;

    public int ChanceOfRainBehavior { get; init; } = 50;

    public int PregnancyModifier { get; init; } = 300;
}
