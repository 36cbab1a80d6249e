namespace Marrowfen.Effects;

/// <summary>Beside an <see cref="ObjectGroup"/>, decides how one child gives way to the next.</summary>
public abstract class ObjectGroupTransition : Component
{
    public abstract void PerformTransition(SceneObject from, SceneObject to, Action? onCompleted);
}
