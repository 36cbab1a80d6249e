/*
 * Gathers the balance numbers into one asset, a group for each area of the rules. Each group
 * starts with its own defaults, and FromJson lays a tuning file over them.
 */
namespace Marrowfen.Settings;

/// <summary>Every number a village is balanced by. A tuning file overrides the defaults it names.</summary>
public sealed class GameSettings : Asset
{
    public TimeSettings Time { get; } = new();

    public FoodSettings Food { get; } = new();

    public DecisionModifiers DecisionModifiers { get; } = new();

    public WellbeingSettings Wellbeing { get; } = new();

    public TechResearch TechResearch { get; } = new();

    public SkillSettings Skills { get; } = new();

    public EnergySettings Energy { get; } = new();

    public NewPeepSettings NewVillager { get; } = new();

    public CraftingSettings Crafting { get; } = new();

    public IslandSettings Island { get; } = new();

    public FrogSettings Frog { get; } = new();

    public static GameSettings FromJson(string text)
    {
        var settings = new GameSettings();
        // The groups have no setter, so the text is written into the existing ones: naming only
        // FoodLowLevel leaves FoodOkLevel at 1000.
        GameJson.Populate(text, settings);
        return settings;
    }
}
