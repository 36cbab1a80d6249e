namespace Harness.Playthroughs;

/// <summary>A stretch of the story. One that is named after a puzzle of the open village must end with that puzzle solved.</summary>
public sealed record Chapter(string Name, Action<Steward> Play);
