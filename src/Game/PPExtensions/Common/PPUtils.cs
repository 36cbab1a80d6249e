using Engine.Graphics;

namespace PPExtensions.Common;

public static class PPUtils
{
    /// <summary>
    /// A new material over the assigned shader, or else over the one with the default name; none without either.
    /// </summary>
    public static Material? GetShaderMaterial(Shader? shader, string defaultShaderName, out Shader? usedShader)
    {
        usedShader = shader ?? Shader.Find(defaultShaderName);
        return usedShader is null ? null : new Material(usedShader);
    }

    /// <summary>Borrows a target the size of the camera's picture, or smaller by a power of two.</summary>
    public static RenderTarget GetCameraSized(
        this RenderContext context, string name, TextureFilter filter, int downscalePow2 = 0) =>
        context.GetTemporary(
            name, context.ColorTarget.Width >> downscalePow2, context.ColorTarget.Height >> downscalePow2, filter);

    /// <summary>
    /// Runs a material over a target in place, by way of a second one, since no target can be read while it is drawn.
    /// </summary>
    public static void Rework(this RenderContext context, RenderTarget target, Material? material, RenderTarget scratch)
    {
        context.Blit(target, scratch, material);
        context.Blit(scratch, target);
    }

    public static Material SetOutline(this Material material, float thickness, float multiplier, float bias) =>
        material.SetFloat("_OutlineThickness", thickness).SetFloat("_OutlineMultiplier", multiplier)
            .SetFloat("_OutlineBias", bias);
}
