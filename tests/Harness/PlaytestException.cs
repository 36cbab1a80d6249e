namespace Harness;

/// <summary>The game did not do what the person playing it expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
