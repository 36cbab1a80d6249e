namespace Marrowfen.BaseInteractiveObjects;

public sealed class RandomAnimationDefinition : AnimationDefinitionBase
{
    public required IReadOnlyList<WeightedAnimationDefinition> WeightedAnimationDefinitions { get; init; }

    public override AnimationProperties? Properties
    {
        get
        {
            var draw = Rng.Range(0, WeightedAnimationDefinitions.Sum(entry => entry.Weight));
            foreach (var (definition, weight) in WeightedAnimationDefinitions)
            {
                if (draw < weight)
                {
                    return definition.Properties;
                }

                draw -= weight;
            }

            return null;
        }
    }

    public sealed record WeightedAnimationDefinition(AnimationDefinitionBase AnimationDefinition, int Weight = 1);
}
