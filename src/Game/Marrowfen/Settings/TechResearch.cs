namespace Marrowfen.Settings;

public sealed class TechResearch
{
    /// <summary>World years of health and life gained for each level of Healing.</summary>
    public int MedicineLongevityBonus { get; init; } = 8;

    // Accepted in tuning files, but no rule reads the rest.
    public int BaseTechTick { get; init; } = 100;

    public int BonusTechTick { get; init; } = 50;

    public int Level1ResearchTick { get; init; } = 7;

    public int Level2ResearchTick { get; init; } = 1;

    public int TechResearchBonus { get; init; } = 2;
}
