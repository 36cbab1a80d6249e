namespace Orvane.GameEvents;

/// <summary>A moment that is announced on the <see cref="GameEventManager"/>.</summary>
/// <param name="Id">One of the constants in <see cref="Events"/>.</param>
public abstract record GameEvent(string Id);
