namespace Engine.Graphics;

/// <summary>
/// Lights the sorting layers below <see cref="SortingLayer.Unlit"/>. Lights add up, to at most twice the art's own brightness.
/// A scene with no global light is fully lit.
/// </summary>
public sealed class Light2D : Component
{
    /// <summary>Lights everything evenly, wherever it is.</summary>
    public bool IsGlobal { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing, in the object's own units.</summary>
    public float Radius { get; set; } = 200;

    /// <summary>Height over width of the lit patch; less than 1 for a pool of light on ground seen at a slant.</summary>
    public float Flatness { get; set; } = 1;

    internal Vector3 Energy => new Vector3(Color.R, Color.G, Color.B) * MathF.Max(0, Intensity);

    internal Rect LocalBounds => new(-Radius, -Radius * Flatness, 2 * Radius, 2 * Radius * Flatness);

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
