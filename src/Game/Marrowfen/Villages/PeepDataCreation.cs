namespace Marrowfen.Villages;

/// <summary>A description of a villager who does not exist yet: a founder on a card, or one who comes by boat.</summary>
public readonly record struct PeepDataCreation
{
    public required string FirstName { get; init; }

    public required string LastName { get; init; }

    public required Gender Gender { get; init; }

    public required string Skin { get; init; }

    /// <summary>A skin id for each customisable part.</summary>
    public required Dictionary<string, string> Attachments { get; init; }

    /// <summary>In world years.</summary>
    public int Age { get; init; }

    public Skills.Type SkillType { get; init; }

    public int SkillValue { get; init; }

    /// <summary>The calling chosen on the card, which the villager keeps.</summary>
    public Skills.Type PreferedSkill { get; init; }

    public IReadOnlyList<Likeables>? Likes { get; init; }

    public IReadOnlyList<Likeables>? Dislikes { get; init; }
}
