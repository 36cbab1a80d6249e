using Engine.UI;

namespace Screens.Kit;

/// <summary>A number on the corner of a button, hidden while there is nothing to count.</summary>
public sealed record CountBadge(SceneObject Holder, Label Text)
{
    public void Show(int count) => (Holder.IsActive, Text.Text) = (count != 0, $"{count}");
}
