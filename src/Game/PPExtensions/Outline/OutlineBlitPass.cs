/*
 * Draws the outline material onto the camera's picture, reading either a named temporary texture
 * or, when no name is given, the picture itself.
 */
using Engine.Graphics;
using PPExtensions.Common;

namespace PPExtensions.Outline;

public sealed class OutlineBlitPass(OutlineInput props) : RenderPass
{
    private const string ScratchName = "_TmpOutlineTex";

    public override void Execute(RenderContext context)
    {
        // The values are set at each run, so the material follows the current settings.
        var material = props.Outline.Material?.SetOutline(props.Thickness, props.Multiplier, props.Bias);
        if (props.SourceTextureName == "")
        {
            context.Rework(context.ColorTarget, material, context.GetCameraSized(ScratchName, TextureFilter.Bilinear));
        }
        else if (context.FindTemporary(props.SourceTextureName) is { } source)
        {
            // Source and target differ here, so no scratch copy is needed. If the named texture is
            // not found, the picture stays as it is.
            context.Blit(source, context.ColorTarget, material);
        }
    }
}
