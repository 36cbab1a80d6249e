using Orvane.Data;

namespace Marrowfen.Tutorials;

/// <summary>Something that a tribe does for the first time. Its flag is set then, and stays set.</summary>
public sealed record Milestone(string Name, BoolData Flag, Func<Village, bool> IsReached);
