using Corvel.Collections;

namespace Marrowfen.Effects;

/// <summary>Replaces its object with the variant made for this platform, if there is one.</summary>
public sealed class PlatformObjectSwap : Component
{
    public required PlatformObject PlatformTemplates { get; init; }

    protected override void OnEnable()
    {
        if (PlatformTemplates.GetForPlatform(PlatformObject.GetCurrentPlatform(), null) is not { } template)
        {
            return;
        }

        var variant = template.Instantiate(Owner.Parent);
        (variant.Name, variant.LocalPosition) = (Owner.Name, Owner.LocalPosition);
        (variant.LocalScale, variant.LocalRotation) = (Owner.LocalScale, Owner.LocalRotation);
        Owner.Destroy();
    }
}
