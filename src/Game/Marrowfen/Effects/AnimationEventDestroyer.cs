namespace Marrowfen.Effects;

/// <summary>For an event at the end of an animator's timeline.</summary>
public sealed class AnimationEventDestroyer : Component
{
    public void DestroySceneObject() => Owner.Destroy();
}
