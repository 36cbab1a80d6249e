namespace Marrowfen.Villages;

/// <summary>Told each time the last unsettled state graph of the village settles.</summary>
public interface IStateInitObserver
{
    void OnStatesInitialized();
}
