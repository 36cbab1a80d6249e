namespace Harness.Playthroughs;

/// <summary>A stretch of the story. One named after a puzzle of the open village must end with it solved.</summary>
public sealed record Chapter(string Name, Action<Steward> Play);
