using Content.Objects;
using Marrowfen.Villages;
using Orvane.Data;

namespace Content.Guide;

/// <summary>Something that the first tribe does for the first time. Its flag is set then, and stays set.</summary>
public sealed record Milestone(string Name, Func<Village, bool> IsReached)
{
    public BoolData Flag => Variables.Flag(Milestones.ObjectId, Name);
}
