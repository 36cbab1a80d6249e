namespace Marrowfen.BaseInteractiveObjects;

public sealed class AnimationDefinition : AnimationDefinitionBase
{
    public required AnimationProperties AnimationProperties { get; init; }

    public override AnimationProperties Properties => AnimationProperties;
}
