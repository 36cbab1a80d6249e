namespace Marrowfen.Players;

public interface IDeltaTimeObserver
{
    /// <summary>Told of every increment of the player clock, in player seconds.</summary>
    void OnDeltaTimeChanged(float deltaTime);
}
