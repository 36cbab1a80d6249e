namespace Services;

/// <summary>The services cannot be opened. The message is written for the player and names the file at fault.</summary>
public sealed class ServiceStartException(string message, Exception? cause = null) : Exception(message, cause);
