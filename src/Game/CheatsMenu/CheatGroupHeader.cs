using Engine.UI;

namespace CheatsMenu;

/// <summary>A heading that folds its group's widgets in and out.</summary>
public sealed class CheatGroupHeader : Component
{
    public required Label HeaderText { get; init; }

    /// <summary>The parent of the group's widgets.</summary>
    public required SceneObject ContentRect { get; init; }

    public bool IsExpanded
    {
        get => ContentRect.IsActive;
        set => ContentRect.IsActive = value;
    }

    public void SetData(string text) => Owner.Name = HeaderText.Text = text;

    public void OnHeaderClicked() => IsExpanded = !IsExpanded;
}
