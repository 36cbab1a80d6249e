using Engine.Graphics;

namespace PPExtensions.DepthNormals;

/// <param name="TextureName">The name under which shaders find the result; empty to draw on the camera's own target.</param>
/// <param name="Layers">The layers whose solid objects are drawn.</param>
/// <param name="RenderDepthNormalsMaterial">Replaces every object's own material.</param>
/// <param name="DebugBlitToColorTarget">Copies the result onto the camera's picture, to be looked at.</param>
public sealed record DepthNormalsInput(
    string TextureName, Layers Layers, Material? RenderDepthNormalsMaterial, bool DebugBlitToColorTarget = false);
