namespace Marrowfen.Features;

/// <summary>Holds authored definitions for as long as its scene lasts. A second one of a kind removes itself.</summary>
public abstract class SceneRepository<T> : Component
    where T : SceneRepository<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
        }
        else
        {
            Instance = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
