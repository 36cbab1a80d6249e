/*
 * Chooses one of several animation definitions at random, in proportion to their weights, and
 * passes on that definition's own Properties.
 */
using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

public sealed class RandomAnimationDefinition : AnimationDefinitionBase
{
    public required IReadOnlyList<WeightedAnimationDefinition> WeightedAnimationDefinitions { get; init; }

    /// <summary>Announced whichever clip set is picked, unless it is None.</summary>
    public ObjectThoughtType Thought { get; init; }

    public override ObjectThoughtType ThoughtType => Thought;

    /// <summary>
    /// Each read draws anew, so a caller that must stay with one clip set has to keep the result.
    /// </summary>
    public override AnimationProperties? Properties
    {
        get
        {
            var draw = Rng.Range(0, WeightedAnimationDefinitions.Sum(entry => entry.Weight));
            foreach (var (definition, weight) in WeightedAnimationDefinitions)
            {
                // With weights 1 and 3, a draw of 0 takes the first entry; a draw of 2 is not
                // below 1, drops to 1 and takes the second.
                if (draw < weight)
                {
                    return definition.Properties;
                }

                draw -= weight;
            }

            // An empty list ends here, with nothing to pick.
            return null;
        }
    }

    public sealed record WeightedAnimationDefinition(AnimationDefinitionBase AnimationDefinition, int Weight = 1);
}
