using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

public abstract class AnimationDefinitionBase : Asset
{
    public bool SuppressObjectThought { get; init; }

    /// <summary>The clip set to play. It may differ from one read to the next.</summary>
    public abstract AnimationProperties? Properties { get; }

    public ObjectThoughtType ThoughtType { get; init; }
}
