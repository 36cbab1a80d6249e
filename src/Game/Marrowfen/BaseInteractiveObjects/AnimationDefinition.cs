/*
 * Gives the same clip set on every read and takes its thought type from that set.
 */
using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

public sealed class AnimationDefinition : AnimationDefinitionBase
{
    public required AnimationProperties AnimationProperties { get; init; }

    public override AnimationProperties Properties => AnimationProperties;

    public override ObjectThoughtType ThoughtType => AnimationProperties.ThoughtType;
}
