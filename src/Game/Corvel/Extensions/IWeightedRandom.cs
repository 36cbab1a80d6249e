namespace Corvel.Extensions;

/// <summary>An entry that is picked with a chance proportional to its weight.</summary>
public interface IWeightedRandom
{
    int Weight { get; }
}
