namespace Engine.UI;

public static class UiExtensions
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Rect(this SceneObject owner)
    {
        // Not Get: late callbacks may still write to the widgets of a destroyed screen, and that must be harmless.
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is UiRect rect)
            {
                return rect;
            }
        }

        var added = owner.Add(new UiRect());
        added.Fit();
        return added;
    }
}
