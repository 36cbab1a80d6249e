using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

public abstract class AnimationDefinitionBase : Asset
{
    public bool SuppressObjectThought { get; init; }

    /// <summary>The clip set to play. It may differ from one read to the next.</summary>
    public abstract AnimationProperties? Properties { get; }

    /// <summary>The bubble that a play announces; with None it is the played clip set's own.</summary>
    public abstract ObjectThoughtType ThoughtType { get; }
}
