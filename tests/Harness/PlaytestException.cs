namespace Harness;

/// <summary>The game did not do what the person playing it expected.</summary>
public sealed class PlaytestException(string message) : Exception(message)
{
    /// <summary>It tells of logged errors, which are lost if it is swallowed.</summary>
    public bool CarriesErrors { get; init; }
}
