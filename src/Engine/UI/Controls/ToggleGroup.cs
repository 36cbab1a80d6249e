namespace Engine.UI;

/// <summary>Of the toggles that name this as their group, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? ActiveToggle => Members.Find(static toggle => toggle.IsOn);

    /// <summary>The place of the active toggle among the children of this object.</summary>
    public int ActiveIndex => ActiveToggle is { } toggle && toggle.Owner.Parent == Owner
        ? toggle.Owner.SiblingIndex
        : throw new InvalidOperationException($"No child of {Owner.Path} is the active toggle.");

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff() => ActiveToggle?.IsOn = false;
}
