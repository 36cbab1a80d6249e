namespace Marrowfen.Peeps.Data;

/// <summary>The values a new villager record is made from. Times are world seconds.</summary>
public readonly record struct PeepDataInit
{
    public required string FirstName { get; init; }
    public required string LastName { get; init; }
    public required Gender Gender { get; init; }
    public required string Skin { get; init; }

    /// <summary>Part name to skin id. The record keeps this very map.</summary>
    public required Dictionary<string, string> Attachments { get; init; }

    public double BirthTime { get; init; }
    public int Health { get; init; }
    public Skills.Type SkillType { get; init; }
    public int SkillValue { get; init; }
    public Skills.Type PreferredSkill { get; init; }
    public double CurrentSimTime { get; init; }
    public IReadOnlyList<Likeables>? Likes { get; init; }
    public IReadOnlyList<Likeables>? Dislikes { get; init; }
}
