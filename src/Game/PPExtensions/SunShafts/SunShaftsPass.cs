/*
 * Draws the shafts in one run of Execute: it builds a depth mask, a sky mask or both, brings them
 * into one blur target, smears that in Blur, and blends the result into the camera's colour
 * target. WouldShow is the test made beforehand, and it shares the sun's position with Execute
 * through GetSunLightWorldPosition. The steps pass data through named temporary targets, one of
 * which serves as scratch space before it holds the shafts, so their order matters.
 */
using Engine.Graphics;
using PPExtensions.Common;

namespace PPExtensions.SunShafts;

/// <summary>Masks what is bright around the sun, smears the mask away from it, and lays the result over the picture.</summary>
public sealed class SunShaftsPass(SunShaftsProperties props) : RenderPass
{
    // How far from the sun a mask reaches, in picture heights. The shaders' SUN_REACH is the same.
    private const float SunReach = 0.8f;

    private const string DepthMask = "_TmpDepthColorTex";
    private const string SkyMask = "_TmpSkyColorTex";
    private const string Blur1 = "_TmpBlurTex1";
    private const string Blur2 = "_TmpBlurTex2";
    private const string Shafts = "_ShaftsTex";
    private const string Blended = "_TmpDestinationBuffer";

    /// <summary>
    /// Execute releases this whole list whichever masks were built, so a new temporary has to be
    /// added here too.
    /// </summary>
    private static readonly string[] Temporaries = [DepthMask, SkyMask, Blur1, Blur2, Shafts, Blended];

    private SunShaftsShaders Shaders => props.Shaders;

    /// <summary>
    /// SunPosition is also the fallback when no sun light exists, even if the script setting is
    /// off.
    /// </summary>
    public Vector3 GetSunLightWorldPosition() =>
        !props.SetSunByScript && SunLight.Current is { } sun ? sun.Owner.Position : props.SunPosition;

    /// <summary>
    /// False when the pass would leave the picture as it is, so that the camera can spare itself drawing off screen.
    /// </summary>
    public bool WouldShow(Camera camera)
    {
        var sun = camera.WorldToViewport(GetSunLightWorldPosition());
        // Measures how far the sun lies outside the viewport, zero when inside. The horizontal
        // part is scaled by the aspect so that both axes are in picture heights: at aspect 2, a
        // sun at x = 1.3 is 0.6 away and still shows, while one at x = 1.5 is 1.0 away and does
        // not.
        var outside = (sun.XY() - Vector2.Clamp(sun.XY(), Vector2.Zero, Vector2.One)) * new Vector2(camera.Aspect, 1);
        return sun.Z >= 0 && props.Intensity > 0 && outside.Length() < SunReach;
    }

    public override void Execute(RenderContext context)
    {
        var sun = new Vector4(context.Camera.WorldToViewport(GetSunLightWorldPosition()), 0);
        // Lent to both mask builders as scratch for their outline step, so it may hold the shafts
        // only after they are done.
        var shafts = context.GetCameraSized(Shafts, props.FilterMode);
        var blurred = context.GetCameraSized(Blur1, props.FilterMode, props.DepthDownscalePow2);
        var depthMask = props.IsRenderOutlineGeometry ? BuildDepthMask(context, sun, shafts) : null;
        var skyMask = props.IsRenderSkyOutline ? BuildSkyMask(context, sun, shafts) : null;
        if (props.IsRenderBothOutlines)
        {
            context.Blit(shafts, blurred, Shaders.MixSkyDepth.Material);
        }
        else
        {
            // With a single outline mode exactly one mask was built, so one side of the choice is
            // not null.
            context.Blit((skyMask ?? depthMask)!, blurred);
        }

        Blur(context, sun, blurred);
        context.Blit(blurred, shafts);

        // The light's colour does not depend on where the position came from: a sun placed by
        // script still takes it if a light exists.
        var color = props.UseSunLightColor && SunLight.Current is { } light ? light.Color : props.ShaftsColor;
        var blend = Shaders.FinalBlend.Material?.SetFloat("_Intensity", props.Intensity).SetColor("_ShaftsColor", color);
        context.Rework(context.ColorTarget, blend, context.GetCameraSized(Blended, props.FilterMode));
        foreach (var name in Temporaries)
        {
            context.ReleaseTemporary(name);
        }
    }

    private RenderTarget BuildDepthMask(RenderContext context, Vector4 sun, RenderTarget scratch)
    {
        var mask = context.GetCameraSized(DepthMask, props.FilterMode);
        // The source and the shader that reads it are chosen together, as each shader goes with
        // its own kind of input.
        var (source, slot) = props.UseDepthNormals
            ? (context.FindTemporary(SunShaftsFeatureV2.DepthNormalsTextureName), Shaders.BuildDepthNormals)
            : ((Texture?)context.ColorTarget.Depth, Shaders.BuildDepth);
        var material = slot.Material?
            .SetVector("_SunPosition", sun)
            .SetFloat("_SunThresholdDepth", props.SunThresholdDepth)
            .SetFloat("_DepthValueCutOff", props.DepthValueCutOff);

        // A flat camera has no depth; its picture stands in, so that the mask still follows its shapes.
        context.Blit(source ?? context.ColorTarget, mask, material);
        var outline = Shaders.Outline.Material?.SetOutline(
            props.DepthOutlineThickness, props.DepthOutlineMultiplier, props.DepthOutlineBias);
        context.Rework(mask, outline, scratch);
        return mask;
    }

    private RenderTarget BuildSkyMask(RenderContext context, Vector4 sun, RenderTarget scratch)
    {
        var mask = context.GetCameraSized(SkyMask, props.FilterMode);
        var material = Shaders.BuildSky.Material?
            .SetVector("_SunPosition", sun)
            .SetFloat("_SunThresholdSky", props.SunThresholdSky)
            .SetFloat("_SkyNoiseScale", props.SkyNoiseScale);
        context.Blit(context.ColorTarget, mask, material);
        // Without this step the mask stays as the sky shader made it, and the sky outline settings
        // have no effect.
        if (props.UseSkyEdgesForShafts)
        {
            var outline =
                Shaders.Outline.Material?.SetOutline(props.SkyOutlineThickness, props.SkyOutlineMultiplier, props.SkyOutlineBias);
            context.Rework(mask, outline, scratch);
        }

        return mask;
    }

    private void Blur(RenderContext context, Vector4 sun, RenderTarget image)
    {
        var other = context.GetCameraSized(Blur2, props.FilterMode, props.DepthDownscalePow2);
        var material = Shaders.Blur.Material?.SetVector("_SunPosition", sun);
        var unit = props.BlurRadius / props.RadiusDivider;
        // The two targets swap roles after each pass, but only in these local variables. The even
        // number of passes brings the last result back to the target the caller passed in. With
        // the default settings the unit is 0.15 / 750 = 0.0002, and the four passes step 0.0002,
        // 0.0012, 0.0024 and 0.0036.
        for (var pass = 0; pass < 2 * props.BlurStepsCount; pass++)
        {
            // The first pass takes one fine step, where the series would give it none.
            context.Blit(image, other, material?.SetFloat("_BlurStep", pass == 0 ? unit : 6 * pass * unit));
            (image, other) = (other, image);
        }
    }
}
