namespace Marrowfen.Villages;

/// <summary>Something that changes how many villagers fit in the village.</summary>
public interface IMaxPopulationModifier
{
    event Action? OnModifierChanged;

    void Modify(ref int maxPopulation);
}
