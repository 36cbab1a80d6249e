using Engine.Graphics;

namespace PPExtensions.DepthNormals;

/// <summary>Draws the depth and normals of the solid objects into a texture that lasts until the camera is done.</summary>
public sealed class DepthNormalsPass(DepthNormalsInput props) : RenderPass
{
    public override void Execute(RenderContext context)
    {
        var picture = context.ColorTarget;
        var destination = props.TextureName == ""
            ? picture
            : context.GetTemporary(props.TextureName, picture.Width, picture.Height, TextureFilter.Point, hasDepth: true);
        context.DrawSolids(destination, Color.Black, props.Layers, props.RenderDepthNormalsMaterial);
        if (props.DebugBlitToColorTarget && destination != picture)
        {
            context.Blit(destination, picture);
        }
    }
}
