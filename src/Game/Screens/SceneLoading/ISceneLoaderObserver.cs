namespace Screens.SceneLoading;

/// <summary>Told of the steps of a scene change; an observer implements only those it needs.</summary>
public interface ISceneLoaderObserver
{
    void OnSceneAboutToLoad()
    {
    }

    void OnSceneLoaded()
    {
    }

    void OnSceneAboutToUnload()
    {
    }

    void OnSceneUnloaded()
    {
    }
}
