namespace Engine.UI;

/// <summary>Fades, tints or switches off everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// When false the controls inside ignore the pointer, but keep their look and still hide what is behind them.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    internal bool LetsPointerThrough => !BlocksPointer || (Alpha <= 0 && !Interactable);

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
