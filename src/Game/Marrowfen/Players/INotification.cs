namespace Marrowfen.Players;

/// <summary>A notice that waits its turn for the player's attention.</summary>
public interface INotification
{
    /// <summary>Selects the handler.</summary>
    Type Type => GetType();

    /// <summary>Higher is shown first.</summary>
    int Priority { get; }

    /// <summary>Set once the player has dealt with it; the queue moves on only then.</summary>
    bool IsDone { get; }
}
