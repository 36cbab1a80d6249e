namespace Marrowfen.InteractiveObjects;

/// <summary>Names a placed object, so that behaviours and graphs can refer to it before its village exists.</summary>
public sealed class InteractiveObjectDefinition : Asset
{
    /// <summary>Unique within a village; also the key of the object's saved record.</summary>
    public required string ID { get; init; }

    public required LocalizedString DisplayName { get; init; }

    /// <summary>The colour of the name wherever it is shown, as in a villager's thoughts.</summary>
    public required Color DisplayNameColor { get; init; }

    /// <summary>The skill that work at the object trains.</summary>
    public Skills.Type SkillType { get; init; }

    public string ColoredName => DisplayName.Localize().ColorTag(DisplayNameColor);

    /// <summary>The object of this definition in the open village.</summary>
    public InteractiveObject? Placed => Village.Instance?.Objects.GetObject(ID).OrNull();

    public T? FindPart<T>()
        where T : class => Placed?.Owner.Get<T>();
}
