/*
 * Polls the right mouse button each frame and, on a press, creates the template of the god power
 * chosen in the dropdown at the pointer's world position.
 */
using Engine.Graphics;
using Engine.Input;
using Engine.UI;
using Marrowfen.GodPowers;

namespace DevPanels;

/// <summary>Shows the chosen god power's effect wherever the right button is clicked.</summary>
public sealed class GodPowerDropdownTester : Component
{
    private const float EffectDepth = -1;

    public required Camera Camera { get; init; }

    public required Dropdown GodPowerDropdown { get; init; }

    public required IReadOnlyList<GodPowerDefinition> GodPowerDefinitions { get; init; }

    /// <summary>
    /// Keeps the order of GodPowerDefinitions, because the dropdown's index is looked up there.
    /// </summary>
    protected override void OnStart() =>
        GodPowerDropdown.Options = [.. GodPowerDefinitions.Select(power => power.DisplayName.Localize())];

    protected override void OnUpdate()
    {
        // An index outside the list gives null, so the click does nothing.
        if (Controls.WasPressed(Key.RightMouse) && GodPowerDefinitions.ElementAtOrDefault(GodPowerDropdown.Index) is { } power)
        {
            Log.Info($"Firing god power: {power.DisplayName.Localize()}");
            power.Template?.Instantiate(Camera.ScreenToWorld(Controls.PointerPosition).WithZ(EffectDepth));
        }
    }
}
