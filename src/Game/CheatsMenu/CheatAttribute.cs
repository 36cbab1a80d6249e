namespace CheatsMenu;

/// <summary>Lists a static property, or a static method with at most one parameter, in the cheat menu.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class CheatAttribute(
    string? name = null, string? group = null, string? placeholder = null, int sortWeight = 0, bool hasUpdate = false)
    : Attribute
{
    /// <summary>The command's label; when empty, the member's own name.</summary>
    public string? Name { get; } = name;

    /// <summary>The heading it is listed under; when null, the name of the declaring type.</summary>
    public string? Group { get; } = group;

    /// <summary>The hint in a method's empty input; when null, the parameter's name.</summary>
    public string? PlaceHolder { get; } = placeholder;

    /// <summary>The place within the group, smaller first.</summary>
    public int SortWeight { get; } = sortWeight;

    /// <summary>Whether a property is read again every frame while it is shown.</summary>
    public bool HasUpdate { get; } = hasUpdate;
}
